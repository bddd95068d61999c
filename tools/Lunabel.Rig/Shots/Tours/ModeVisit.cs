using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The mode tours' walk: the hub, a mode's door, its run entered by the door's button, and the run left by its exit.</summary>
internal static class ModeVisit
{
    private const double FightSeconds = 2;

    public static Driver Hub(Driver driver) => driver.OpenMenu(Menu.Contents).Wait(0.5);

    /// <param name="card">The name of the mode's card in the hub.</param>
    public static Driver Door(Driver driver, string card) => Hub(driver).Click(card).Wait(0.5);

    /// <summary>Past the door's first rest, presses its entry, and waits until the run has begun.</summary>
    public static Driver Enter(Driver door, ModeRun run) => door.Wait(1.5).Click("ModeEnter").WaitUntil(() => run.IsRunning);

    /// <summary>Enters the run and holds its first wave standing a while, so that she is pictured fighting it.</summary>
    public static Driver Fight(Driver door, ModeRun run) => StandingFight.Hold(Enter(door, run), FightSeconds);

    /// <summary>Presses the run's exit until the run ends, then waits <paramref name="seconds"/>.</summary>
    public static Driver Leave(Driver driver, ModeRun run, string exit, double seconds)
    {
        for (int press = 0; press < ModeRun.ExitPresses && !run.IsOver; press++)
            driver.Click(exit);
        return driver.WaitUntil(() => run.IsOver).Wait(seconds);
    }
}
