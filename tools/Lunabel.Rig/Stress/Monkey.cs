using Lunabel.Engine;
using Lunabel.Engine.Input;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Main;
using Lunabel.Game.UI.Title;
using Lunabel.Server.Accounts;

namespace Lunabel.Rig.Stress;

/// <summary>Plays at random through quits, crashes and deleted accounts, and checks the game as it goes.</summary>
public sealed class Monkey
{
    private const int RememberedActions = 40;

    // In actions.
    private const int PictureEvery = 20, StoreCheckEvery = 50, WayOutEvery = 250, WeatherEvery = 60, NewAccountActions = 300;

    /// <summary>
    /// The way home may take this many tries, about a second each: more than the ten minutes that a day dungeon's run may last
    /// with its exit shut. After the first few it also presses buttons.
    /// </summary>
    private const int WayOutTries = 720, BackKeyTries = 10;

    /// <summary>Mostly a good line, so that the monkey gets somewhere; now and then a bad one, or none.</summary>
    private static readonly double[] FaultRates = [0.05, 0.1, 0.1, 0.3, 0.3, 1];

    private static readonly TimeSpan[] Absences = [.. new[] { 0, 0.5, 20, 600, 1_500, 12_000, 50_000 }.Select(TimeSpan.FromMinutes)];

    private readonly MonkeyPlan _plan;
    private readonly Driver _driver;
    private readonly RandomStream _random;
    private readonly WatchedLine _line;
    private readonly Aim _aim;
    private readonly Hands _hands;
    private readonly DoorWalk _doors;
    private readonly (double Weight, Action Do)[] _moves;
    private readonly Queue<string> _latest = new();
    private string _place = "";
    private Widget? _lastWorked;
    private int _action;
    private int? _deletedAt;

    public Monkey(MonkeyPlan plan, Driver driver)
    {
        (_plan, _driver) = (plan, driver);
        _random = new RandomStream((plan.Seed << 8) + ((ulong)plan.Profile << 1) + (plan.Faults ? 1u : 0));
        _line = new WatchedLine(driver, plan.Seed) { Spoiled = Note };
        _aim = new Aim(driver, _random);
        _hands = new Hands(driver, _random, Note);
        _doors = new DoorWalk(driver, _random, Note);
        _moves =
        [
            (800, WorkControl),
            (80, PressAgain),
            (30, _hands.ClickAnywhere),
            (10, _hands.DragAnywhere),
            (20, _hands.TurnWheel),
            (10, _hands.PressAnyKey),
            (10, () => _hands.Press(InputKey.Escape)),
            (35, () => Wait(_random.Range(0.5f, 5))),
            (2, () => Wait(_random.Range(20f, 120))),
            (4, WalkToAMode),
            (1.5, Sleep),
            (0.75, CloseWindow),
            (0.75, Relaunch),
        ];
    }

    public Coverage Coverage { get; } = new();

    public int Relaunches { get; private set; }

    public int Deletions { get; private set; }

    /// <returns>What went wrong, with the actions that led to it; null when nothing did.</returns>
    public string? Play()
    {
        try
        {
            for (_action = 1; _action <= _plan.Clicks; _action++)
                Act();
            FindWayOut();
            StoreChecks.All(_driver.Data);
            return null;
        }
        catch (Exception failure)
        {
            return $"{string.Join('\n', _latest)}\n{FaultFoundException.Describe(failure)}";
        }
    }

    private void Act()
    {
        if (_plan.Faults && _action % WeatherEvery == 1)
            _line.FaultRate = _random.OneOf(FaultRates);
        Do(_random.Weighted(_moves, move => move.Weight).Do);
        if (_action % PictureEvery == 0)
            PictureCheck.Run(_driver);
        if (_action % StoreCheckEvery == 0 && _driver.Game.Saves.IsLoaded)
            StoreChecks.All(_driver.Data);
        if (_random.OneIn(WayOutEvery))
            FindWayOut();
        if (_action - _deletedAt >= NewAccountActions)
            RestoreProfile();
    }

    private void Do(Action move)
    {
        move();
        _driver.Host.Frames(_random.OneOf(0, 1, 1, 3, 12));
        if (_driver.Loop.Scene is MainScene main)
            Coverage.Visit(main.Battle.StageType);
        _line.Check();
        StoreChecks.Balances(_driver.Data);
        if (_driver.HasQuit)
            Relaunch();
        CountDeletion();
    }

    private void WorkControl()
    {
        var front = _driver.Front;
        _place = Coverage.PlaceOf(front);
        if (Coverage.Visit(front))
            PictureCheck.Run(_driver);
        if (_aim.Next(front) is var (widget, point))
        {
            _lastWorked = widget;
            _hands.Work(widget, point);
        }
        else
        {
            Wait(1);
        }
    }

    /// <summary>
    /// A moment later, the control last worked, if it is still in sight: a door that rests after each press, or that asks to
    /// be pressed again, opens only so.
    /// </summary>
    private void PressAgain()
    {
        if (_lastWorked is not { IsShown: true } widget)
        {
            WorkControl();
            return;
        }

        Wait(_random.Range(0.5f, 3.5f));
        var point = _driver.PointAt(widget);
        if (widget.IsShown && _driver.Loop.Input.WidgetAt(point) == widget)
            _hands.Work(widget, point);
    }

    /// <summary>On a line that works again, the player must be able to get back to the battle from wherever they are.</summary>
    private void FindWayOut()
    {
        Note("look for the way out");
        (double rate, _line.FaultRate) = (_line.FaultRate, 0);
        for (int tries = 0; !_driver.IsHome; tries++)
        {
            FaultFoundException.Unless(
                tries < WayOutTries, () => $"{Coverage.PlaceOf(_driver.Front)} cannot be left: {string.Join(" | ", _driver.Texts())}");
            Do(WayOutMove(tries));
            _driver.Wait(Math.Min(tries / (double)BackKeyTries, 1));
        }

        bool offersMenus = _driver.Game.Main.Panel.Visible || _driver.Data.UIHideMode;
        FaultFoundException.Unless(offersMenus && !_driver.Data.Ui_Open, () => "Every screen is closed, but the main panel is not back.");
        if (_random.OneIn(4))
            WatchFight();
        _line.FaultRate = rate;
    }

    /// <summary>From the battle, the way into a mode that this run has not fought yet.</summary>
    private void WalkToAMode()
    {
        FindWayOut();
        _doors.Walk(Coverage);
    }

    private void WatchFight()
    {
        Note("watch the fight go on");
        var pulse = new Pulse(_driver);
        while (pulse.Stages == 0 && _driver.IsHome && !_driver.HasQuit)
        {
            _driver.Wait(5);
            pulse.CheckFight();
        }
    }

    private Action WayOutMove(int tries)
    {
        if (_driver.Loop.Scene is MainScene)
            return tries < BackKeyTries || tries % 2 == 1 ? () => _hands.Press(InputKey.Escape) : WorkControl;

        // On the title the back key only quits, and a notice of a ban or of maintenance is meant to be the end.
        return tries >= BackKeyTries && _driver.Shown<NoticePanel>().Count > 0 ? CloseWindow : WorkControl;
    }

    private void Wait(float seconds)
    {
        Note($"wait {seconds:F1} s");
        _driver.Wait(seconds);
    }

    private void Sleep()
    {
        var gap = _random.OneOf(Absences);
        Note($"sleep for {gap}");
        _driver.Sleep(gap);
    }

    private void CloseWindow()
    {
        Note("close the window");
        _driver.Loop.RequestClose();
    }

    private void Relaunch()
    {
        var away = _random.OneOf(Absences);
        Note($"start again after {away}");
        Relaunches++;
        _driver.Relaunch(away);
        CountDeletion();
    }

    /// <summary>
    /// A deletion asked counts once the server has no such account or the device is signed out, whether or not its answer came:
    /// one whose answer was lost or garbled leaves the device signed in to an account that is gone.
    /// </summary>
    private void CountDeletion()
    {
        if (_line.DeletionAsked is not { } uid)
            return;
        if (_driver.Data.UID != "" && _driver.Server.Transact(call => call.FindAccount(uid)) is not null)
            return;

        // The newcomer's own account may go too; only the profile's counts, and starts the newcomer's turn.
        _line.DeletionAsked = null;
        if (_deletedAt is not null)
            return;

        Note("the account is gone");
        (_deletedAt, Deletions) = (_action, Deletions + 1);
    }

    /// <summary>After a deletion the monkey signs up and plays a little as a newcomer; then it gets its profile back.</summary>
    private void RestoreProfile()
    {
        Note("take the profile's account again");
        _deletedAt = null;
        ProfileAccount.Install(_plan.Profile, _driver.Server, _driver.Settings, _plan.Arrange);
        Relaunch();
    }

    private void Note(string action)
    {
        _latest.Enqueue($"  {_action,6}  {_place}: {action}");
        if (_latest.Count > RememberedActions)
            _latest.Dequeue();
    }
}
