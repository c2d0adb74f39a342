/*
 * Reports progress on the board, in the sign-in calendar and in the cash quest, all through Send.
 * Board numbers are built into the event name, while calendar tiers and days travel as parameters.
 */
namespace MergeCards.Services.Statistics;

public static partial class StatEvents
{
    /// <summary>The match-3 board.</summary>
    public static class Core
    {
        /// <summary>
        /// A merge to 64 is sent as "CoreMerge_64", so each number is a separate event. Invariant
        /// formatting keeps the name the same under any device culture.
        /// </summary>
        public static void Merge(int num) => Send(FormattableString.Invariant($"CoreMerge_{num}"));

        public static void MaxDiscovered(int num) => Send(FormattableString.Invariant($"MaxDiscovered_{num}"));
    }

    /// <summary>The sign-in calendar and its online bonus.</summary>
    public static class Daily
    {
        public static void FarmOnline(int tier) => Send("Daily_FarmOnline", ("tier", tier));

        public static void FarmDaily(int day) => Send("Daily_FarmDay", ("day", day));
    }

    /// <summary>The three-day cash quest.</summary>
    public static class NoviceQuest
    {
        public static void QuestCompleted(string type) => Send("Novice_QuestCompleted", ("quest", type));

        public static void QuestDay1Completed() => Send("Novice_Day1Completed");

        public static void QuestDay2Completed() => Send("Novice_Day2Completed");

        public static void QuestDay3Completed() => Send("Novice_Day3Completed");

        public static void QuestCashOut() => Send("Novice_CashOut");
    }
}
