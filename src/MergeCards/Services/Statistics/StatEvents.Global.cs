/*
 * Turns calls about the player, tutorial, cash and ads into events for DStat.TouchEvent. Some
 * build an event class of their own; the others go through Send, which wraps a name and its
 * parameters. Nothing is stored here, and the calls need no set order.
 */
using MergeCards.Services.Statistics.Events;

namespace MergeCards.Services.Statistics;

public static partial class StatEvents
{
    /// <summary>The player, the tutorial, cash and ads.</summary>
    public static class Global
    {
        public static void Auth() => DStat.TouchEvent(new AuthStatEvent());

        public static void RegisterLikeGuest() => DStat.TouchEvent(new RegistrationEvent());

        public static void TutorStep(string step) => DStat.TouchEvent(new TutorActionEvent(step));

        public static void RdmEventSend(string message) => Send("RdmEvent", ("message", message));

        /// <summary>
        /// The currency becomes part of the event name, not a parameter: "USD" gives
        /// "RdmEventSent_USD", so each currency is counted as a separate event.
        /// </summary>
        public static void RdmEventSent(string currency, string eventName, string pickCondition, double amount) =>
            Send(
                "RdmEventSent_" + currency,
                ("eventName", eventName),
                ("pickCondition", pickCondition),
                ("amount", amount));

        /// <summary>
        /// The counter is read from the store at the moment of the call and is not raised here, so
        /// a caller that wants this earning included must raise it first.
        /// </summary>
        public static void RdmEventEarn(string type, double amount) =>
            Send("RdmEarn", ("type", type), ("amount", amount), ("counter", LocalStorage.StatRdmEvents.Get()));

        public static void StartVideo(string placementId, string type, string adapter) =>
            DStat.TouchEvent(new VideoStartedEvent(placementId, type, adapter));

        public static void WatchVideo(string placementId, string type, bool success) =>
            DStat.TouchEvent(new VideoWatchedEvent(placementId, type, success));

        public static void StartInterstitial(string placementId) => Send("StartInterstitial", ("adId", placementId));

        public static void InterstitialNotFound(string placementId) =>
            Send("InterstitialNotFound", ("adId", placementId));

        /// <summary>
        /// The casts drop the fraction and do not round: an average of 59.9 is sent as 59.
        /// </summary>
        public static void Fps(double averageFPS, double medianFPS) =>
            Send("CurrentFPS", ("avg", (int)averageFPS), ("median", (int)medianFPS));

        public static void TimeSync(string values) => Send("TimeSync", ("values", values));

        public static void PaymentInitStart() => Send(EventKey.Global.PaymentInitStart);

        public static void LevelStarted() => Send("LevelStarted");

        public static void UsageStatsIdReceived() => Send("UsageStatsIdReceived");
    }
}
