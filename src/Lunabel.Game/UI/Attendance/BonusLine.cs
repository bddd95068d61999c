/*
 * Shows the extra reward of a normal claim, either dungeon keys or a timed buff; the icon and the
 * text both ask DailyReset.BonusIsKeys, so they name the same one.
 */
using Lunabel.Core.Attendance;
using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Attendance;

/// <summary>What each day's normal claim brings besides the day's reward.</summary>
internal sealed class BonusLine : Panel
{
    public BonusLine() : base(Theme.Strip)
    {
        Padding = new Insets(10, 6);
        var icon = new Picture(() => DailyReset.BonusIsKeys(Data) ? Currency.DungeonKey.Icon : "Goods_BuffSet", 40);
        Add(new Row(
            icon,
            new TextColumn(
                new Label("PopUI/출석체크_보너스보상", Theme.Caption),
                new Label(Text, Theme.Body)))
        { Gap = 10 });
    }

    /// <summary>
    /// The buff's length is divided by PlayTimeGifts.Hour before it goes into the text.
    /// </summary>
    private static string Text() => DailyReset.BonusIsKeys(Data)
        ? new Reward(Currency.DungeonKey, DailyReset.BonusDungeonKeys).Line()
        : Durations.Time("PopUI/출석체크_스타트버프보상", Invariant($"{DailyReset.BonusBuffSeconds / PlayTimeGifts.Hour}"));
}
