using System.Globalization;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.UI.Widgets.Smoothing;

namespace MergeCards.Redeem.Cash;

/// <summary>
/// The cash-out service's balances and counters as reactive values, read again whenever it stores anything.
/// </summary>
public sealed class RdmApiWrapper
{
    private const double EaseSeconds = 1.5;

    private static readonly AVar<double> ChangeStamp = new(0);

    public RdmApiWrapper()
    {
        Service.Changed += ChangeStamp.Set;
        CashPayPalSmooth = Eased(CashPayPal);
        CashAmazonSmooth = Eased(CashAmazon);
        CashPayPalStr = AsText(CashPayPalSmooth);
        CashAmazonStr = AsText(CashAmazonSmooth);
    }

    public static Achievements? RdmAchieve => Service.Achievements;

    public Prop<float> CashPayPal { get; } = GetProp(() => (float)Service.GetBalance(nameof(Currency.PayPal)));

    public Prop<float> CashAmazon { get; } = GetProp(() => (float)Service.GetBalance(nameof(Currency.Amazon)));

    /// <summary>Eases after the balance, from 0 at the start.</summary>
    public Prop<float> CashPayPalSmooth { get; }

    /// <inheritdoc cref="CashPayPalSmooth"/>
    public Prop<float> CashAmazonSmooth { get; }

    /// <summary>The eased balance in the current culture, without "$".</summary>
    public Prop<string> CashPayPalStr { get; }

    /// <inheritdoc cref="CashPayPalStr"/>
    public Prop<string> CashAmazonStr { get; }

    /// <summary>The videos watched to their reward.</summary>
    public Prop<int> ShowAdNumber { get; } = GetProp(() => Service.WatchedVideos);

    public Prop<int> Tollgate { get; } = GetProp(() => Service.Tollgate);

    public Prop<int> GetDayActive { get; } = GetProp(() => Service.ActiveDays);

    public Prop<int> GetLevel { get; } = GetProp(() => Service.Level);

    public Prop<int> OpenTimes { get; } = GetProp(() => RdmAchieve?.OpenTimes ?? 0);

    private static ICashOutSdk Service => Engine.Sdks.CashOut;

    /// <summary>A value that is computed anew at every settle after a change in the service.</summary>
    public static Prop<T> GetProp<T>(Func<T> callback) => ChangeStamp.Map(_ => callback());

    /// <summary>Has every value read again at the next settle.</summary>
    internal static void Refresh() => ChangeStamp.Set(ChangeStamp.Get());

    private static AVar<float> Eased(Prop<float> balance)
    {
        var eased = new AVar<float>(0);
        _ = new SmootherF(balance, eased, EaseSeconds);
        return eased;
    }

    private static Prop<string> AsText(Prop<float> balance) =>
        balance.Map(static value => Money.Text(value, CultureInfo.CurrentCulture));
}
