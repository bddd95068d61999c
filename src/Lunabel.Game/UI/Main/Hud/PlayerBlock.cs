/*
 * Stacks the player's profile, the two currencies, the buffs beside the device's state, and two
 * warning lines. The block keeps no changing state: its widgets are handed functions that read
 * Data, TimedBuff and GearAdvice, so a new value shows without anyone calling in here. Warnings
 * take no part unless their key function gives a key.
 */
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>The top left corner: who the player is, what they hold, their buffs and the device's state.</summary>
internal sealed class PlayerBlock : Column
{
    /// <summary>
    /// Two of these and the gap of 4 make the column's width, so the buff button and the device
    /// plate fill their row exactly.
    /// </summary>
    private const float HalfWidth = BalancePill.UsualWidth;

    private static readonly (string Icon, TimedBuff Buff)[] Gauges =
    [
        ("Buff_Power", TimedBuff.Power), ("Buff_Hp", TimedBuff.Health), ("Buff_Move", TimedBuff.Move), ("Buff_Gold", TimedBuff.Gold),
    ];

    public PlayerBlock()
    {
        (Width, Gap) = ((2 * HalfWidth) + 4, 4);
        AddRange(
            new MenuButton(Menu.Info, Profile()) { Look = Theme.Plate, Height = 84 },
            new MenuButton(Menu.ItemInfo, new Row(new BalancePill(Currency.Gold), new BalancePill(Currency.Ruby)) { Gap = 4 }),
            new Row(BuffButton(), new DeviceStatus { Width = HalfWidth }) { Gap = 4, Height = 40 },
            Warning(() => AllBuffsOff() ? "PopUI/버프_모두꺼짐" : null),
            Warning(GearAdvice.OutgrownKey));
    }

    private static Row Profile() => new(
        new Picture("WindowIcon", 66),
        new TextColumn(
            new Row(
                new Label(() => Data.UserName, Theme.Strong.AsName) { Grow = 1 },
                new Label(Binding.OnChange(() => Data.UserLevel, level => Figures.Level(level)), Theme.Name.In(Theme.Gold))),
            new Label(Binding.OnChange(() => Data.ChattingAchive_Select, TitleLook.Tagged), Theme.Caption) { Name = "UserTitle" },
            new Row(
                new Bar(Theme.BlueBar, () => (float)Data.UserExp / (float)Data.UserMaxExp) { Height = 13, Grow = 1 },
                new Label(Binding.OnChange(() => (Data.MyRanking, Data.HellMyRanking), RankText), Theme.Note)
                {
                    Name = "Rank",
                    VisibleWhen = () => Data.MyRanking != 0,
                })
            { Height = 20 }))
    { Padding = new Insets(9, 0, 14, 2) };

    private static MenuButton BuffButton()
    {
        // The cast makes the division fractional: with half a purchase's seconds left the share is
        // 0.5.
        static float Share(TimedBuff buff) => buff.SecondsLeft / (float)TimedBuff.SecondsPerPurchase;
        var gauges = Gauges.Select(gauge => new FillingIcon(() => gauge.Icon, () => Share(gauge.Buff)) { Side = 30 });
        return new MenuButton(Menu.Buff, new Row(gauges) { Gap = 8, Justify = Align.Center }) { Look = Theme.Plate, Width = HalfWidth };
    }

    /// <summary>
    /// One function decides both the words and the showing: a null key hides the row, and the
    /// label's use of the key as non-null rests on that.
    /// </summary>
    private static Row Warning(Func<string?> key)
    {
        var words = new Label(() => T(key()!), Theme.Small.In(Theme.Gold));
        var line = new Row(new Picture("Ui_Warning", 18), words) { Gap = 4 };
        var plate = new Panel(Theme.Plate, line) { Padding = new Insets(10, 4, 12, 4) };
        return new Row(plate) { VisibleWhen = () => key() is not null };
    }

    /// <summary>
    /// Only -1 counts as off here: a single buff at any other value, 0 included, keeps the warning
    /// away, as unlimited buffs do.
    /// </summary>
    private static bool AllBuffsOff() => !TimedBuff.AreUnlimited && TimedBuff.All.All(buff => buff.SecondsLeft == -1);

    /// <summary>
    /// The ladder rank decides first: (0, 3) gives no text and (-1, 3) only the unranked words. The
    /// deep rank is added only when both are above zero, so (12, 3) gives both places and (12, 0)
    /// just the first.
    /// </summary>
    private static string RankText((int Ladder, int Deep) rank) => rank.Ladder switch
    {
        0 => "",
        < 0 => T("PopUI/랭킹_순위밖"),
        _ when rank.Deep > 0 => $"{Place(rank.Ladder)} / {Theme.Mauve.Tag()}{Place(rank.Deep)}",
        _ => Place(rank.Ladder),
    };

    private static string Place(int rank) => T("PopUI/랭킹_등", Grouped(rank));
}
