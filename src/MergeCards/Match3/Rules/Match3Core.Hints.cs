namespace MergeCards.Match3.Rules;

// The hints for a player who hesitates.
public sealed partial class Match3Core
{
    private const double HintSeconds = 4;
    private const float SparkleStagger = 0.15f;

    // The last step of the running hint timer.
    private ATask? _goro;

    /// <summary>Restarts the timer that shows a hint every few seconds.</summary>
    public void CountDownHelp()
    {
        StopHelp();
        _goro = Goro.Wait(HintSeconds).Action(FindSuitableStep).Action(CountDownHelp);
    }

    /// <summary>Makes the balls of a possible group sparkle one after another.</summary>
    public void FindSuitableStep()
    {
        foreach ((var index, var cell) in (_checker.FindSuitableBlock() ?? []).Index())
        {
            _blockStorage[cell]!.HighLight(index * SparkleStagger);
        }
    }

    private void StopHelp() => Goro.DiscardDeep(_goro);
}
