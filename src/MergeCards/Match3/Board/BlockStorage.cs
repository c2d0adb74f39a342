using System.Text.Json.Nodes;
using MergeCards.Match3.Blocks;

namespace MergeCards.Match3.Board;

/// <summary>
/// Which ball is in which cell. While balls slide, the cells here and their own <see cref="AbstractBlock.Pos"/> differ.
/// </summary>
public sealed class BlockStorage
{
    private readonly Dictionary<Cell, AbstractBlock> _hash = [];
    private readonly List<AbstractBlock> _blocks = [];

    /// <summary>The balls in the order of adding, which is also the order of every search and of the save.</summary>
    public IReadOnlyList<AbstractBlock> Blocks => _blocks;

    /// <summary>Null for an empty cell and for one outside the board.</summary>
    public AbstractBlock? this[Cell index] => _hash.GetValueOrDefault(index);

    /// <summary>A ball that is already in the cell is forgotten, but not destroyed.</summary>
    public void AddBlock(AbstractBlock block)
    {
        RemoveBlock(block.Pos);
        _hash[block.Pos] = block;
        _blocks.Add(block);
    }

    /// <summary>Files a ball under the cell to which it is about to slide.</summary>
    public void ChangePosition(Cell from, Cell to)
    {
        _hash.Remove(to);
        if (_hash.Remove(from, out var block))
        {
            _hash[to] = block;
        }
    }

    /// <summary>Files the balls of two cells under their own positions, once both have finished sliding.</summary>
    public void SwapBlocks(Cell n1, Cell n2)
    {
        var (first, second) = (_hash[n1], _hash[n2]);
        _hash[first.Pos] = first;
        _hash[second.Pos] = second;
    }

    public void RemoveBlock(AbstractBlock block)
    {
        _hash.Remove(block.Pos);
        _blocks.Remove(block);
    }

    public void RemoveBlock(Cell key)
    {
        if (_hash.Remove(key, out var block))
        {
            _blocks.Remove(block);
        }
    }

    /// <summary>The occupied cells.</summary>
    public List<Cell> GetKeys() => [.. _hash.Keys];

    /// <summary>Forgets every ball without destroying any.</summary>
    public void Clear()
    {
        _hash.Clear();
        _blocks.Clear();
    }

    public List<T> OfType<T>()
        where T : AbstractBlock => [.. _blocks.OfType<T>()];

    /// <summary>Saves the board as a JSON object from cell to level: <c>{"(0, 0)":3,"(0, 1)":-1}</c>.</summary>
    public void SaveMap()
    {
        var map = new JsonObject();
        foreach (var block in _blocks)
        {
            map[block.Pos.ToString()] = block.Gem;
        }

        LocalStorage.SavedMap.Set(map.ToJsonString());
    }
}
