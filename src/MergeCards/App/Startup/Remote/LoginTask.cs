namespace MergeCards.App.Startup.Remote;

/// <summary>Waits for the player to log in. The game has no screen for that, so no step after this one runs.</summary>
public sealed class LoginTask(double totalProgressShare) : PreloaderTask(totalProgressShare, "Login")
{
    public override bool IsDone() => false;

    public override double GetProgress() => 0;

    public override void Start()
    {
    }
}
