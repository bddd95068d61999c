using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>The way back from a fight to the gate: the hub, its check of the modes' hours, and the gate's status.</summary>
internal static class ChaosRoad
{
    public static void BackToGate()
    {
        var screens = App.Main.Screens;
        var hub = screens.Current as ContentsUI ?? screens.Open<ContentsUI>();
        App.Lifetime.Run(async () =>
        {
            if (await ModeHours.AreOpen(hub))
                screens.Get<ChaosUI>().OpenFromHub(() => screens.Current == hub);
        });
    }
}
