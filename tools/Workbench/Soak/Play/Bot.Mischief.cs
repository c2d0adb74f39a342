/*
 * Throws disorderly input at the game: clicks and drags at random spots, overlapping clicks,
 * pauses, long frames and a shifting device clock. The constructor's weighted table draws these
 * actions, and PressAnyButton mixes some of them in before its own press. The choices come from
 * the seeded dice, so adding or reordering a draw changes what a seed plays from there on.
 * ChangePace reaches beyond its own turn, since later waits and moves read the fields it sets.
 */
namespace Workbench.Soak.Play;

// What nobody planned for: stray and overlapping input, and a device that pauses, stalls and changes its clock.
internal sealed partial class Bot
{
    private static string Place((double X, double Y) point) => $"({point.X:0}, {point.Y:0})";

    /// <summary>
    /// The origin is the middle of the screen: a draw of 270 out of 360 gives x = 90.
    /// </summary>
    private (double X, double Y) AnyPoint() =>
        (_dice.UpTo(2 * View.HalfWidth) - View.HalfWidth, _dice.UpTo(2 * View.HalfHeight) - View.HalfHeight);

    /// <summary>The middle of an open button, the card in hand or a column.</summary>
    private (double X, double Y) AnyTarget() => _dice.OneOf(
    [
        .. View.Buttons().Select(button => ((double)button.X, (double)button.Y)),
        (Board.ColumnX(_dice.Between(0, Board.Columns - 1)), 0),
    ]);

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Click(point.X, point.Y, $"anywhere {Place(point)}");
    }

    private void ClickTwoAtOnce() => ClickWithAnother(AnyTarget());

    /// <summary>The second click comes before the game has shown its answer to the first.</summary>
    private void ClickWithAnother((double X, double Y) point)
    {
        var (first, second) = _dice.Chance(0.5) ? (point, AnyTarget()) : (AnyTarget(), point);
        // Half of the draws are 0, which queues both clicks with no frame asked for in between.
        var framesApart = _dice.OneOf([0, 0, 1, 2]);
        _log.Note("Two buttons at once", $"{Place(first)} and {Place(second)}, {framesApart} frames apart");
        _player.QueueClick(first.X, first.Y);
        _player.Frames(framesApart);
        _player.QueueClick(second.X, second.Y);
        _player.Frame();
    }

    private void DragAnywhere()
    {
        var (from, to) = (_dice.Chance(0.5) ? AnyTarget() : AnyPoint(), AnyPoint());
        _log.Note("Drag anywhere", $"{Place(from)} to {Place(to)}");
        _player.Drag(from.X, from.Y, to.X, to.Y);
    }

    /// <summary>Keeps the pointer down while windows come and go beneath it.</summary>
    private void HoldWhileThingsHappen()
    {
        var from = AnyTarget();
        var to = _dice.Chance(0.5) ? from : AnyPoint();
        _log.Note("Hold", $"{Place(from)} to {Place(to)}");
        _player.Press(from.X, from.Y);
        _player.MoveTo(to.X, to.Y);
        Wait(_dice.UpTo(3));
        // The pointer is still down here, so the release comes only after the pause.
        if (_dice.Chance(0.2))
        {
            Minimise();
        }

        _player.Release(to.X, to.Y);
    }

    private void Minimise()
    {
        var absence = _dice.Absence();
        _log.Note("Pause", absence);
        _player.PauseFor(absence);
    }

    private void Stall()
    {
        _log.Note("Stalled frame");
        _player.Frame(_dice.UpTo(2));
    }

    private void ChangePace()
    {
        var rate = _dice.OneOf(FrameRates);
        _frameSeconds = 1 / rate;
        // With a card in hand, 0 makes ChooseColumn always look at the columns, and 1 always pick
        // at random.
        _carelessness = _dice.OneOf([0, 0.3, 1]);
        _log.Note("Change of pace", $"{rate} frames a second, carelessness {_carelessness}");
    }

    private void Idle()
    {
        _log.Note("Idle");
        // The coarse step replaces _frameSeconds: 60 s take about 200 steps, against 3600 at 60
        // frames a second.
        _player.Wait(_dice.UpTo(60), step: 0.3);
    }

    private void JumpClock()
    {
        var time = _player.Host.Time;
        // One jump in three goes back in time.
        var jump = _dice.Absence() * _dice.OneOf([1, 1, -1]);
        time.UtcNow += jump;
        time.LocalOffset = _dice.Chance(0.2) ? TimeSpan.FromHours(_dice.Between(-12, 14)) : time.LocalOffset;
        _log.Note("Clock jump", $"{jump}, zone {time.LocalOffset}");
    }
}
