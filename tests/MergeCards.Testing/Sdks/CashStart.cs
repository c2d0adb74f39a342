namespace MergeCards.Testing.Sdks;

/// <summary>How the cash-out service answers its start.</summary>
public enum CashStart
{
    Normal,
    Fails,
    Never,
    SucceedsTwice,
}
