namespace MergeCards.Services.Assets;

/// <summary>The frames of one sprite name. A single image is its own frame 0.</summary>
public sealed class SpriteEntry
{
    private readonly Dictionary<int, AtlasSpriteNode> _nodes = [];

    /// <summary>The number of the frame that was added last.</summary>
    public int MaxFrameIndex { get; private set; }

    public AtlasSpriteNode? this[int frame] => _nodes.GetValueOrDefault(frame);

    public void AddNode(AtlasSpriteNode node)
    {
        _nodes[node.Index] = node;
        MaxFrameIndex = node.Index;
    }
}
