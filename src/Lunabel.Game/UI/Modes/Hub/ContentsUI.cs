using Lunabel.Core.Bosses;
using Lunabel.Game.UI.Modes.Chaos;
using Lunabel.Game.UI.Modes.Corps;
using Lunabel.Game.UI.Modes.DayDungeon;
using Lunabel.Game.UI.Modes.Dimension;
using Lunabel.Game.UI.Modes.Dungeon;
using Lunabel.Game.UI.Modes.Explore;
using Lunabel.Game.UI.Modes.Line;
using Lunabel.Game.UI.Modes.WorldBoss;

namespace Lunabel.Game.UI.Modes.Hub;

/// <summary>The battle contents: a card for each mode, locked until the best stage opens it.</summary>
public sealed class ContentsUI : Screen
{
    /// <summary>Seconds of the list shown before the modes that ask the server take a press, and again after each one.</summary>
    private const float ServerCoolDown = 1.5f;

    private readonly SingleFlight _window = new();
    private readonly ModeStatus _status = new();
    private readonly ServerRest _rest;
    private float _coolDown;

    public ContentsUI()
    {
        _rest = new ServerRest(this);
        var grid = new Grid(4) { Gap = Theme.PageGap, Justify = Align.Center };
        grid.AddRange(ModeRows.All.Select(row => new ModeCard(row, () => Mode_Click(row), StatusOf(row))
        {
            // A press while a mode is being opened, or on a server mode in the cool-down, only clicks: it is dropped before
            // a locked card would say why.
            Confirmed = () => row.AsksServer ? TakesServerPress() : !_window.IsPending,
            Gate = Gate.Stage(row.OpensAt, row.LockedKey),
            Rest = row.AsksServer ? _rest : null,
            RestLook = Theme.ShutCard,
            LitWhen = row.AsksServer ? () => !_window.IsPending : null,
        }));
        Add(new Frame("ContentsUI/컨텐츠_전투")
        {
            Icon = "Menu_Contents",
            FullSize = true,
            Balances = [Currency.DungeonKey, Currency.DimensionKey],
            // The cards stand in the middle of the page, with the auras under them once they show.
            Body = new Column(grid, new AuraUpgrade()) { Gap = Theme.PageGap, Justify = Align.Center },
        });
    }

    protected override void OnShow()
    {
        _status.Refresh();
        if (!BossSeasonChange.Apply(Data))
            return;

        Data.DataSave(SaveType.Grant);
        Toast(T("PopUI/월보_시즌리셋"));
    }

    private Func<string>? StatusOf(ModeRow row) =>
        row == ModeRows.WorldBoss ? () => _status.WorldBoss : row == ModeRows.Corps ? () => _status.Corps : null;

    private static bool IsReady(float coolDown) => coolDown > ServerCoolDown;

    // The cards of the modes that ask the server stand grey while a press on them would do nothing.
    private bool TakesServerPress() => !_window.IsPending && IsReady(_coolDown);

    /// <summary>
    /// The cool-down of the server modes' cards, as a rest that they show as any button does; it begins as the list first shows, so
    /// the cards stand calm and faded from the first picture rather than dimming as the list comes in.
    /// </summary>
    private sealed class ServerRest(ContentsUI hub) : IRest
    {
        public bool IsResting => !IsReady(hub._coolDown);

        public float Share => IsResting ? Math.Clamp(hub._coolDown / ServerCoolDown, 0, 1) : 1;

        public bool FadesIn => false;
    }

    protected override void OnFixedStep()
    {
        if (!_window.IsPending)
            _coolDown += GameLoop.StepSeconds;
    }

    private void Mode_Click(ModeRow row)
    {
        if (!row.AsksServer)
        {
            Open(row);
            return;
        }

        _coolDown = 0;
        _window.Run(async () =>
        {
            bool open;
            using (App.Cover.Hold())
                open = await ModeHours.AreOpen(this);
            if (!open)
                return;
            if (IsShown && row == ModeRows.WorldBoss)
                await BossDoor.Visit(this);
            else if (IsShown)
                Open(row);
        });
    }

    /// <summary>
    /// How each mode's card opens its screen once the mode lets the player in; the world boss goes through its door instead.
    /// </summary>
    private static readonly Dictionary<ModeRow, Action<ScreenHost>> Doors = new()
    {
        [ModeRows.Dungeon] = screens => screens.Visit<DungeonUI>(),
        [ModeRows.Dimension] = screens => screens.Visit<DimensionUI>(),
        [ModeRows.DayDungeon] = screens => screens.Visit<DayDungeonUI>(),
        [ModeRows.Line] = screens => screens.Visit<LineUI>(),
        [ModeRows.Corps] = _ => CorpsAccess.Open(),
        [ModeRows.Explore] = screens => screens.Visit<ExploreUI>(),
        [ModeRows.Chaos] = screens => screens.Get<ChaosUI>().OpenFromHub(() => screens.Current is ContentsUI),
    };

    private static void Open(ModeRow row) => Doors[row](App.Main.Screens);
}
