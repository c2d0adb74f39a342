namespace MergeCards.App.Utilities.Wheel;

/// <summary>Spins a wheel of fortune from the frame ticker, and publishes the sector under its pointer.</summary>
public sealed class WofRoller(int sectors)
{
    private const double SpeedUpTime = 0.5;

    private readonly WofSmoother _wofSmoother = new(sectors);

    public AVar<bool> IsRolling { get; } = new(false);

    /// <summary>-1 until the wheel first turns.</summary>
    public AVar<int> CurrentSector { get; } = new(-1);

    public void Start()
    {
        if (IsRolling.Get())
        {
            return;
        }

        IsRolling.Set(true);
        Ticker.OnTick += Tick;
        _wofSmoother.Start(Engine.Clock.Time, SpeedUpTime, Ease.EaseInCubic);
    }

    public void Stop(int sector) => _wofSmoother.Stop(sector, BrakeProfile.Sharp);

    /// <inheritdoc cref="BrakeProfile"/>
    public void Stop(int id, double sigma, double gamma, double delta, double s, double m) =>
        _wofSmoother.Stop(id, sigma, gamma, delta, s, m);

    private void Tick()
    {
        if (_wofSmoother.CheckDone())
        {
            IsRolling.Set(false);
            Ticker.OnTick -= Tick;
        }

        _wofSmoother.Tick(Engine.Clock.Time);
        CurrentSector.Set((int)_wofSmoother.X % sectors);
    }
}
