using System.Globalization;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Gifts;

namespace MergeCards.Redeem.Cash;

// The bar under the earned-cash windows: how far the balance has come towards the first gift.
public sealed partial class RdmState
{
    private const float LimitWithoutGifts = 100;

    /// <summary>A bar that keeps showing these values; it hangs below the window that adopts it.</summary>
    public static IObj GetProgressBar(float value, float limit)
    {
        var fraction = new AVar<float>(value / limit);
        var fill = X.ProgFill(284, fraction);
        fill.PropToDestroy(fraction);

        var label = L.Fixed($"${Money.Text(value)} / ${limit.ToString(CultureInfo.CurrentCulture)}");
        return X.ImgSlicedFixed(RK.PaypalPaypalStoreWindow, 322, 58, anchor: Anchor.Bottom, y: -70)[
            X.ImgSlicedFixed(RK.PaypalPaypalBar, 288, 14, anchor: Anchor.Top, y: 14)[
                fill,
                X.DivFixed(80, 14, y: -20, anchor: Anchor.Bottom)[Txt.White(14, label)]]];
    }

    public IObj GetProgressBar(CashAnswer answer) =>
        answer.IsPayPal() ? GetProgressBarPaypal() : GetProgressBarAmazon();

    public IObj GetProgressBarPaypal() => GetProgressBar(RdmProp.CashPayPal.Get(), FirstPrice(PayPalItems));

    public IObj GetProgressBarAmazon() => GetProgressBar(RdmProp.CashAmazon.Get(), FirstPrice(AmazonItems));

    private static float FirstPrice(IReadOnlyList<CashItem> items) =>
        items is [var first, ..] ? (float)first.GiftItem.Value : LimitWithoutGifts;
}
