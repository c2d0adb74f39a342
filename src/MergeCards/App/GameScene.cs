using MergeCards.Platform;

namespace MergeCards.App;

/// <summary>The root object, through which the host drives the game.</summary>
public sealed class GameScene : IGame
{
    public GameScene(IHost host) => Engine.Attach(host);

    public void OnCreated()
    {
    }

    public void Boot()
    {
    }

    public void FrameUpdate()
    {
    }

    public void PauseChanged(bool pauseStatus)
    {
    }

    public void Settle()
    {
    }

    public void Teardown()
    {
    }
}
