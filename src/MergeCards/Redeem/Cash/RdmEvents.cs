namespace MergeCards.Redeem.Cash;

/// <summary>The cash events of the match-3 mode. The caller must run the returned tasks.</summary>
public static class RdmEvents
{
    public const string ComboPp = "ComboPP";
    public const string ComboAm = "ComboAM";
    public const string BigPp = "BigNumberPP";

    private const double AmazonShare = 0.2;

    /// <summary>Nothing for a single match, or before the tutorial is completed.</summary>
    public static ATask Combo(int comboMulti)
    {
        if (!LocalStorage.TutorialCompleted.Get() || comboMulti <= 1)
        {
            return A.Empty();
        }

        return Engine.Random.Value() > AmazonShare
            ? Gs.RdmState.ASendEventPayPal(ComboPp)
            : Gs.RdmState.ASendEventAmazon(ComboAm);
    }

    public static ATask BigNumber() => Gs.RdmState.ASendEventPayPal(ComboPp);
}
