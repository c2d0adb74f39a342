namespace MergeCards.Redeem.Gifts;

/// <summary>The stage of a gift of either currency: a reactive value that is kept in the save file.</summary>
public sealed class PayPalStateVar : Prop<ItemState>
{
    private readonly string _key;

    public PayPalStateVar(string key)
    {
        _key = key;

        // The answer to a request dies with the run that sent it, so a stored wait would never end.
        var resumable = Enum.TryParse(LocalStorage.StringCache[key], out ItemState stored)
            && Enum.IsDefined(stored)
            && stored != ItemState.WAIT;
        if (resumable)
        {
            Value = stored;
        }
        else
        {
            Store(ItemState.COLLECT_CASH);
        }

        AddRoot(this);
    }

    /// <summary>Stores the stage. The dependents run again even when it equals the old one.</summary>
    public void Set(ItemState value)
    {
        Store(value);
        MarkModified();
    }

    private void Store(ItemState value)
    {
        Value = value;
        LocalStorage.StringCache[_key] = value.ToString();
    }
}
