namespace MergeCards.Services.State;

/// <summary>Lets any screen lead back to the game without knowing it.</summary>
public sealed class Gw
{
}
