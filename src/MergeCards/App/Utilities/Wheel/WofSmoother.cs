namespace MergeCards.App.Utilities.Wheel;

/// <summary>
/// The motion of a wheel of fortune, in sectors and seconds: it speeds up, turns at full speed and, when asked to stop,
/// brakes so that it comes to rest exactly on the chosen sector.
/// </summary>
public sealed class WofSmoother(int sectors = 8, double speedUp = 2.8, double maxSpeed = 28)
{
    /// <summary>The way covered while speeding up, as a share of the way at full speed.</summary>
    private const double SpeedUpShare = 0.8;

    /// <summary>Seconds before the rest at which the final action runs.</summary>
    private const double FinalActionLead = 0.14;

    private int _sectors = sectors;
    private double _speedUp = speedUp;
    private Ease _accelerationEase;
    private Stage _stage;
    private double _stageStartTime;
    private double _stageStartX;
    private BrakeProfile? _requestedStop;
    private MotionPhase[] _braking = [];
    private int _target;
    private Action? _finalNearState;
    private bool _done;

    private enum Stage
    {
        Idle,
        SpeedingUp,
        FullSpeed,
        Braking,
    }

    /// <summary>The position in sectors, counting whole turns until the wheel rests.</summary>
    public double X { get; set; }

    /// <summary>When the final action is due; known once the braking is planned.</summary>
    public double FinalNearActionTime { get; private set; }

    public void SetSectors(int n) => _sectors = n;

    public void SetStartPosition(double pos) => _stageStartX = pos;

    /// <summary>Has <paramref name="callback"/> called once, shortly before the wheel rests.</summary>
    public void FinalStateAction(Action? callback) => _finalNearState = callback;

    public void Start(double t, double accelerationTime, Ease ease)
    {
        _speedUp = accelerationTime;
        _accelerationEase = ease;
        Enter(Stage.SpeedingUp, t, _stageStartX);
    }

    public void Stop(int sector) => Stop(sector, BrakeProfile.Gentle);

    public void Stop(int sector, double sigma, double gamma, double delta, double s, double m) =>
        Stop(sector, new BrakeProfile(sigma, gamma, delta, s, m));

    /// <summary>Asks for a stop, which is planned on the next tick at full speed.</summary>
    public void Stop(int sector, BrakeProfile profile)
    {
        _target = sector;
        _requestedStop = profile;
    }

    /// <summary>True once for each time that the wheel has come to rest.</summary>
    public bool CheckDone()
    {
        var done = _done;
        _done = false;
        return done;
    }

    public void Tick(double t)
    {
        switch (_stage)
        {
            case Stage.SpeedingUp:
                SpeedUp(t);
                break;
            case Stage.FullSpeed:
                Turn(t);
                if (_requestedStop is { } profile)
                {
                    PlanBraking(t, profile);
                }

                break;
            case Stage.Braking:
                Brake(t);
                break;
        }
    }

    private void Enter(Stage stage, double time, double x) =>
        (_stage, _stageStartTime, _stageStartX) = (stage, time, x);

    private void SpeedUp(double t)
    {
        var distance = _speedUp * SpeedUpShare * maxSpeed;
        var endTime = _stageStartTime + _speedUp;
        if (t < endTime)
        {
            X = _stageStartX + _accelerationEase.Interpolate(0, distance, (t - _stageStartTime) / _speedUp);
        }
        else
        {
            Enter(Stage.FullSpeed, endTime, _stageStartX + distance);
            Turn(t);
        }
    }

    private void Turn(double t) => X = _stageStartX + maxSpeed * (t - _stageStartTime);

    /// <summary>The braking distance is fixed, so the wheel keeps its speed until it would end on target.</summary>
    private void PlanBraking(double t, BrakeProfile profile)
    {
        var phases = profile.Phases(maxSpeed);
        var overshoot = (X + phases.Sum(phase => phase.Distance) - _target) % _sectors;
        _braking = [new MotionPhase((_sectors - overshoot) / maxSpeed, maxSpeed), .. phases];
        _requestedStop = null;
        FinalNearActionTime = t + _braking.Sum(phase => phase.Duration) - FinalActionLead;
        Enter(Stage.Braking, t, X);
    }

    private void Brake(double t)
    {
        if (t > FinalNearActionTime && _finalNearState is { } finalAction)
        {
            _finalNearState = null;
            finalAction();
        }

        var elapsed = t - _stageStartTime;
        var x = _stageStartX;
        foreach (var phase in _braking)
        {
            if (elapsed < phase.Duration)
            {
                X = x + phase.DistanceAt(elapsed);
                return;
            }

            elapsed -= phase.Duration;
            x += phase.Distance;
        }

        X = _target;
        _done = true;
        Enter(Stage.Idle, t, X);
    }
}
