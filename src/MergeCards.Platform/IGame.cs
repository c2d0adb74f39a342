namespace MergeCards.Platform;

/// <summary>The callbacks through which a host drives the game, all on the main thread.</summary>
public interface IGame
{
    void OnCreated();

    /// <summary>Called once, before the first frame.</summary>
    void Boot();

    void FrameUpdate();

    void PauseChanged(bool pauseStatus);

    /// <summary>Settles what the last input changed, so that it is saved. Called once, before the teardown.</summary>
    void Settle();

    void Teardown();
}
