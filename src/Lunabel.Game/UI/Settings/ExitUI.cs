using Lunabel.Core.Away;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>The guide's farewell. Quitting saves first, and the game closes once an upload has succeeded.</summary>
public sealed class ExitUI : Screen
{
    private const float BackOnSeconds = 0.2f, QuitRestSeconds = 1.5f;

    private double _shownAt;
    private DateTimeOffset _fullAt;

    public ExitUI() => Add(GuideTalk.Window(
        "PopUI/게임종료_말풍선",
        new Panel(Theme.Well, new Column(
            new StatRow("PopUI/게임종료_클리어시간", () => Durations.Time("PopUI/정령_초", Plain(Data.MaxStageTime))) { Icon = "Menu_Stage" },
            new StatRow("PopUI/게임종료_최대충전문구", () => T("PopUI/게임종료_최대충전", Language.Current.Notation.Of(_fullAt))) { Icon = "Ui_Clock" },
            new SwitchCard("PopUI/게임종료_푸시메세지", SwitchCard.Pair("Push"), () => ref Data.Setting_Push)))
        { Padding = 12 },
        new Tip("PopUI/게임종료_팁2"),
        new Row(
            new ActionButton("PopUI/게임종료_돌아가기", Close) { Look = Theme.PlainButton, Grow = 1, Height = 60 },
            new ActionButton("PopUI/게임종료_게임종료") { Request = ExitUI_Exit_Click, Icon = "Setting_Save", Grow = 1, Height = 60 })
        { Gap = 12 }));

    protected internal override bool YieldsToResults => true;

    // The presses of the back key that opened the panel must not close it again.
    protected override bool CanDismiss => Loop.RealTime - _shownAt >= BackOnSeconds;

    protected override void OnShow() =>
        (_shownAt, _fullAt) = (Loop.RealTime, Loop.Services.Clock.GetLocalNow().AddSeconds(AwayReward.LongestSeconds));

    // Going back to the game takes a quit back, as does a run's result that closes the dialog; another screen that opens in its
    // place does not.
    protected override void OnHide() => App.Saves.QuitPending &= App.Main.Screens.Current is not null;

    private static async Task ExitUI_Exit_Click()
    {
        await App.Main.Battle.SettleForQuit();
        Data.DataSave(SaveType.Quit);
        await App.Lifetime.Seconds(QuitRestSeconds);
    }
}
