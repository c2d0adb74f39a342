namespace MergeCards.Redeem.Videos;

/// <summary>Flies a plane across the screen again and again while there are videos. Tapping it offers cash.</summary>
public sealed class PlaneVideoPpGoro
{
    /// <summary>Seconds from the end of one flight to the start of the next.</summary>
    public const int Cooldown = 30;

    private const string CashEvent = "FlyPP";
    private const int Width = 217;
    private const int Height = 85;
    private const int HighestY = -60;
    private const int LowestY = 229;
    private const int Overshoot = 40;
    private const int Descent = 10;
    private const double TakeOffSeconds = 0.5;
    private const double FlightSeconds = 6;

    // The clip is centred on the fuselage. From here, plane and banner together fill the box that takes the tap.
    private const int FuselageX = -51;
    private const int BannerX = FuselageX + 108;

    private readonly AVar<bool> _show = new(false);
    private IObj? _planeDiv;
    private bool _stopFlight;

    private PlaneVideoPpGoro()
    {
    }

    public static PlaneVideoPpGoro Instance => field ??= new PlaneVideoPpGoro();

    /// <summary>
    /// Starts a loop of flights. After <see cref="Stop"/> it only lets a loop that is still there go on.
    /// </summary>
    public void Start()
    {
        StartFlight();
        _stopFlight = false;
    }

    /// <summary>Ends the loop where its next flight would start.</summary>
    public void Stop() => _stopFlight = true;

    public void StartFlight() => Goro.Exec(MovePlane());

    /// <summary>One flight, as soon as there is a video, and the pause after it; then it starts the next.</summary>
    public ATask MovePlane() => _stopFlight
        ? A.Empty()
        : A.Sequence(A.WaitUntil(Gs.Video.HasVideos.Get), A.Dynamic(Fly), A.Wait(Cooldown), A.Action(StartFlight));

    private ATask Fly()
    {
        if (_planeDiv is { Destroyed: false })
        {
            _planeDiv.Destroy();
        }

        _show.Set(true);
        var plane = _planeDiv = Plane(Engine.Random.Range(HighestY, LowestY + 1));
        UiRoot.Add(plane);
        return A.Sequence(
            A.Wait(TakeOffSeconds),
            A.Move(plane, Ui.ScreenWidth + Width + Overshoot, Descent, FlightSeconds),
            A.Destroy(plane));
    }

    private IObj Plane(int y)
    {
        var clip = X.Clip("plane.fly", ClipFlags.DontDestroyOnEnd);
        clip.Pause();
        clip.X = FuselageX;
        return X.DivFixed(Width, Height, x: -Width, y, anchor: Anchor.RightMiddle, z: 2400, show: _show)[
            clip,
            X.ImgFixed("animation_art.plane.banner", x: BannerX, z: 2450)[X.ImgFixed(RK.PaypalPpMid, x: 18)],
            X.BtnFixed(RK.UiWhite100, OnTap, Width, Height, opacity: 0)];
    }

    private void OnTap()
    {
        if (_show.Get())
        {
            _show.Set(false);
            Goro.Exec(Gs.RdmState.ASendEventPayPal(CashEvent));
        }
    }
}
