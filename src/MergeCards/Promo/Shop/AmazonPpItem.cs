using System.Globalization;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.Promo.Shop;

/// <summary>An offer of the diamond shop: it costs wallet dollars, and its cash event decides what it pays.</summary>
public sealed class AmazonPpItem
{
    public const double Height = 146;

    private const float PlaceholderPrice = 20;
    private const float PlaceholderReward = 50;

    private readonly GiftItem _giftItem;
    private readonly string? _eventName;
    private readonly float _reward;

    public AmazonPpItem(GiftItem giftItem)
    {
        _giftItem = giftItem;
        _eventName = EventOf(giftItem.Name);
        _reward = GetAmazonReward();
    }

    /// <summary>A placeholder, which looks like an offer but cannot be bought.</summary>
    public AmazonPpItem(string name)
    {
        _giftItem = new GiftItem(name, PlaceholderPrice, nameof(Currency.Amazon), []);
        _reward = PlaceholderReward;
    }

    private static ICashOutSdk Service => Engine.Sdks.CashOut;

    private float Price => (float)_giftItem.Value;

    private string Picture => _giftItem.Currency == nameof(Currency.Amazon) ? RK.PaypalShopAmazon01 : RK.PaypalShopPp01;

    /// <summary>What the service would pay for this offer now.</summary>
    public float GetAmazonReward() => (float)Service.Ask(nameof(Currency.Amazon), _eventName).Value;

    /// <summary>The number of videos that the offer asks for.</summary>
    public int GetConditionValue() => _giftItem.Condition(GiftCondition.ShowAdNumber) ?? 0;

    /// <summary>The offer's tile, tagged with its name.</summary>
    public IObj Content() =>
        X.BtnSliced(RK.UiShopWindowPriceBar, handler: null, 80, Height).Tag(_giftItem.Name)[
            X.DivFixed(y: 12, anchor: Anchor.Top)[Txt.LightBlueB(26, Number(_reward))],
            X.ImgFixed(Picture, anchor: Anchor.Top, y: 50),
            X.HDivFixed(height: 18, padX: 2, anchor: Anchor.Top, y: 118)[
                Txt.Brown(18, Number(Price)),
                X.Img(RK.PaypalPpIcon)],
            X.Btn(RK.UiWhite100, Buy, U.Parent, U.Parent, opacity: 0)];

    private static string? EventOf(string itemName) => itemName switch
    {
        "g5" => "ExDia1",
        "g6" => "ExDia2",
        "g7" => "ExDia3",
        _ => null,
    };

    private static L Number(float value) => L.Fixed(value.ToString(CultureInfo.InvariantCulture));

    private void Buy()
    {
        // The offer's event would be lost, and its price with it.
        if (Gs.RdmState.SendEventInProcess)
        {
            return;
        }

        if (Service.GetBalance(nameof(Currency.PayPal)) < _giftItem.Value)
        {
            GuiBasicNotice.OpenNotice(new SimpleNotice(L.OfKey("T_NOT_ENOUGH_MONEY"), L.OfKey("T_ERROR")));
        }
        else if (_eventName is not null)
        {
            Service.Deduct(nameof(Currency.PayPal), _giftItem.Value);
            Goro.Exec(Gs.RdmState.ASendEventAmazon(_eventName));
        }
    }
}
