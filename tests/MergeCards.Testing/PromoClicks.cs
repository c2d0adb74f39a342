namespace MergeCards.Testing;

/// <summary>
/// The clicks that lead into and through the promotions. Each waits until the windows have come to rest.
/// </summary>
public static class PromoClicks
{
    private const double WindowSeconds = 0.8;
    private const double CalendarSeconds = 2.4;
    private const double CoarseStep = 0.1;

    public static void OpenChallenge(this Player player) => player.Choose("animation_art.paypal.a");

    public static void OpenQuest(this Player player) => player.Choose("animation_art.quest.a");

    public static void OpenCalendar(this Player player)
    {
        player.ClickImage("animation_art.daily.a");
        player.Wait(CalendarSeconds, CoarseStep);
    }

    /// <summary>Clicks the frontmost button of that image.</summary>
    public static void Choose(this Player player, string image)
    {
        player.ClickImage(image);
        player.Wait(WindowSeconds);
    }

    /// <summary>Clicks the green button of the window in front.</summary>
    public static void GoOn(this Player player) => player.Choose("paypal.paypal.green.button");

    /// <summary>Types into the two fields of the account window, without confirming.</summary>
    public static void EnterAccount(this Player player, string first, string second)
    {
        var fields = player.Images.Where(image => image.Name == "paypal.paypal.bar").TakeLast(2).OrderBy(f => f.Y);
        foreach (var (field, text) in fields.Zip([first, second]))
        {
            player.Click(field);
            player.Type(text);
        }
    }

    /// <summary>Plays on for that many ticks of the clock, at a frame each.</summary>
    public static void StayFor(this Player player, int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            player.Frame(1);
        }
    }
}
