using MergeCards.Platform;
using MergeCards.Platform.Sdks;

namespace MergeCards.LocalSdks;

/// <summary>A review flow without a store: it shows nothing, and each step answers after a moment.</summary>
public sealed class LocalReviewSdk(IHost host) : IReviewSdk
{
    private const double AnswerSeconds = 0.2;

    /// <summary>Makes requests end with an error, as on a device without the store.</summary>
    public bool RequestsFail { get; set; }

    /// <summary>Makes launches end with an error.</summary>
    public bool LaunchesFail { get; set; }

    /// <summary>How many flows have been launched.</summary>
    public int Launches { get; private set; }

    public void RequestReview(Action<ReviewInfo?> onAnswer) =>
        host.Scheduler.After(AnswerSeconds, () => onAnswer(RequestsFail ? null : new ReviewInfo()));

    public void LaunchReview(ReviewInfo info, Action<bool> onEnded)
    {
        Launches++;
        host.Scheduler.After(AnswerSeconds, () => onEnded(!LaunchesFail));
    }
}
