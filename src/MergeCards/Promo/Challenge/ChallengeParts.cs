using MergeCards.Redeem.Cash;

namespace MergeCards.Promo.Challenge;

/// <summary>The lines that the win window and the cash-out window have in common.</summary>
internal static class ChallengeParts
{
    public const double TextWidth = 319;

    public static IObj Goal(SPromo24H promo, TextFactory style, double y) =>
        CashWindow.Paragraph(L.OfKey("T_EVENT_IMMEDIATELY", promo.Goal), y, height: 11, TextWidth, size: 14, style);

    /// <summary>The stored account. It follows a change made in a window on top, and a long one is cut short.</summary>
    public static IObj Account(SPromo24H promo, double y)
    {
        var name = promo.Account.Map(static account => account is null ? L.OfKey("T_FILL_ACCOUNT") : L.Fixed(account));
        return X.DivFixed(TextWidth, 16, y: y, anchor: Anchor.Top).Owning(name)[
            Txt.White(16, name, width: TextWidth, ellipsis: true)];
    }
}
