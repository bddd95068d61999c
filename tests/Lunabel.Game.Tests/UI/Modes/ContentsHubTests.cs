using System.Text.RegularExpressions;
using Lunabel.Core.Store;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class ContentsHubTests
{
    // A little over the hub's cool-down of its server modes.
    private const double CoolDownSeconds = 1.6;

    [Fact]
    public void TheServerTellsANewPlayerThatHeHasJoinedNeitherTheWorldBossNorTheCorps()
    {
        using var driver = Hub(answer: null);
        Assert.Equal(2, driver.Texts().Count(text => text == T("PopUI/컨텐츠_미참여")));
    }

    [Theory]
    [InlineData("0◇0◇0◇7●4◈0●NoData●0●-1", "4 / 10")]
    [InlineData("0◇0◇0◇8●4◈0●NoData●0●-1", "PopUI/컨텐츠_미참여")]
    [InlineData("0◇0◇0◇7●4◈0●NoData●0●0", "PopUI/컨텐츠_보상획득가능")]
    [InlineData("0◇0◇0◇-7●4◈0●NoData●0●-1", "Loading...")]
    [InlineData("0◇0◇0◇7●4◈0●NoData", "Loading...")]
    [InlineData("Seasonless", "Loading failed")]
    [InlineData("Ver_No", "PopUI/컨텐츠_업데이트필요")]
    public void TheWorldBossLineReadsItsAnswer(string answer, string line)
    {
        using var driver = Hub(answer);
        Assert.Contains(line.Contains('_') ? T(line) : line, driver.Texts());
    }

    [Theory]
    [InlineData("0◇0◇0◇9◇0◇12●5◈3◈1◈0●0", "1 / 1")]
    [InlineData("0◇0◇0◇9◇0◇12●5◈3◈0◈1●0", "PopUI/컨텐츠_보상획득가능")]
    [InlineData("0◇0◇0◇9◇0◇12●NoData●0", "PopUI/컨텐츠_미참여")]
    [InlineData("0◇0◇0●5◈3◈0◈0●0", "Loading failed")]
    [InlineData("Checking", "PopUI/컨텐츠_점검중")]
    public void TheCorpsLineReadsItsAnswerAsTheCorpsScreenDoes(string answer, string line)
    {
        using var driver = Hub(answer, "Corps.php?Type=1&");
        Assert.Contains(line.Contains('_') ? T(line) : line, driver.Texts());
    }

    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(4, 0, "ContentsUI/차원의경계_보상획득안함")]
    [InlineData(4, 1, "ContentsUI/차원의경계_보상획득함")]
    public void TheLineCardPromisesTheGoldOfTheDayOnlyOnceAFloorIsCleared(int floor, int claimed, string? line)
    {
        using var driver = Hub(answer: null, setUp: data => (data.LineStage, data.LineReward) = (floor, claimed));
        string[] shown = [.. driver.Texts().Where(text => text == T("ContentsUI/차원의경계_보상획득안함") || text == T("ContentsUI/차원의경계_보상획득함"))];
        Assert.Equal(line is null ? [] : [T(line)], shown);
    }

    [Fact]
    public void AModeNotOpenYetIsADullCardThatStillSaysWhy()
    {
        using var driver = Hub(answer: null, setUp: data => data.MaxStage = data.SelectStage = 30);
        var (open, shut) = (driver.Find<ThemedButton>("Dungeon"), driver.Find<ThemedButton>("Dimension"));
        Assert.Equal((Theme.Card, Theme.DullCard), (open.Style, shut.Style));

        driver.Click(shut);
        Assert.Equal(TextBlock.StripTags(T("ContentsUI/차원_스테이지부족")), driver.Toast);
    }

    // For the list's first 1.5 s the server modes' cards take no press: they stand on a grey plate with what they show faded from
    // the first picture, a locked one only clicks, and they come back lit as the rest ends.
    [Fact]
    public void TheServerModesCardsRestGreyAndFadedAsTheHubOpensThenLight()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 1001).StopTheFight();
        driver.OpenMenu(Menu.Contents);
        var (boss, chaos, dungeon) =
            (driver.Find<ThemedButton>("WorldBoss"), driver.Find<ThemedButton>("Chaos"), driver.Find<ThemedButton>("Dungeon"));
        float Faded(Node card) => card.Children.Where(child => child is not HintGlow).Min(child => child.Alpha);
        Assert.Equal((Theme.ShutCard, Theme.Card), (boss.Style, dungeon.Style));
        Assert.Equal((0.5, 1), (Math.Round(Faded(boss), 2), Math.Round(Faded(dungeon), 2)));

        driver.Click(chaos);
        Assert.True(string.IsNullOrEmpty(driver.Toast), driver.Toast);

        driver.Wait(1.6);
        driver.Host.Screenshot(scale: 0.1f).Dispose();
        Assert.Equal((Theme.Card, 1f), (boss.Style, Faded(boss)));
        driver.Click(chaos);
        Assert.False(string.IsNullOrEmpty(driver.Toast));
    }

    [Theory]
    [InlineData("Korean")]
    [InlineData("English")]
    [InlineData("Thai")]
    public void ALockedModeNamesTheStageThatItsCardNames(string language)
    {
        using var driver = Driver.InMain(Profile.Fresh, options: new DriverOptions { Language = language })
            .StopTheFight().OpenMenu(Menu.Contents).Wait(CoolDownSeconds);
        string[] modes = ["Dungeon", "Dimension", "WorldBoss", "DayDungeon", "Line", "Corps", "Explore", "Chaos"];
        static string Stage(string text) => Regex.Match(text, @"\d+-\d+").Value;

        var astray = modes.Where(mode =>
        {
            var card = driver.Find<ThemedButton>(mode);
            string named = Stage(string.Concat(driver.Texts(card)));
            driver.Click(card);
            return named.Length == 0 || Stage(driver.Toast) != named;
        });
        Assert.Empty(astray);
    }

    // The server modes' cards rest for the hub's first moments: a press on a locked one then only clicks, and its words
    // come once the rest is over, while a locked list mode says why at once.
    [Fact]
    public void ALockedServerModeSaysWhyOnlyOnceTheHubsCoolDownIsOver()
    {
        using var driver = Driver.InMain(Profile.Fresh).StopTheFight().OpenMenu(Menu.Contents).Wait(0.2);

        driver.Click("WorldBoss");
        Assert.Equal("", driver.Toast);
        driver.Click("Dimension");
        Assert.Equal(TextBlock.StripTags(T("ContentsUI/차원_스테이지부족")), driver.Toast);

        driver.Wait(CoolDownSeconds).Click("Corps");
        Assert.Equal(TextBlock.StripTags(T("ContentsUI/마물군단_스테이지부족")), driver.Toast);
    }

    // How far the dungeon's aura was strengthened stands on its own button, after its level, rather than as a lone figure beside
    // it; nothing is said of it before the first time. At its longest it keeps its type size in every language.
    [Theory]
    [InlineData(0, "Lv.25")]
    [InlineData(7, "Lv.25 +7")]
    [InlineData(40, "Lv.25 +MAX")]
    public void TheDungeonAurasButtonCountsItsStrengthening(int upgrades, string end)
    {
        using var driver = Hub(answer: null, setUp: data => (data.Dungeon_MaxStage, data.Dungeon_Upgrade) = (251, upgrades));
        var aura = driver.Find<ThemedButton>("DungeonAura");
        Assert.EndsWith(end, TextBlock.StripTags(string.Concat(driver.Texts(aura))), StringComparison.Ordinal);
        Assert.DoesNotContain(driver.Texts(), text => text.StartsWith('+'));
        if (upgrades < 40)
            return;

        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from label in driver.Shown<Label>(aura)
            where label.FittedSize < label.Style.Size
            select $"{label.Text} {label.FittedSize:0.#}"));
    }

    // The cards without a line of what their mode holds set their words in the middle of the room that the line leaves, lower
    // than their neighbours' words. In every language each card's words stand as far under its name as on every other card.
    [Fact]
    public void EveryCardsWordsStandAsFarUnderItsNameWithOrWithoutALineAtItsFoot()
    {
        using var driver = Hub(answer: null);
        string[] modes = ["Dungeon", "Dimension", "WorldBoss", "DayDungeon", "Line", "Corps", "Explore", "Chaos"];
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
        {
            var gaps = modes.Select(mode =>
            {
                var ink = driver.Shown<Label>(driver.Find<ThemedButton>(mode)).Take(2)
                    .Select(label => label.ToScreen.MapRect(label.InkBounds)).ToArray();
                return (mode, Gap: MathF.Round(ink[1].Top - ink[0].Bottom));
            }).ToArray();
            float usual = gaps.Min(each => each.Gap);
            return from each in gaps where each.Gap > usual + 6 select $"{each.mode}'s words {each.Gap} px under its name, not {usual}";
        }));
    }

    private static Driver Hub(string? answer, string endpoint = "WorldBoss.php", Action<Data_MG>? setUp = null)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage) = (1001, 1001);
            setUp?.Invoke(data);
        }).StopTheFight();
        if (answer is not null)
            driver.Transport.Answer(endpoint, answer);
        return driver.OpenMenu(Menu.Contents).Wait(0.5);
    }
}
