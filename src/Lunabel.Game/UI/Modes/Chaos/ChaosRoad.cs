using Lunabel.Core.Requests;
using Lunabel.Game.Services;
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
            var window = await App.Server.Ask(hub, MenuEndpoints.ModeWindow);
            if (window.Failed)
                Toast(T(ServiceTexts.ConnectionFailed));
            else if (window.Is(StatusWord.No))
                Toast(T("ContentsUI/월드보스_사용가능시간"));
            else
                screens.Get<ChaosUI>().OpenFromHub(() => screens.Current == hub);
        });
    }
}
