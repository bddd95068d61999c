/*
 * Builds the dungeon's entry button and skip panel and carries out their presses. Both requests
 * run through the one PendingEntry, so while either waits, both buttons are unlit and their
 * handlers return at once. An entry goes on to ModeEntrance.Enter and closes the screens if it
 * succeeds. A skip passes the gate first, then checks the screen and the keys again, and only then
 * pays out, saves, shows the result and logs.
 */
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon screen's two requests, the entry and the skip, of which one at most is pending.</summary>
internal sealed class DungeonDesk : Node
{
    /// <summary>Seconds for which the entry rests after the screen shows and after each accepted press.</summary>
    private const float EnterRest = 1.5f;

    private readonly PendingEntry _pending = new();
    private readonly DungeonRun _run;
    private readonly PressRest _rest;

    public DungeonDesk(DungeonRun run) => (_run, _rest) = (run, Add(new PressRest()));

    /// <summary>
    /// Asked anew after a wait, since the player may have left meanwhile; with no DungeonUI above
    /// this node it is false.
    /// </summary>
    private bool IsWanted => Ancestor<DungeonUI>()?.IsShown == true;

    public void Rest() => _rest.Accept(EnterRest);

    public CostButton EnterButton() => new("ContentsUI/던전_입장", () => DungeonRules.Fare, Enter_Click)
    {
        Name = "DungeonEnter",
        Width = 240,
        Height = 64,
        LitWhen = () => !_rest.IsResting && !_pending.IsPending,
        Shortage = _ => T(_run.Door.Shortage),
    };

    public Section SkipPanel() => new(
        "ContentsUI/던전_스킵",
        new Row(
            new Label("ContentsUI/던전_스킵횟수", Theme.Body) { Grow = 1 },
            new NumberField(() => Data.DungeonSkipCount, DungeonSkipCount_Click) { Name = "SkipCount", Width = 110 },
            new ActionButton("PopUI/컨텐츠_최대", DungeonSkipMax_Click) { Compact = true, Look = Theme.PlainButton, Width = 90 },
            new CostButton(() => T("ContentsUI/던전_스킵"), () => SkipCost, Skip_Click)
            {
                Name = "DungeonSkip",
                Width = 200,
                LitWhen = () => DungeonRules.SkipIsOpen(Data) && !_pending.IsPending,
                Shortage = _ => T(_run.Door.Shortage),
            })
        { Gap = 8 },
        new Footnote("PopUI/던전_스킵설명"));

    /// <summary>
    /// Whole runs at one key each, and never less than one key: a count of 2.9 costs 2, a count of
    /// 0 shows 1.
    /// </summary>
    private static Cost SkipCost => new Price(Currency.DungeonKey, Math.Max(Math.Truncate(Data.DungeonSkipCount), 1));

    private static void DungeonSkipCount_Click(double count)
    {
        // Zero or less is ignored and keeps the stored count; too large a count is cut to the cap
        // and still saved.
        if (count <= 0)
            return;
        if (count > DungeonRules.MostSkips)
        {
            Toast(T("PopUI/던전_스킵최대횟수"));
            count = DungeonRules.MostSkips;
        }

        Data.DungeonSkipCount = count;
        App.Settings.Write();
    }

    private static void DungeonSkipMax_Click()
    {
        // One run per whole key held, within 1 and the cap: 3.7 keys give 3, and no keys still
        // give 1.
        Data.DungeonSkipCount = Math.Clamp(Math.Truncate(Data.DungeonKey), 1, DungeonRules.MostSkips);
        App.Settings.Write();
    }

    private void Enter_Click()
    {
        // The pending check comes first, so a press made during a request does not start a new
        // rest.
        if (_pending.IsPending || !_rest.Accept(EnterRest))
            return;

        _pending.Run(EntryKind.Enter, async kind =>
        {
            if (await ModeEntrance.Enter(_run, kind, () => IsWanted) == EntryOutcome.Entered)
                App.Main.Screens.CloseAll();
        });
    }

    private void Skip_Click()
    {
        if (_pending.IsPending || Data.Dungeon_BestMagicStone < 1)
            return;
        if (Data.Dungeon_MaxStage < DungeonRules.SkipStage)
        {
            Toast(T("PopUI/던전_스킵이용조건안내"));
            return;
        }

        // The count is the one pressed for, whatever the field says by the time the gate answers.
        int runs = (int)Data.DungeonSkipCount;
        // Taken before the wait, like the count, so that the payout uses the rate at the time of
        // the press.
        double rate = DungeonRules.TransDropRate(Data);
        _pending.Run(EntryKind.Skip, async _ => await Skip(runs, rate));
    }

    private async Task Skip(int runs, double rate)
    {
        if (await ModeEntrance.PassGate(_run.Door) != EntryOutcome.Entered || !IsWanted)
            return;
        // The keys may have changed while the gate was answering, so they are counted again before
        // anything is paid.
        if (Data.DungeonKey < runs)
        {
            Toast(T(_run.Door.Shortage), ToastSeconds.Brief);
            return;
        }

        // The order matters: OfSkip reads the haul from Data, so Skip must have run, and the save
        // comes before the awaited log so as not to depend on it.
        var (magicStones, transStones) = DungeonRules.Skip(Data, runs, rate);
        Data.DataSave();
        ModeResultPopup.Show(_run, DungeonResults.OfSkip(runs));
        // The skip has been paid either way; its booking is only told.
        await App.Server.Log(_run.Door.LogType, ModeDoor.SkipLog, magicStones, Invariant($"{transStones} X{runs}"));
    }
}
