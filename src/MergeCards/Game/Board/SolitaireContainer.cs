using MergeCards.Game.Cards;

namespace MergeCards.Game.Board;

/// <summary>
/// One of the four columns: a stack of cards that is saved after every change. Its operations return tasks and start
/// nothing themselves; the game sees to it that only one runs at a time.
/// </summary>
public sealed partial class SolitaireContainer
{
    /// <summary>The most cards that a column may hold after a move.</summary>
    public const int Capacity = 9;

    /// <summary>The width of the strip in which a dragged card belongs to this column.</summary>
    public const double ZoneWidth = 90;

    private const double StackY = 54;
    private const double ClearedStackY = 50;
    private const int BlastDepth = 3;
    private const double BlastGapSeconds = 0.4;

    private readonly List<SolitaireCard> _cards = [];
    private readonly AVar<bool> _inContainer = new(false);
    private readonly double _checkX;
    private readonly ScoreHandler _scoreEvent;
    private readonly AVar<string> _storage;
    private readonly int _indexShift;
    private IObj _cardsContent = Stack(StackY);

    /// <param name="checkX">The right edge of the drop zone, measured from the current card's resting place.</param>
    /// <param name="cards">The saved value that holds this column.</param>
    /// <param name="indexShift">0 or 1, so that neighbouring columns alternate their universal skins.</param>
    public SolitaireContainer(
        double checkX, ScoreHandler scoreEvent, Action<SolitaireContainer> onClick, AVar<string> cards, int indexShift)
    {
        _checkX = checkX;
        _scoreEvent = scoreEvent;
        _storage = cards;
        _indexShift = indexShift;
        Content = X.Img(RK.UiBitBack)[DropCursor(), _cardsContent, TapTarget(() => onClick(this))];
        Load();
    }

    /// <summary>Told of the points that a merge scores, and of where on the screen it happened.</summary>
    public delegate void ScoreHandler(int score, double x, double y);

    public IObj Content { get; }

    public int Count => _cards.Count;

    /// <summary>The top card: the one that merges, and the lowest on the screen.</summary>
    public SolitaireCard? LastCard => _cards.LastOrDefault();

    /// <summary>Whether one more card would end the game.</summary>
    public bool Warning() => Count == Capacity;

    public bool LimitReached() => Count > Capacity;

    /// <summary>Whether a card dragged by that offset is over this column, which then lights up.</summary>
    public bool TryCheck(double x, double y)
    {
        _inContainer.Set(y < 0 && x > _checkX - ZoneWidth && x < _checkX);
        return _inContainer.Get();
    }

    public void Unselect() => _inContainer.Set(false);

    /// <summary>Lays the card on top. The task ends after the whole cascade, with its cash windows.</summary>
    public ATask PutCard(SolitaireCard card) => A.Dynamic(() =>
    {
        Push(card);
        SaveState();
        return TryMerge(0);
    });

    public ATask ConvertLastToUni() =>
        WithLastCard(card => A.Sequence(card.Upgrade(CardValues.Universal, withBounce: true), A.Action(SaveState)));

    public ATask CutLast() =>
        WithLastCard(card => A.Sequence(card.RemoveCard(), A.Action(() => Remove(card)), A.Action(SaveState)));

    /// <summary>Blows up the top three cards one after another, but never the bottom card.</summary>
    public ATask ExplodeLast3Cards()
    {
        var blasts = _cards.Skip(1).TakeLast(BlastDepth).Reverse().Select(
            (card, depth) => A.Sequence(card.ExplodeCard(depth * BlastGapSeconds), A.Action(() => Remove(card))));
        return A.Sequence(A.All(blasts), A.Action(SaveState));
    }

    public void SaveState() => _storage.Set(CardValues.Format(_cards.Select(card => card.Num)));

    public void ClearState()
    {
        _cardsContent.Destroy();
        _cardsContent = Stack(ClearedStackY);
        Content.Add(_cardsContent);
        _cards.Clear();
        SaveState();
    }

    private static IObj Stack(double y) => X.VDivFixed(height: 480, anchor: Anchor.Top, y: y, alignment: Anchor.Top);

    private static IObj TapTarget(Action onTap) =>
        X.BtnFixed(RK.UiWhite100, onTap, 80, 520, Anchor.Top, opacity: 0, z: SolitaireZIndex.ColumnTapTarget);

    private IObj DropCursor() => X.ImgFixed(RK.UiCursor, anchor: Anchor.Top, y: -6, show: _inContainer);

    // A column that was saved in the middle of a cascade comes back as it was, unmerged.
    private void Load()
    {
        if (CardValues.Parse(_storage.Get()) is not { } values)
        {
            StatEvents.Warning("DamagedColumn", $"Not a list of card values: {_storage.Get()}", "");
            SaveState();
            return;
        }

        foreach (var value in values)
        {
            Push(new SolitaireCard(value));
        }
    }

    private void Push(SolitaireCard card)
    {
        card.AttachIndex(_indexShift + Count);
        _cards.Add(card);
        _cardsContent.Add(card.Cont.WithZ(Count + 3));
    }

    private void Remove(SolitaireCard card)
    {
        _cards.Remove(card);
        card.Cont.Destroy();
    }

    private ATask WithLastCard(Func<SolitaireCard, ATask> operation) =>
        A.Dynamic(() => LastCard is { } card ? operation(card) : A.Empty());
}
