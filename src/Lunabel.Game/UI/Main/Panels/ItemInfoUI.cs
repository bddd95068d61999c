/*
 * Turns a fixed table of currencies into a three-column grid of cards, one card per row of the
 * table. Each card takes its icon, name and amount from the currency itself, and its explanation
 * from a text key built out of the row's topic.
 */
namespace Lunabel.Game.UI.Main.Panels;

/// <summary>What the player holds of each currency, and what it is for.</summary>
public sealed class ItemInfoUI : Screen
{
    /// <summary>
    /// The order here is the order of the cards; 21 rows fill seven lines of three. Topic is the
    /// middle of a text key, so it must match the text table: "루비" becomes "PopUI/재화_루비설명".
    /// </summary>
    private static readonly (Currency Goods, string Topic)[] Rows =
    [
        (Currency.Ruby, "루비"),
        (Currency.Gold, "골드"),
        (Currency.SpiritStone, "정령석"),
        (Currency.MagicStone, "마정석"),
        (Currency.TransStone, "초월석"),
        (Currency.DimensionPiece, "차원의조각"),
        (Currency.RunePiece, "룬조각"),
        (Currency.AbilityPoint, "어빌리티포인트"),
        (Currency.EternalCrystal, "잠식된영원결정"),
        (Currency.EternalPiece, "불안정한영원"),
        (Currency.HellCrystal, "혼돈의결정"),
        (Currency.GemStone, "빛바랜원석"),
        (Currency.DimensionCrystal, "신비한차원의결정"),
        (Currency.HellScroll, "심층스크롤"),
        (Currency.DungeonKey, "던전열쇠"),
        (Currency.DimensionKey, "차원의열쇠"),
        (Currency.ExploreKey, "탐험열쇠"),
        (Currency.HonorBadge, "명예훈장"),
        (Currency.HonorBadge2, "빛바랜명예훈장"),
        (Currency.HunterBadge, "사냥꾼의훈장"),
        (Currency.ChaosBadge, "혼돈의훈장"),
    ];

    public ItemInfoUI() => Add(new Frame("PopUI/재화_보유재화")
    {
        Icon = "Menu_Holdings",
        FullSize = true,
        Body = new Grid(3, Rows.Select(row => Holding(row.Goods, $"PopUI/재화_{row.Topic}설명"))) { FillsHeight = true },
    });

    /// <summary>
    /// Amount and colour are passed as functions rather than values, so they are not fixed when the
    /// card is built. A balance of zero turns the amount faint, while the card itself stays in the
    /// grid.
    /// </summary>
    private static Panel Holding(Currency goods, string purposeKey) => new(Theme.Card, new Row(
        new ItemSlot(() => goods.Icon) { Side = 62 },
        new TextColumn(
            new Row(
                new Label(goods.NameKey, Theme.Body) { Grow = 1 },
                new Label(() => goods.Held, Theme.Name.Right)
                {
                    BindColor = () => goods.Balance(Data) > 0 ? Theme.Gold : Theme.Faint,
                }),
            new Label(purposeKey, Theme.Paragraph.Sized(Theme.SmallestText).In(Theme.Quiet))))
    { Gap = 12 })
    { Padding = new Insets(8, 4, 14, 4) };
}
