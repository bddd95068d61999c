using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Main.Panels;

namespace Lunabel.Game.UI.Main;

/// <summary>The screens that the main panel opens by itself.</summary>
internal sealed class Greetings : Node
{
    public Greetings(AwayCheck away) => away.Counted += OpenAwayReward;

    // The store outlives the scene, so the player is greeted once per run of the program.
    protected override void OnStart()
    {
        if (Data.FirstGameStart)
            return;

        Data.FirstGameStart = true;
        if (Data.MainQuest_Index == 1)
        {
            Open<BubbleUI>();
            Data.DataSave();
        }
        else if (Data.OutTime >= AwayCheck.ShortestReward)
        {
            Data.Change(Key.OutTime, Math.Min(Data.OutTime, AwayCheck.LongestReward));
            OpenAwayReward();
        }
        else
        {
            Data.DataSave(SaveType.Grant);
        }
    }

    private static void OpenAwayReward() => ScreenHost.NotAvailable();

    private static void Open<TScreen>() where TScreen : Screen, new()
    {
        Play(UiSound.ButtonClick);
        App.Main.Screens.Open<TScreen>();
    }
}
