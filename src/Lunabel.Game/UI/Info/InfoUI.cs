/*
 * Sets up the information screen, with a portrait and account tiles on the left and three tabs on
 * the right. The lines come from ProfileLines, StatLines and BonusLines, and each is turned into
 * an InfoTile. Nothing here changes the player's data except OnShow, which counts a quest step.
 */
using Lunabel.Core.Quests;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Info;

/// <summary>The player's profile and every figure of the mage's strength, to be read only.</summary>
public sealed class InfoUI : Screen
{
    public const int QuestStep = 18;

    public InfoUI()
    {
        var tabs = new TabView(
            new Tab("PopUI/정보_프로필탭", () => new ProfilePage()),
            new Tab("PopUI/정보_능력치탭", StatPage),
            new Tab("PopUI/정보_전투보너스탭", BonusPage))
        { Grow = 1 };
        Add(new Frame("Main/메뉴_내정보") { Icon = "Menu_Info", FullSize = true, Body = new Row(Portrait(), tabs) { Gap = 12 } });
    }

    /// <summary>
    /// Opening the screen is all that this quest step needs, so it is counted at every showing.
    /// </summary>
    protected override void OnShow() => Data.CountMainQuest(QuestStep);

    private static Showcase Portrait()
    {
        var portrait = new Showcase(new MagePreview(), () => Data.UserName, ProfileLines.Account.Select(line => new InfoTile(line)));
        // The title is the player's name and not a text from the tables, so its style is switched
        // to the verbatim form.
        portrait.TitleLabel.Style = portrait.TitleLabel.Style.Verbatim;
        return portrait;
    }

    private static Panel StatPage() => new(Theme.Well, new Grid(2, Tiles(StatLines.All)) { FillsHeight = true }) { Padding = 16 };

    private static Row BonusPage() => new(
        new Section("PopUI/정보_추가피해", Tiles(BonusLines.Damage)) { Grow = 1 },
        new Section("PopUI/정보_마법별피해", Tiles(BonusLines.Spells)) { Grow = 1 },
        new Section("PopUI/정보_특수효과", Tiles(BonusLines.Effects)) { Grow = 1 });

    private static IEnumerable<InfoTile> Tiles(IEnumerable<InfoLine> lines) => lines.Select(line => new InfoTile(line) { Grow = 1 });
}
