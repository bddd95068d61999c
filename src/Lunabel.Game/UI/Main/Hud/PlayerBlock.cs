using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>The top left corner: who the player is, what they hold, their buffs and the device's state.</summary>
internal sealed class PlayerBlock : Column
{
    private const float HalfWidth = 168;
    private const float FullBuffSeconds = 1800;
    private static readonly SKColor DeepRankColor = 0xFFD28AAA;

    private static readonly (string Icon, IntKey Seconds)[] Buffs =
    [
        ("Buff_Power", Key.Buff_PowerTime), ("Buff_Hp", Key.Buff_HpTime), ("Buff_Move", Key.Buff_MoveTime), ("Buff_Gold", Key.Buff_GoldTime),
    ];

    public PlayerBlock()
    {
        (Width, Gap) = ((2 * HalfWidth) + 4, 4);
        AddRange(
            new MenuButton(Menu.Info, Profile()) { Look = Theme.Plate, Height = 84 },
            new MenuButton(Menu.ItemInfo, new Row(Pill(Currency.Gold), Pill(Currency.Ruby)) { Gap = 4 }),
            new Row(BuffButton(), new DeviceStatus { Width = HalfWidth }) { Gap = 4, Height = 40 },
            Line("Ui_Warning", () => T("PopUI/버프_모두꺼짐"), Theme.Body.Sized(15).In(Theme.Gold), AllBuffsOff));
    }

    private static Row Profile() => new(
        new Picture("WindowIcon", 66),
        new Column(
            new Row(
                new Label(() => Data.UserName, Theme.Body.Sized(19).Verbatim) { Grow = 1 },
                new Label(() => $"Lv.{Plain(Data.UserLevel)}", Theme.Body.Sized(17).In(Theme.Gold))),
            new Row(new Spacer(), new Label(RankText, Theme.Caption.Sized(Theme.SmallestText)) { Name = "Rank" }) { Height = 20 },
            new Bar(Theme.BlueBar, () => (float)Data.UserExp / (float)Data.UserMaxExp) { Height = 13 })
        { Grow = 1, Gap = 2, Justify = Align.Center })
    { Padding = new Insets(9, 0, 14, 2) };

    private static BalancePill Pill(Currency currency) => new(currency) { Width = HalfWidth };

    private static MenuButton BuffButton()
    {
        var gauges = Buffs.Select(buff => new FillingIcon(() => buff.Icon, () => Data[buff.Seconds] / FullBuffSeconds) { Side = 30 });
        return new MenuButton(Menu.Buff, new Row(gauges) { Gap = 6, Justify = Align.Center }) { Look = Theme.Plate, Width = HalfWidth };
    }

    private static Row Line(string icon, Func<string> text, TextStyle style, Func<bool> shownWhen) =>
        new(new Picture(icon, 22), new Label(text, style.Outlined)) { Gap = 4, Padding = new Insets(6, 0), VisibleWhen = shownWhen };

    // The first step package keeps every buff on for good.
    private static bool AllBuffsOff() => Data.Shop_Step1 == 0 && Buffs.All(buff => Data[buff.Seconds] == -1);

    private static string RankText() => Data.MyRanking switch
    {
        0 => "",
        < 0 => T("PopUI/랭킹_순위밖"),
        _ when Data.HellMyRanking > 0 => $"{Place(Data.MyRanking)} / {DeepRankColor.Tag()}{Place(Data.HellMyRanking)}",
        _ => Place(Data.MyRanking),
    };

    private static string Place(int rank) => T("PopUI/랭킹_등", Grouped(rank));
}
