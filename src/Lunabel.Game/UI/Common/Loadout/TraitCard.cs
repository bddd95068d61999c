/*
 * Shows one trait and sells its levels through a TraitTree over the shared Data. Nothing about the
 * level is stored here: style, texts, price and gate are callbacks that ask the tree again, so a
 * purchase, or one on the sibling card, shows without a refresh call. A successful purchase is
 * reported to the owner through the callback.
 */
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Common.Loadout;

/// <summary>One trait with its two buy buttons. Gold-framed once it holds a level, dull while its sibling does.</summary>
public sealed class TraitCard : Panel
{
    private readonly TraitTree _tree = new(Data);
    private readonly SpellTrait _trait;
    private readonly Action<TraitCard> _bought;
    private readonly UpgradeFlash _flash = new();

    internal TraitCard(SpellTrait trait, bool explained, Action<TraitCard> bought) : base(Theme.Card)
    {
        (_trait, _bought, Name, Padding) = (trait, bought, trait.Level.Name, 8);
        // Bound rather than set once, because buying or resetting levels changes both answers
        // while the card stands.
        BindStyle = () => Theme.CardOf(Level > 0, !IsClosed);
        var icon = new Picture(trait.Icon, 44) { BindPaint = () => IsClosed ? Theme.Unowned : default };
        icon.AddRange(_flash, new Picture("Ui_Lock", 24) { VisibleWhen = () => IsClosed });
        var name = new Label(() => trait.Title, Theme.Body) { BindColor = () => IsClosed ? Theme.Quiet : Theme.White };
        var explanation = new Label(Explanation, Theme.Paragraph.Sized(Theme.SmallestText).In(Theme.White))
        {
            Grow = 1,
            Visible = explained,
        };
        Add(new Column(
            new Row(icon, new TextColumn(name, LevelLabel())) { Gap = 8 },
            explanation,
            new Row(BuyButton(full: false), BuyButton(full: true)) { Gap = 4 })
        { Gap = 4 });
    }

    private int Level => _tree.LevelOf(_trait);

    private bool IsClosed => _tree.IsClosed(_trait);

    internal void Celebrate() => _flash.Small(UiSound.WeaponTrans);

    private Label LevelLabel() => new(() => $"{Figures.Level(Level)} / {Grouped(SpellTraits.MaxLevel)}", Theme.Note)
    {
        BindColor = () => Level > 0 ? Theme.Gold : Theme.Faint,
    };

    /// <summary>An unlearned trait tells of its first level: a row of zeros would help nobody choose.</summary>
    private string Explanation() => Level > 0
        ? _trait.ExplanationAt(Math.Min(Level, SpellTraits.MaxLevel))
        : Theme.Quiet.Tag() + Captioned(Figures.Level(1), Theme.White.Tag() + _trait.ExplanationAt(1));

    /// <summary>
    /// The same flag goes to the price, the gate and the purchase, so that the cost and refusal
    /// shown belong to the step that the press buys.
    /// </summary>
    private CostButton BuyButton(bool full) => new(() => Caption(full), () => _tree.CostOf(_trait, full), () => Buy(full))
    {
        Name = full ? "BuyAll" : "Buy",
        Compact = true,
        Height = 50,
        Grow = full ? 1.25f : 1,
        Padding = new Insets(2, 0),
        Gate = TraitNames.GateOf(() => _tree.RefusalOf(_trait, full)),
    };

    /// <summary>
    /// At or above the top level both buttons read MAX; below it only the full one adds the
    /// multiplier.
    /// </summary>
    private string Caption(bool full) =>
        Level >= SpellTraits.MaxLevel ? "MAX" : T("PopUI/마법_레벨업") + (full ? Invariant($" X{SpellTraits.MaxLevel}") : "");

    private void Buy(bool full)
    {
        // A refused purchase reports nothing. The card passes itself along, so that the receiver
        // can call Celebrate on the one that was bought.
        if (_tree.Buy(_trait, full))
            _bought(this);
    }
}
