using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Ads;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Promo.Challenge;
using MergeCards.Promo.Shop;
using MergeCards.Redeem.Gifts;
using MergeCards.Redeem.Videos;

namespace MergeCards.Redeem.Cash;

/// <summary>
/// The cash layer, which stands in front of the cash-out service. It starts the service once the ads SDK knows where
/// the install came from; until that has succeeded, the game runs without cash.
/// </summary>
public sealed partial class RdmState
{
    private const int MaxGifts = 5;

    private readonly AVar<bool> _rdmInited = new(false);
    private bool _giftsLoaded;

    public RdmState()
    {
        Engine.Sdks.Ads.RemoveBanner();
        RdmProp = new RdmApiWrapper();
        _rdmInited.MapAction(OnReadiness);
        RdmInit();
    }

    /// <summary>Whether the service is ready. The gifts and the balances follow at the next settle.</summary>
    public Prop<bool> RdmInited => _rdmInited;

    /// <summary>The moves made since a cash event last opened a window.</summary>
    public AVar<int> MovesWithOutPopup { get; } = new(0);

    public RdmApiWrapper RdmProp { get; }

    public List<PayPalCashItem> PayPalItems { get; set; } = [];

    public List<AmazonCashItem> AmazonItems { get; set; } = [];

    /// <summary>The offers of the diamond shop. Nothing fills it yet.</summary>
    public List<AmazonPpItem> AmazonPpItems { get; set; } = [];

    private static ICashOutSdk Service => Engine.Sdks.CashOut;

    /// <summary>Counts a video that was watched to its reward, everywhere that videos count.</summary>
    public void AdWatched()
    {
        Service.CountWatchedVideo();
        SPromo24H.Instance.AdWatched();
        PayPalItems.ForEach(item => item.AdWatched());
        AmazonItems.ForEach(item => item.AdWatched());
    }

    private static string GiftName(int index) => FormattableString.Invariant($"g{index}");

    /// <summary>Only a gift that stands at the position of its name gets a tile.</summary>
    private static IEnumerable<GiftItem> InPlace(IEnumerable<GiftItem> gifts) =>
        gifts.Take(MaxGifts).Where((gift, index) => gift.Name == GiftName(index));

    private void RdmInit()
    {
        SimpleHelper.Init();
        Engine.Sdks.Ads.SetAttributionListener(StartRdmInCallback);
    }

    private void StartRdmInCallback(AttributionInfo attributionInfo) =>
        Service.Start(Engine.Sdks.Ads.AppInfo, attributionInfo.Network, () => _rdmInited.Set(true), OnStartFailed);

    private void OnStartFailed(string message)
    {
        _rdmInited.Set(false);
        StatEvents.Warning("RdmApi not inited", message, "");
    }

    private void OnReadiness(bool ready)
    {
        if (!ready)
        {
            return;
        }

        // Every attribution starts the service again, so it may succeed more than once.
        if (!_giftsLoaded)
        {
            _giftsLoaded = true;
            InitPayPalItems();
            InitAmazonItems();
        }

        RdmApiWrapper.Refresh();
    }

    private void InitPayPalItems()
    {
        var gifts = Service.GetItems(nameof(Currency.PayPal));
        if (gifts.FirstOrDefault(gift => gift.Name == GiftName(0)) is { } first)
        {
            SPromo24H.Instance.InitGItem(first);
        }

        PayPalItems.AddRange(InPlace(gifts).Select(gift => new PayPalCashItem(gift)));
    }

    private void InitAmazonItems()
    {
        var gifts = Service.GetItems(nameof(Currency.Amazon));
        AmazonItems.AddRange(InPlace(gifts).Select(gift => new AmazonCashItem(gift)));
    }
}
