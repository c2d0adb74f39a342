namespace MergeCards.UI.Notices;

/// <summary>
/// The support pages. The game has no help desk yet, so these lie under a domain that never resolves.
/// </summary>
internal static class HelpDesk
{
    public const string NewRequestUrl = "https://support.mergecards.invalid/requests/new";
    public const string FaqUrl = "https://support.mergecards.invalid/faq";
}
