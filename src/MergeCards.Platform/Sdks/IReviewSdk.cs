namespace MergeCards.Platform.Sdks;

/// <summary>The app store's in-app review flow. Both operations answer later, on the main thread.</summary>
public interface IReviewSdk
{
    /// <summary>Asks the store for leave to show the flow; the answer is null on an error.</summary>
    void RequestReview(Action<ReviewInfo?> onAnswer);

    /// <summary>
    /// Shows the flow and tells whether it ended without an error. It never tells what the player did.
    /// </summary>
    void LaunchReview(ReviewInfo info, Action<bool> onEnded);
}
