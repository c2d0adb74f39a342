namespace MergeCards.Promo.Quest;

/// <summary>The things that happen in play and that a task of the cash quest can count.</summary>
public enum NoviceQuestType
{
    WatchVideo,
    Merge128,
    Merge512,
    Merge1024,
    QuestEvent1,
    QuestEvent2,
    QuestEvent3,
    Match8,
    Combo6,
}
