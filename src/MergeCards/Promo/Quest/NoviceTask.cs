/*
 * Counts one quest goal in a saved integer and draws it as a row. NoviceQuest calls Inc for
 * matching events, reads StaticCompleted straight afterwards, and calls Destroy before it builds
 * the next day's tasks. The row is bound to values derived from the same progress, so it follows
 * the count without being rebuilt.
 */
using MergeCards.Redeem.Cash;

namespace MergeCards.Promo.Quest;

/// <summary>One goal of a day of the cash quest, and its row in the quest's window.</summary>
public sealed class NoviceTask(NoviceQuestType type, AVar<int> progress, int goal)
{
    private const double LineHeight = 20;
    private const double Margin = 12;
    private const int FontSize = 16;

    /// <summary>
    /// The cast comes before the division: 3 of 5 gives 0.6, where whole numbers would give 0.
    /// </summary>
    private readonly Prop<float> _floatProgress = progress.Map(count => (float)count / goal);

    public NoviceQuestType Type => type;

    public AVar<int> Progress { get; } = progress;

    public int Goal { get; } = goal;

    public Prop<bool> Completed { get; } = progress.Map(count => count >= goal);

    /// <summary>What <see cref="Completed"/> will read once it has settled.</summary>
    public bool StaticCompleted => Progress.Get() >= Goal;

    /// <summary>
    /// A type without wording here, such as Merge128, gets an empty label instead of an exception.
    /// </summary>
    private string Label => type switch
    {
        NoviceQuestType.WatchVideo => "Watch ads",
        NoviceQuestType.QuestEvent1 => "Merge to 128",
        NoviceQuestType.QuestEvent2 => "Merge to 512",
        NoviceQuestType.QuestEvent3 => "Merge to 1024",
        NoviceQuestType.Match8 => "Merge to ball#8",
        NoviceQuestType.Combo6 => "Get Combo 6+",
        _ => "",
    };

    public void Inc()
    {
        Progress.Set(Progress.Get() + 1);
        // Tested on the source, since Completed may still lag behind the Set above. With a goal of
        // 5 the fifth call reports; a sixth would report again, which Emit prevents by skipping
        // completed tasks.
        if (StaticCompleted)
        {
            StatEvents.NoviceQuest.QuestCompleted(type.ToString());
        }
    }

    /// <summary>Lets go of the saved progress, which the next day's task takes over.</summary>
    public void Destroy()
    {
        _floatProgress.Destroy();
        Completed.Destroy();
    }

    public IObj Content() =>
        X.ImgSliced(RK.PaypalPaypalBar, U.Parent, 54)[
            X.VDiv(U.Parent, U.Parent)[
                X.Div(U.Parent, LineHeight)[
                    Side(Anchor.Left)[Txt.White(FontSize, L.Fixed(Label))],
                    Side(Anchor.Right)[Counter(), X.Img(RK.PaypalCheck, show: Completed)]],
                X.Div(U.Parent, LineHeight)[
                    CashWindow.Groove(288, y: 3)[X.ProgFill(282, _floatProgress, minSize: 0)]]]];

    private static IObj Side(Anchor side) => X.DivFixed(200, LineHeight, x: Margin, anchor: side, alignment: side);

    /// <summary>
    /// Hidden once the goal is reached, when the check image shows instead. The row owns both
    /// derived values made here.
    /// </summary>
    private IObj Counter()
    {
        var open = Completed.Not();
        var count = Progress.CastToT();
        return X.HDiv(height: 13, show: open).Owning(open, count)[
            Txt.White(FontSize, count),
            Txt.White(FontSize, L.Fixed("/")),
            Txt.White(FontSize, L.OfIntForQuillbrook(Goal))];
    }
}
