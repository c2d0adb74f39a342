using System.Text.Json;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.Redeem.Cash;

/// <summary>How the game reads an answer of the cash-out service.</summary>
internal static class CashAnswerExtensions
{
    /// <summary>Any other currency counts as Amazon.</summary>
    public static bool IsPayPal(this CashAnswer answer) => answer.Currency == nameof(Currency.PayPal);

    /// <summary>The pick condition as statistics and ad entries spell it, such as "doubleRule".</summary>
    public static string PickName(this CashAnswer answer) =>
        JsonNamingPolicy.CamelCase.ConvertName(answer.PickCondition.ToString());
}
