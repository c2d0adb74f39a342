/*
 * Fluent setters that fill Dict with event parameters under fixed upload keys. A static starter
 * creates an instance and hands over to its instance twin, which stores the value through With and
 * returns the same object for the next call. The finished Dict is a plain dictionary, which Filter
 * and Convert in the other half of the class can then process by key.
 */
namespace MergeCards.Services.Network.Uploads;

// Each builder comes twice: the static one starts a set of parameters, the other adds to one.
public sealed partial class ParamsConstructor
{
    public static ParamsConstructor STypeId(int value) => new ParamsConstructor().TypeId(value);
    public static ParamsConstructor SType(string value) => new ParamsConstructor().Type(value);
    public static ParamsConstructor SBillingId(int value) => new ParamsConstructor().BillingId(value);
    public static ParamsConstructor SResult(string value) => new ParamsConstructor().Result(value);
    public static ParamsConstructor SName(string value) => new ParamsConstructor().Name(value);
    public static ParamsConstructor SVersion(string value) => new ParamsConstructor().Version(value);
    public static ParamsConstructor SLevel(int value) => new ParamsConstructor().Level(value);
    public static ParamsConstructor SChestId(int value) => new ParamsConstructor().ChestId(value);
    public static ParamsConstructor SPetId(int value) => new ParamsConstructor().PetId(value);
    public static ParamsConstructor STUserId(string value) => new ParamsConstructor().TUserId(value);
    public static ParamsConstructor SFrom(string value) => new ParamsConstructor().From(value);
    public static ParamsConstructor SGiftType(string value) => new ParamsConstructor().GiftType(value);
    public static ParamsConstructor SFree(int value) => new ParamsConstructor().Free(value);
    public static ParamsConstructor SRequestId(int value) => new ParamsConstructor().RequestId(value);
    public static ParamsConstructor SQuery(string value) => new ParamsConstructor().Query(value);

    /// <summary>
    /// Each key here is also in FilteredParams, with a kind that matches the argument type. Keep
    /// the two in step: Filter drops an unlisted key, and Convert reads it as an integer, so a text
    /// such as "abc" would become null.
    /// </summary>
    public ParamsConstructor TypeId(int value) => With("typeId", value);
    public ParamsConstructor Type(string value) => With("type", value);
    public ParamsConstructor BillingId(int value) => With("billingId", value);
    public ParamsConstructor Result(string value) => With("result", value);
    public ParamsConstructor Name(string value) => With("name", value);
    public ParamsConstructor Version(string value) => With("version", value);
    public ParamsConstructor Level(int value) => With("level", value);
    public ParamsConstructor ChestId(int value) => With("chestId", value);
    public ParamsConstructor PetId(int value) => With("petId", value);
    public ParamsConstructor TUserId(string value) => With("tUserId", value);
    public ParamsConstructor From(string value) => With("from", value);
    public ParamsConstructor GiftType(string value) => With("giftType", value);
    public ParamsConstructor Free(int value) => With("free", value);
    public ParamsConstructor RequestId(int value) => With("requestId", value);
    public ParamsConstructor Query(string value) => With("query", value);

    /// <summary>
    /// Changes this instance and makes no copy, so chains that share a starting object also share
    /// its values. The indexer overwrites, so a repeated key keeps the last value:
    /// SLevel(3).Level(5) leaves level at 5.
    /// </summary>
    private ParamsConstructor With(string key, object value)
    {
        Dict[key] = value;
        return this;
    }
}
