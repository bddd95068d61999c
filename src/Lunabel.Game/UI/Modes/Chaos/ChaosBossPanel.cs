using Lunabel.Core.Chaos;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// The boss to be fought against the season's sky, its enhancements each with its picture, and the help that explains them. The
/// boss keeps its place at the sky's left, and the help at its right, whatever the width of the enhancements' words: the longest
/// of them, a hallucinated one in French, leaves the boss no room to stand further in.
/// </summary>
internal sealed class ChaosBossPanel : Section
{
    private const float BossSide = 150, UpgradeSide = 30;

    /// <summary>Tall enough for the boss, and about as wide as the panel at the sky's proportions.</summary>
    private const float SceneHeight = 190;

    /// <summary>The far sky of every chaos region.</summary>
    private const string Sky = "Chaos_1";

    public ChaosBossPanel(ChaosBossView boss) : base(
        "ContentsUI/카오스_보스강화정보",
        new Widget(
            new Picture(Sky) { Paint = Theme.Backdrop, Height = SceneHeight },
            new Row(
                new Spotlight(new Picture("Chaos_Boss") { Width = BossSide, Height = BossSide }, Theme.Violet),
                Upgrades(boss),
                new HelpButton(new Help(
                    () => T("ContentsUI/카오스_보스강화정보"),
                    () => ChaosBossTexts.Help(boss.Indices, boss.IsHallucinated)))
                {
                    Name = "BossHelp",
                })
            { Gap = 12, Padding = new Insets(8, 4), Anchor = Anchor.Middle })
        {
            Height = SceneHeight,
        })
    {
        VisibleWhen = () => boss.IsShown;
    }

    private static Column Upgrades(ChaosBossView boss)
    {
        var list = new Column { Grow = 1, Gap = 4, Name = "BossUpgrades", Justify = Align.Center };
        list.AddRange(Enumerable.Range(0, ChaosBoss.Slots.Count).Select(slot => new Row(
            new Picture(() => ChaosBossTexts.Art(slot, boss.Indices), UpgradeSide),
            new Label(() => ChaosBossTexts.Line(slot, boss.Indices, boss.IsHallucinated) ?? "", Theme.Fine.Outlined) { Grow = 1 })
        {
            Gap = 6,
            VisibleWhen = () => ChaosBossTexts.Line(slot, boss.Indices, boss.IsHallucinated) is not null,
        }));
        return list;
    }
}
