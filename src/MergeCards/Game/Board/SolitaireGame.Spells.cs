using MergeCards.Game.Cards;

namespace MergeCards.Game.Board;

// The two spells. An icon begins spell mode, in which the player chooses the top card of a column, or cancels.
public sealed partial class SolitaireGame
{
    private const int UniversalChargesPerOpening = 3;

    private readonly AVar<int> _cutSpell = LocalStorage.SpellDecOne;
    private readonly AVar<int> _uniSpell = new(UniversalChargesPerOpening);
    private readonly AVar<bool> _inSpellMode = new(false);

    // The prompt and the choose buttons. They hang on cards, so spell mode must end before any card changes.
    private readonly List<IObj> _spellModeNodes = [];

    public void CutSpell() => __someSpell(_cutSpell, UseCutSpell, RK.UiCut, "Choose card to remove!");

    public void UniSpell() => __someSpell(_uniSpell, UseUniSpell, RK.UiUniversal, "Switch card to universal!");

    /// <summary>Ends spell mode, if it is on, at no charge.</summary>
    public void CancelSpell()
    {
        _inSpellMode.Set(false);
        _danger.Cont.WithOpacity(1);
        _spellModeNodes.ForEach(node => node.Destroy());
        _spellModeNodes.Clear();
    }

    /// <summary>Spends a charge to remove the column's top card, unless the board is busy.</summary>
    public void UseCutSpell(SolitaireContainer container) => Cast(_cutSpell, container, container.CutLast);

    /// <summary>Spends a charge to make the column's top card universal, unless the board is busy.</summary>
    public void UseUniSpell(SolitaireContainer container) => Cast(_uniSpell, container, container.ConvertLastToUni);

    private static void OfferCharge(AVar<int> charges, string icon) =>
        Gs.Video.TryWatchVideo("spell:" + icon, watched =>
        {
            if (watched)
            {
                charges.Set(charges.Get() + 1);
            }
        });

    // It lies across the current card, since any higher it would cover the choose button of a full column.
    private static IObj Prompt(string message) =>
        X.ImgSlicedFixed(RK.UiBarRoundedBig, 280, 32, anchor: Anchor.Top, y: 4, z: SolitaireZIndex.SpellPrompt)
            .WithColor(74, 35, 128)[Txt.WhiteS(24, L.Fixed(message))];

    /// <summary>Begins spell mode or, with no charge left, offers a video for one.</summary>
    private void __someSpell(AVar<int> charges, Action<SolitaireContainer> use, string icon, string message)
    {
        if (_currentCard is null)
        {
            return;
        }

        if (charges.Get() <= 0)
        {
            OfferCharge(charges, icon);
            return;
        }

        _inSpellMode.Set(true);
        _danger.Cont.WithOpacity(0); // It crosses the choose button of the column that it warns of.
        foreach (var column in _containers)
        {
            if (column.LastCard is { } card)
            {
                ShowOn(card.Cont, X.Btn(icon, () => use(column), 78, 78, z: SolitaireZIndex.Overlay));
            }
        }

        ShowOn(_currentCard, Prompt(message));
    }

    private void ShowOn(IObj card, IObj node)
    {
        card.Add(node);
        _spellModeNodes.Add(node);
    }

    /// <summary>A spell cascades like a move, but deals no card and cannot end the game.</summary>
    private void Cast(AVar<int> charges, SolitaireContainer column, Func<ATask> effect) => Run(
        () => Uninterrupted(() =>
        {
            charges.Set(charges.Get() - 1);
            return A.Sequence(effect(), A.Dynamic(() => column.TryMerge(0)));
        }),
        then: UpdateDanger);
}
