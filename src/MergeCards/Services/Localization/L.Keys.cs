/*
 * Gives screens a typed name for each translation key, so that a mistyped name fails to compile
 * instead of asking for a key that does not exist. Nested classes mirror the levels of the key. A
 * text without values is a static field, built once and shared by its users, and it stays the same
 * object when InitLocal or SetLanguage swaps the table. A text with values is a method that calls
 * OfKey anew with its arguments.
 */
namespace MergeCards.Services.Localization;

// Ready-made texts. A key is "T_" followed by the path of its member, in upper case.
public sealed partial class L
{
    public static class Attack
    {
        public static readonly L Youwon = OfKey("T_ATTACK_YOUWON");

        public static L Youattack(object a) => OfKey("T_ATTACK_YOUATTACK", a);

        public static L Yourattackblocked(object a) => OfKey("T_ATTACK_YOURATTACKBLOCKED", a);
    }

    public static class Btn
    {
        public static readonly L Ok = OfKey("T_BTN_OK");
        public static readonly L Yes = OfKey("T_BTN_YES");
        public static readonly L No = OfKey("T_BTN_NO");
        public static readonly L Great = OfKey("T_BTN_GREAT");
        public static readonly L Share = OfKey("T_BTN_SHARE");
        public static readonly L Getbonus = OfKey("T_BTN_GETBONUS");
        public static readonly L Revenge = OfKey("T_BTN_REVENGE");
        public static readonly L Friends = OfKey("T_BTN_FRIENDS");

        /// <summary>
        /// Inside Btn the bare name Error means this class and not L.Error; the keys stay apart
        /// too, as T_BTN_ERROR_ and T_ERROR_.
        /// </summary>
        public static class Error
        {
            public static readonly L Update = OfKey("T_BTN_ERROR_UPDATE");
            public static readonly L Retry = OfKey("T_BTN_ERROR_RETRY");
            public static readonly L Restart = OfKey("T_BTN_ERROR_RESTART");
        }
    }

    public static class Error
    {
        public static class Msg
        {
            /// <summary>
            /// Underscores part words as well as levels, so a key alone does not tell how its
            /// classes are nested.
            /// </summary>
            public static readonly L Something_went_wrong = OfKey("T_ERROR_MSG_SOMETHING_WENT_WRONG");
            public static readonly L Network = OfKey("T_ERROR_MSG_NETWORK");
            /// <summary>
            /// The key has to match the tables letter for letter, so its spelling can change only
            /// together with theirs.
            /// </summary>
            public static readonly L Maintence = OfKey("T_ERROR_MSG_MAINTENCE");

            public static class Loading
            {
                public static readonly L Error = OfKey("T_ERROR_MSG_LOADING_ERROR");
            }

            public static class Update
            {
                public static readonly L Required = OfKey("T_ERROR_MSG_UPDATE_REQUIRED");
            }
        }
    }

    public static class Item
    {
        /// <summary>
        /// The number belongs to the key and is not a value put into the text: 12 gives
        /// T_ITEM_12_NAME, so each item needs its own table entry. Invariant formatting keeps the
        /// key the same in every culture.
        /// </summary>
        public static L Name(int a) => OfKey(FormattableString.Invariant($"T_ITEM_{a}_NAME"));

        public static L Description(int a) => OfKey(FormattableString.Invariant($"T_ITEM_{a}_DESCRIPTION"));
    }

    public static class Loader
    {
        public static readonly L Indexer = OfKey("T_LOADER_INDEXER");
        /// <summary>
        /// Upper-casing adds no underscore between joined words: InitLib becomes INITLIB.
        /// </summary>
        public static readonly L InitLib = OfKey("T_LOADER_INITLIB");
        public static readonly L SetLanguage = OfKey("T_LOADER_SETLANGUAGE");
        public static readonly L LoadAssets = OfKey("T_LOADER_LOADASSETS");

        public static L DownloadAssets(object a, object b) => OfKey("T_LOADER_DOWNLOADASSETS", a, b);
    }

    public static class Raid
    {
        public static readonly L Treasure = OfKey("T_RAID_TREASURE");
        public static readonly L Youstole = OfKey("T_RAID_YOUSTOLE");
        public static readonly L Nocoins = OfKey("T_RAID_NOCOINS");

        public static L Winx(object a) => OfKey("T_RAID_WINX", a);
    }

    public static class Roulette
    {
        public static class Bet
        {
            public static L Amount(object a) => OfKey("T_ROULETTE_BET_AMOUNT", a);
        }

        public static class Spins
        {
            public static readonly L Full = OfKey("T_ROULETTE_SPINS_FULL");

            public static L Over(object a) => OfKey("T_ROULETTE_SPINS_OVER", a);

            public static L Current(object a, object b) => OfKey("T_ROULETTE_SPINS_CURRENT", a, b);

            public static class Next
            {
                /// <summary>
                /// The class Next and the method In together form the ending NEXT_IN. Both
                /// arguments are passed on in the order given, so callers must keep to the order
                /// that the translations expect.
                /// </summary>
                public static L In(object a, object b) => OfKey("T_ROULETTE_SPINS_NEXT_IN", a, b);
            }
        }
    }

    public static class Spinner
    {
        public static readonly L Wait = OfKey("T_SPINNER_WAIT");
    }

    public static class Wnd
    {
        public static readonly L Soon = OfKey("T_WND_SOON");
        public static readonly L Max = OfKey("T_WND_MAX");
    }
}
