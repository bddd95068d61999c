namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>How the ladders advance by themselves. Each change is kept on this device at once.</summary>
internal static class LadderSettings
{
    public static void StageRepeat_MG(bool deep, bool on) =>
        Change(() => (deep ? ref Data.HellStageRestart : ref Data.StageRestart) = on ? 1 : 0);

    public static void AutoStop_Click(bool on) => Change(() => Data.AutoStop = on);

    public static void AutoStopTime_Click(double seconds)
    {
        if (seconds > 0 && seconds != Data.AutoStopTime)
            Change(() => Data.AutoStopTime = seconds);
    }

    public static void HellCount_Click(bool on) => Change(() => (Data.HellCount, Data.HellCountNum) = (on, 0));

    public static void HellCountTime_Click(double stages)
    {
        if (stages > 0 && stages != Data.HellCountTime)
            Change(() => (Data.HellCountTime, Data.HellCountNum) = (stages, 0));
    }

    // A boss challenge sets these itself, and relies on them.
    private static void Change(Action change)
    {
        if (!Gate.NoBossChallenge.Admits())
            return;

        change();
        App.Settings.Write();
    }
}
