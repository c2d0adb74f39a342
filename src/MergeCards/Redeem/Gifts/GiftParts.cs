namespace MergeCards.Redeem.Gifts;

/// <summary>The rows that the gift tiles and their windows have in common.</summary>
internal static class GiftParts
{
    // The same for every price, so that the rows of a list line up.
    private const int PriceWidth = 46;

    /// <summary>A gift's picture, its currency's sign and its price, side by side.</summary>
    public static IObj PriceRow(string picture, string logotype, IObj? price, double y, double gap = 27) =>
        X.HDivFixed(U.Parent, 54, padX: gap, anchor: Anchor.Top, y: y)[
            X.Img(picture),
            X.Img(logotype),
            price is null ? null : X.Div(PriceWidth)[price]];

    /// <summary>An icon and the time left, as "HH:MM:SS".</summary>
    public static IObj Countdown(IObj icon, Prop<int> seconds, Anchor anchor, double x, double y)
    {
        var time = TimeFormat.Format(seconds);
        return X.HDivFixed(height: 24, padX: 2, anchor: anchor, x: x, y: y)[icon, Txt.White(18, time)].Owning(time);
    }

    public static IObj ClockIcon() => X.Img(RK.PaypalClock);

    public static IObj TimerIcon() => X.Img(RK.UiMarkerPurple)[X.Img(RK.UiTimer)];
}
