/*
 * Shows one tile for each number in the published chance table of a summon kind, under a heading
 * with the switches. The number ties everything together: it picks the item, its chance and, for
 * gear, its bonus chance. Switches and labels share the screen's ChanceView, so one toggle shows
 * or hides all the percentages.
 */
using Lunabel.Core.Summons;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>Everything that a summon can give, with the chances that the server published. Orbs and robes are listed best first.</summary>
internal sealed class ChanceList : Panel
{
    private readonly SummonUI _screen;
    private readonly SummonKind _kind;

    /// <summary>
    /// The fields are set first because Chances, Heading and Tile read them. The number of tiles is
    /// fixed here, from the table as it stands at this moment.
    /// </summary>
    public ChanceList(SummonUI screen, SummonKind kind) : base(Theme.Well)
    {
        (_screen, _kind, Padding) = (screen, kind, new Insets(12, 6, 12, 12));
        // Numbers start at 1, not 0. A gear table of 20 is laid out from 20 down to 1, a spell
        // table upwards from 1.
        var numbers = Enumerable.Range(1, Chances.Widths.Count);
        var tiles = new Grid(4, (kind.IsSpell ? numbers : numbers.Reverse()).Select(Tile)) { Grow = 1, Gap = 8, FillsHeight = true };
        Add(new Column(Heading(), tiles) { Gap = 8 });
    }

    /// <summary>
    /// Looked up on each read, so a percentage drawn later follows the table that the screen holds
    /// by then.
    /// </summary>
    private ChanceTable Chances => _kind.IsSpell ? _screen.SummonData.Spells : _screen.SummonData.Gear;

    private Row Heading() => new(
        new Label("PopUI/소환_소환리스트", Theme.Subheading) { Margin = new Insets(4, 0, 8, 0) },
        new Label("PopUI/소환_소환확률", Theme.Small) { VisibleWhen = () => _screen.ChanceView },
        new Label("PopUI/소환_보너스소환확률", Theme.Small.In(Theme.Bonus))
        {
            VisibleWhen = () => _screen.ChanceView && !_kind.IsSpell,
        },
        new Spacer(),
        new Toggle("PopUI/소환_소환확률표시", () => _screen.ChanceView, on => _screen.ChanceView = on),
        new IconButton("Ui_Help", () => _screen.Help_On = !_screen.Help_On) { Side = 38 },
        new IconButton("Ui_Info", () => Links.Open(App.Options.Links.CommunityPage))
        {
            Name = "SummonInfo",
            Side = 38,
            Alpha = Links.Shade(App.Options.Links.CommunityPage),
        })
    { Gap = 12 };

    private Panel Tile(int number)
    {
        // The item is looked up once per tile, its look each time something is drawn.
        var item = _kind.Item(Data, number);
        SummonedLook Look() => SummonedLook.Of(item);

        var chances = new Row(Percent(() => Chances, Theme.White)) { VisibleWhen = () => _screen.ChanceView, Gap = 0 };
        // Gear shows two percentages for the same number, the ordinary one and the bonus one; a
        // spell has only the first.
        if (!_kind.IsSpell)
            chances.Add(Percent(() => _screen.SummonData.GearBonus, Theme.Bonus));

        var words = new TextColumn(
            new Label(() => Look().Class, Theme.Small.In(Theme.Quiet)) { Height = 18 },
            new Label(() => Look().Name, Theme.Small.In(Look().Color)) { Height = 20 },
            chances);
        var slot = new ItemSlot(() => Look().Art) { Side = 56, GlowColor = () => Look().Color };
        slot.Picture.Margin = 2;
        return new Panel(Theme.Strip, new Row(slot, words) { Gap = 8 }) { Padding = new Insets(4, 0) };

        // Takes a function and not a table, so the label asks for the current table whenever its
        // text is read.
        Label Percent(Func<ChanceTable> table, SKColor color) =>
            new(() => Figures.Percent(table().Percent(number)), Theme.Small.In(color)) { Grow = 1, Height = 18 };
    }
}
