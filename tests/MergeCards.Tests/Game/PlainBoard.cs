/*
 * Keeps four columns of cards and a score in plain lists, with no animation or timing; the last
 * entry of a list is the top card. Put, Cut and MakeUniversal change that end and then run
 * Cascade, which merges and scores, while Explode takes cards away without merging.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.Game;

/// <summary>The merge rules as plainly as they can be put, for the real game to agree with.</summary>
internal sealed class PlainBoard
{
    private readonly List<int>[] _columns = [[], [], [], []];

    public int Score { get; private set; }

    public bool InDanger => _columns.Any(column => column.Count >= 9);

    public bool Overflows(int column) => _columns[column].Count > 9;

    public int? Top(int column) => _columns[column] is [.., var top] ? top : null;

    public void Put(int column, int card)
    {
        _columns[column].Add(card);
        Cascade(_columns[column]);
    }

    public void Cut(int column)
    {
        _columns[column].RemoveAt(_columns[column].Count - 1);
        Cascade(_columns[column]);
    }

    public void MakeUniversal(int column)
    {
        _columns[column][^1] = Board.Universal;
        Cascade(_columns[column]);
    }

    public void Explode()
    {
        foreach (var cards in _columns)
        {
            for (var i = 0; i < 3 && cards.Count > 1; i++)
            {
                cards.RemoveAt(cards.Count - 1);
            }
        }
    }

    public override string ToString() => string.Join('|', _columns.Select(cards => string.Join(',', cards)));

    private void Cascade(List<int> cards)
    {
        // Two universal cards are equal but not positive, so they stay apart. Example: 64,32,-1
        // scores 32 and becomes 64,64, which scores 64 and becomes 128.
        while (cards is [.., var a, var b] && Math.Max(a, b) > 0 && (a == b || Math.Min(a, b) == Board.Universal))
        {
            var value = Math.Max(a, b);
            Score += value;
            cards.RemoveRange(cards.Count - 2, 2);
            // A pair of 1024 scores 3072 in all and vanishes; the cards beneath are not compared.
            if (value == 1024)
            {
                Score += 2048;
                return;
            }

            cards.Add(2 * value);
        }
    }
}
