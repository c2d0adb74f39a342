using static MergeCards.Promo.Quest.NoviceQuestType;

namespace MergeCards.Promo.Quest;

/// <summary>A day of the cash quest: its two goals, its saved mark, and how passing it is reported.</summary>
internal sealed record QuestDay(
    (NoviceQuestType Type, int Goal) First, (NoviceQuestType Type, int Goal) Second, AVar<bool> Passed, Action Report)
{
    public static IReadOnlyList<QuestDay> All { get; } =
    [
        new((Match8, 5), (Combo6, 5), LocalStorage.NoviceDay1Passed, StatEvents.NoviceQuest.QuestDay1Completed),
        new((Combo6, 10), (WatchVideo, 30), LocalStorage.NoviceDay2Passed, StatEvents.NoviceQuest.QuestDay2Completed),
        new((Combo6, 20), (WatchVideo, 50), LocalStorage.NoviceDay3Passed, StatEvents.NoviceQuest.QuestDay3Completed),
    ];
}
