using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.Promo.Challenge;

// The two stages of watching videos, each of which must be done within 24 hours.
public sealed partial class SPromo24H
{
    public const int Stage2VideosCount = 80;

    private const int FallbackStage1VideosCount = 1;

    private BaseProp? _leftSync;
    private BaseProp? _cntSync;

    /// <summary>The videos that the first stage asks for.</summary>
    public int GetConditionValue() =>
        (UiControl.IsInTutor() ? null : _giftItem?.Condition(GiftCondition.ShowAdNumber)) ?? FallbackStage1VideosCount;

    /// <summary>Counts one rewarded video, if a stage is running.</summary>
    public void AdWatched()
    {
        if (InStages)
        {
            CountWatchedVideos.Set(CountWatchedVideos.Get() + 1);
        }
    }

    /// <summary>
    /// Starts the current stage afresh, or resumes it. One that ran out while the game was closed falls back to the
    /// first stage.
    /// </summary>
    public void InitStage(bool start)
    {
        StopWatching();
        if (State.Get() == EventState.Completed)
        {
            return;
        }

        var now = (int)UnixTime.Microtime();
        var ranOut = !start && StageTimestamp.Get() < now;
        if (ranOut)
        {
            State.Set(EventState.QueuedStage1);
        }

        if (start || ranOut)
        {
            StartClock(now);
            CountWatchedVideos.Set(0);
        }

        _leftSync = TimeToEndStage.MapAction(OnTimeLeft);
        _cntSync = CountWatchedVideos.MapAction(OnVideoCount);
    }

    private void OnTimeLeft(int seconds)
    {
        if (seconds == 0)
        {
            InitStage(start: true);
        }
    }

    private void OnVideoCount(int count)
    {
        if (State.Get() == EventState.QueuedStage1 && count >= GetConditionValue())
        {
            State.Set(EventState.QueuedStage2);
            CountWatchedVideos.Set(0);
        }
        else if (State.Get() == EventState.QueuedStage2 && count >= Stage2VideosCount)
        {
            State.Set(EventState.Completed);
            StopWatching();
        }
    }

    private void StopWatching()
    {
        _leftSync?.Destroy();
        _cntSync?.Destroy();
        _leftSync = _cntSync = null;
    }
}
