using MergeCards.Game.Scenes;

namespace MergeCards.Services.State;

/// <summary>Lets any screen lead back to the game without knowing it.</summary>
public sealed class Gw
{
    /// <summary>A new main scene at every read, for the caller to open.</summary>
    public GuiBasicScene MainScene => new SolitaireScene();
}
