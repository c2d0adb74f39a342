/*
 * Stacks two gold lines and an OK button in the shared rating frame; opening, locking and closing
 * are left to the base class.
 */
namespace MergeCards.UI.Notices;

/// <summary>Thanks the player for a rating.</summary>
public sealed class RateThx : GuiBasicNotice
{
    protected override void Render() =>
        Cont = RateWindow.Frame("RateThxFrame", 152, Z, Thanks(), RateWindow.Button(L.OfKey("OK"), () => Close()));

    private static IObj Thanks() =>
        X.VDiv(U.Parent, 48)[Txt.Gold(24, L.OfKey("Thank you")), Txt.Gold(24, L.OfKey("for your feedback!"))];
}
