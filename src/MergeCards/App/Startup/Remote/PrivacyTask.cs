namespace MergeCards.App.Startup.Remote;

/// <summary>Records for good that the privacy terms are accepted. It asks nothing: that must come before it.</summary>
public sealed class PrivacyTask(double totalProgressShare) : PreloaderTask(totalProgressShare, "Privacy")
{
    private const string Key = "privacyAccepted";
    private const int Accepted = 1;

    public override bool IsDone() => LocalStorage.IntCache[Key] == Accepted;

    public override double GetProgress() => 0;

    public override void Start() => LocalStorage.IntCache[Key] = Accepted;
}
