using Lunabel.Core.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Line;

/// <summary>
/// The line's gold of the day, once between two daily resets and only after a first clear. It is paid as the rule pays it, which
/// can be more than the amount shown.
/// </summary>
internal sealed class LineDaily : Section
{
    public LineDaily() : base(
        "ContentsUI/차원의경계_데일리보상",
        new Row(
            new Label(() => T("ContentsUI/차원의경계_데일리보상량", Shown()), Theme.Body) { Grow = 1 },
            new ActionButton("ContentsUI/차원의경계_보상받기", Claim)
            {
                Name = "LineDaily",
                Width = 150,
                LitWhen = IsDue,
                DotWhen = IsDue,
            })
        { Gap = 8 })
    { }

    private static bool IsDue() => LineRules.HasDaily(Data) && Data.LineReward == 0;

    private static string Shown() => LineRules.HasDaily(Data) ? Short(LineRules.ShownDaily(Data)) : "-";

    private static void Claim()
    {
        if (!LineRules.HasDaily(Data))
            return;
        if (Data.LineReward != 0)
        {
            Toast(T("ContentsUI/차원의경계_보상이미획득"));
            return;
        }

        Data.Plus(Key.Gold, LineRules.PaidDaily(Data, App.Main.Battle.Clock.MaxTimeBefore));
        Data.Change(Key.LineReward, 1);
        Play(UiSound.RewardGet);
        Toast(T("ContentsUI/차원의경계_데일리보상획득"), ToastSeconds.Long);
        Data.DataSave();
    }
}
