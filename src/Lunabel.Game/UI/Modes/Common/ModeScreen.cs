using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// A mode's door. At the left what the mode is and gives; at the right its entry with the repeat switches, what else the mode
/// offers, and the quick changes. The mode's run shows its result when it ends, and once the result is answered the hub opens on
/// this door again, so that the next run is one press away.
/// </summary>
public abstract class ModeScreen : Screen
{
    private const float LeftWidth = 520;

    private readonly ModeRow _row;

    // Every run's result and its popup, built once.
    private ModeResultPopup? _popup;
    private RunResults? _results;

    /// <param name="results">Makes what the runs end with; the door keeps
    /// one, and makes another only for a result opened over its own.</param>
    protected ModeScreen(ModeRun run, ModeSkip? skip, Func<RunResults> results)
    {
        _row = ModeRows.Of(run.Type);
        (Mode, Desk) = (run, Add(new ModeDesk(run, skip)));
        run.Ended += () =>
        {
            var popup = _popup ??= ModeResultPopup.Keep(run, back: Reopen);
            popup.Show((popup.IsShown ? results() : _results ??= results()).Fill());
        };
    }

    protected ModeRun Mode { get; }

    protected ModeDesk Desk { get; }

    /// <param name="left">What the mode is and gives.</param>
    /// <param name="entry">The entry's button beside the repeat switches, and what it enters above them.</param>
    /// <param name="more">What the mode offers besides, between the entry and the quick changes.</param>
    protected void Build(
        string titleKey,
        IReadOnlyList<Currency> balances,
        string helpKey,
        Widget[] left,
        DoorEntry entry,
        params Widget[] more) =>
        Add(new Frame(titleKey)
        {
            Icon = _row.Icon,
            FullSize = true,
            Balances = balances,
            Help = new Help("ContentsUI/차원의경계_컨텐츠설명", helpKey),
            Body = new Row(
                new Column(left) { Width = LeftWidth, Gap = Theme.PageGap },
                new Column([Entry(entry), .. more, QuickChangeRow.Of()]) { Grow = 1, Gap = Theme.PageGap })
            { Gap = Theme.PageGap },
        });

    // A stored next stage without repeating is switched off as the door opens, so that the switches show what will happen.
    protected override void OnShow()
    {
        Desk.Rest();
        Mode.Repeat.Settle();
    }

    // Through the hub, as a press on its card would come, so that closing the door leaves the player on the hub.
    private void Reopen()
    {
        var screens = App.Main.Screens;
        App.Main.Panel.Open(Menu.Contents);
        if (screens.Current is ContentsUI)
            screens.Detour(() => screens.Reopen(this));
    }

    // The entry takes what height the column leaves, so that both columns reach the frame's foot. What it enters heads it on a
    // strip of its own, and the button then rests at its foot, as a card's action does.
    private Section Entry(DoorEntry entry)
    {
        var controls = new Row(new RepeatPanel(Mode, worded: true) { Grow = 1 }, entry.Button) { Gap = 12 };
        Widget body = entry.Heading.Length == 0
            ? new Column(controls) { Grow = 1, Justify = Align.Center }
            : new Column(Heading(entry.Heading), controls) { Grow = 1, Gap = Theme.PageGap };
        return new Section("PopUI/컨텐츠_기타정보", body) { Grow = 1, Beside = entry.Setting };
    }

    private static Panel Heading(Widget[] lines) =>
        new(Theme.Strip, new Column(lines) { Gap = 4, Grow = 1, Justify = Align.Center }) { Grow = 1, Padding = 12 };

    /// <summary>A door's entry button, and the lines that say what it enters.</summary>
    protected sealed record DoorEntry(Widget Button, params Widget[] Heading)
    {
        /// <summary>A setting of the entry, on its heading's line, where a long one leaves the switches and the button their row.</summary>
        public Widget? Setting { get; init; }

        public static implicit operator DoorEntry(Widget button) => new(button);
    }
}
