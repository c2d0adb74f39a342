/*
 * Defines the event names as string constants, grouped by area, and a table that turns such a name
 * into an event and type pair for the statistics server. The event classes return these constants
 * from GetEventType, and BasicEvent passes the same string to the usage statistics, so changing a
 * constant's text renames the event there as well. The table is keyed by the constants themselves,
 * so its keys follow such a change while the pairs stay as they are. A new event needs a constant,
 * and also a table entry if it is to be uploaded.
 */
namespace MergeCards.Services.Statistics;

/// <summary>The names of statistics events, and what the game's own statistics server calls them.</summary>
public static class EventKey
{
    /// <summary>The events that are uploaded to that server; any other is not.</summary>
    public static IReadOnlyDictionary<string, (string Event, string Type)> Events { get; } =
        new Dictionary<string, (string, string)>
        {
            // The indexer form overwrites silently: listing a key twice would keep the later pair
            // instead of throwing. The pair can't be worked out from the constant's name or group,
            // so look it up here. For example, Global.RegisterGuest becomes ("register", "guest"),
            // while Social.MockeryOpen becomes ("global", "mockeryOpen").
            [Gui.Hide.Btn] = ("guiHide", "btn"),
            [Gui.Hide.Notice] = ("guiHide", "notice"),
            [Gui.Hide.Popup] = ("guiHide", "popup"),
            [Gui.Hide.Scene] = ("guiHide", "scene"),
            [Gui.Hide.SceneState] = ("guiHide", "sceneState"),
            [Gui.Show.Btn] = ("guiShow", "btn"),
            [Gui.Show.Notice] = ("guiShow", "notice"),
            [Gui.Show.Popup] = ("guiShow", "popup"),
            [Gui.Show.Scene] = ("guiShow", "scene"),
            [Gui.Show.SceneState] = ("guiShow", "sceneState"),
            [Global.Auth] = ("global", "auth"),
            [Global.RegisterGuest] = ("register", "guest"),
            [Social.RegisterFacebook] = ("register", "facebook"),
            [Social.FacebookAttached] = ("facebook", "attached"),
            [Social.FacebookGetAuth] = ("facebook", "getAuth"),
            [Global.Error] = ("global", "error"),
            [Global.SlotSpinResult] = ("global", "slotSpinResult"),
            [Global.PaymentStarted] = ("payment", "started"),
            [Global.PaymentFailed] = ("payment", "failed"),
            [Global.PaymentInitStart] = ("payment", "initStarted"),
            [Complete.Payment] = ("payment", "complete"),
            [Complete.PaymentInit] = ("payment", "initCompleted"),
            [Rpc.Start] = ("rpc", "start"),
            [Rpc.End] = ("rpc", "end"),
            [Rpc.Failed] = ("rpc", "failed"),
            [Loader.Start] = ("loader", "start"),
            [Loader.IndexerReceived] = ("loader", "indexerReceived"),
            [Loader.IndexerParsed] = ("loader", "indexerParsed"),
            [Loader.LibParsed] = ("loader", "libParsed"),
            [Loader.LibReceived] = ("loader", "libReceived"),
            [Loader.LoginScreen] = ("loader", "loginScreen"),
            [Loader.AuthDone] = ("loader", "authDone"),
            [Loader.AssetsLoaded] = ("loader", "assetsLoaded"),
            [Loader.LoadState] = ("loader", "loadState"),
            [Loader.Complete] = ("loader", "complete"),
            [Global.SomeWarn] = ("global", "warning"),
            [Social.MockeryStartChoose] = ("global", "mockeryStartChoose"),
            [Social.MockeryTrySend] = ("global", "mockeryTrySend"),
            [Social.MockeryOpen] = ("global", "mockeryOpen"),
            [Social.MockeryShow] = ("global", "mockeryShow"),
            [Social.MockerySent] = ("global", "mockerySent"),
        };

    /// <summary>
    /// The group says where a constant lives in code, not which server event it belongs to: the
    /// payment names here map to "payment", and only some of the others map to "global".
    /// </summary>
    public static class Global
    {
        public const string Auth = "Auth";
        public const string RegisterGuest = "RegisterGuest";
        /// <summary>
        /// ErrorStatEvent returns this name for warnings as well as for errors.
        /// </summary>
        public const string Error = "GlobalError";
        public const string SlotSpinResult = "SlotSpinResult";
        public const string PaymentStarted = "PaymentStarted";
        public const string PaymentFailed = "PaymentFailed";
        public const string PaymentInitStart = "PaymentInitStart";
        public const string SomeWarn = "SomeWarn";
    }

    /// <summary>
    /// Successful ends of the payment steps; their starts and the payment failure are in Global,
    /// yet all five share the server event "payment".
    /// </summary>
    public static class Complete
    {
        public const string Payment = "CompletePayment";
        public const string PaymentInit = "CompletePaymentInit";
    }

    public static class Rpc
    {
        public const string Start = "RpcStart";
        public const string End = "RpcEnd";
        public const string Failed = "RpcFailed";
        /// <summary>
        /// Has no entry in Events, unlike the other three names in this group.
        /// </summary>
        public const string Retry = "RpcRetry";
    }

    /// <summary>
    /// All of these map to the server event "loader", with the rest of the name as the type:
    /// LoaderAuthDone becomes "authDone".
    /// </summary>
    public static class Loader
    {
        public const string Start = "LoaderStart";
        public const string IndexerReceived = "LoaderIndexerReceived";
        public const string IndexerParsed = "LoaderIndexerParsed";
        public const string LibParsed = "LoaderLibParsed";
        public const string LibReceived = "LoaderLibReceived";
        public const string LoginScreen = "LoaderLoginScreen";
        public const string AuthDone = "LoaderAuthDone";
        public const string AssetsLoaded = "LoaderAssetsLoaded";
        public const string LoadState = "LoaderLoadState";
        public const string Complete = "LoaderComplete";
    }

    /// <summary>
    /// Spread over three server events: "register" for RegisterFacebook, "facebook" for the other
    /// two Facebook names, and "global" for the rest.
    /// </summary>
    public static class Social
    {
        public const string RegisterFacebook = "RegisterFacebook";
        public const string FacebookAttached = "FacebookAttached";
        public const string FacebookGetAuth = "FacebookGetAuth";
        public const string MockeryStartChoose = "MockeryStartChoose";
        public const string MockeryTrySend = "MockeryTrySend";
        public const string MockeryOpen = "MockeryOpen";
        public const string MockeryShow = "MockeryShow";
        public const string MockerySent = "MockerySent";
    }

    /// <summary>
    /// Show and Hide repeat the same member names, so the direction is part of each string; without
    /// it a shown and a hidden popup would share one key in Events.
    /// </summary>
    public static class Gui
    {
        public static class Show
        {
            public const string Btn = "Gui.Show.Btn";
            public const string Notice = "Gui.Show.Notice";
            public const string Popup = "Gui.Show.Popup";
            public const string Scene = "Gui.Show.Scene";
            public const string SceneState = "Gui.Show.SceneState";
            /// <summary>
            /// Has no entry in Events and no counterpart in Hide.
            /// </summary>
            public const string Tooltip = "Gui.Show.Tooltip";
        }

        public static class Hide
        {
            public const string Btn = "Gui.Hide.Btn";
            public const string Notice = "Gui.Hide.Notice";
            public const string Popup = "Gui.Hide.Popup";
            public const string Scene = "Gui.Hide.Scene";
            public const string SceneState = "Gui.Hide.SceneState";
        }
    }
}
