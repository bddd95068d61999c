using Lunabel.Core.Battle;
using Lunabel.Engine;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Walks from the main screen into a mode's battle by the doors' names, as a player who knows the way: the hub's card once the
/// hub takes presses for the server's modes, the join where it shows, and the entry pressed until the battle begins, its
/// question answered. A bad line may stop it anywhere on the way; the monkey then goes on from where it stands. Without it the
/// modes behind several requests, such as the chaos gate, are seldom entered while the line fails.
/// </summary>
public sealed class DoorWalk(Driver driver, RandomStream random, Action<string> tell)
{
    /// <summary>In seconds: past the hub's rest before a server's mode takes a press, and a door's answer.</summary>
    private const double HubRest = 2.5, DoorRest = 1.6, OpenerPatience = 8;

    /// <summary>The entry's presses: the chaos gate's and the world boss's ask to be pressed twice, and a press may be lost.</summary>
    private const int EntryPresses = 5;

    /// <summary>How long the battle is left to itself before the monkey takes over, so that a short run shows its result.</summary>
    private static readonly float[] Watches = [5, 20, 60, 120];

    private static readonly StageType[] Modes = [.. Enum.GetValues<StageType>().Where(mode => mode != StageType.Normal)];

    /// <summary>Whether an ended season's reward that the door offers is claimed first, as it must be before the next join.</summary>
    public bool Claims { get; init; }

    /// <summary>Walks to a mode whose battle this run has not reached, or to any once all have been.</summary>
    public void Walk(Coverage coverage)
    {
        StageType[] unseen = [.. Modes.Where(mode => !coverage.Reached.Contains(Coverage.PlaceOf(mode)))];
        Walk(random.OneOf(unseen.Length > 0 ? unseen : Modes));
    }

    /// <returns>Whether the mode's battle began.</returns>
    public bool Walk(StageType mode)
    {
        tell($"walk to the {mode}");
        if (!OpenHub())
            return false;

        Wait(HubRest);
        if (!Press(mode.ToString()))
            return false;

        Wait(DoorRest);
        string door = DoorOf(mode);
        if (Claims && Press($"{door}Reward"))
            Wait(DoorRest);
        if (Press($"{door}Join"))
            Wait(DoorRest);
        for (int press = 0; press < EntryPresses && !IsIn(mode); press++)
        {
            if (!Press($"{door}Enter"))
                return false;
            Wait(DoorRest);
        }

        if (!IsIn(mode))
            return false;

        Wait(random.OneOf(Watches));
        return true;
    }

    private bool IsIn(StageType mode) => driver.Game.Main.Battle.StageType == mode;

    private static string DoorOf(StageType mode) => mode switch
    {
        StageType.Chaos or StageType.Corps => mode.ToString(),
        StageType.WorldBoss => "Boss",
        _ => "Mode",
    };

    private bool OpenHub()
    {
        const Menu hub = Menu.Contents;
        string name = MenuTable.Of(hub).Name;
        var openers = driver.Game.Main.Panel.Openers;
        if (MenuGroup.All.FirstOrDefault(group => group.Tabs.Contains(hub)) is { } group && driver.Buttons(name).Count == 0)
        {
            Press(group.Name);
            Wait(0.5);
        }

        if (!openers.IsReady(hub) || !Press(name))
            return false;
        for (double waited = 0; waited < OpenerPatience && driver.Game.Main.Screens.Current is not ContentsUI; waited += DoorRest)
            Wait(DoorRest);
        return driver.Game.Main.Screens.Current is ContentsUI;
    }

    /// <returns>Whether a button of that name was in front, uncovered, and pressed.</returns>
    private bool Press(string name)
    {
        if (driver.Buttons(name) is not [Widget button, ..])
            return false;

        var point = driver.PointAt(button);
        if (driver.Loop.Input.WidgetAt(point) != button)
            return false;

        tell($"press {name} on the way");
        driver.Host.Click(point);
        return true;
    }

    private void Wait(double seconds) => driver.Wait(seconds);
}
