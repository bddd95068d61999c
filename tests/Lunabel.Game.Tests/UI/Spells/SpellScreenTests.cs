/*
 * Plays the spell menu by clicks in a running game and checks the result in the save data, the
 * toast and the cards on screen. Opened gives each test its own driver: it arranges a fresh
 * profile, stops the fight and only then opens the menu, so the arranged values are in place when
 * the screen appears. Several tests go on to change the data under the open screen, which has to
 * follow. The tests that look for a cast in battle close the menu and show the enemy layer first.
 */
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Text;
using Lunabel.Game.UI.Spells.Skills;

namespace Lunabel.Game.Tests.UI.Spells;

public sealed class SpellScreenTests
{
    private const string UpgradeAll = "PopUI/마법_일괄강화";
    private const string Core = "PopUI/마법_마법코어";
    private const string LimitBreak = "PopUI/마법_한계돌파";
    private const string Looks = "PopUI/마법_마법외형";

    [Fact]
    public void ASummonedSpellGetsItsCardAndIsCastInBattle()
    {
        using var driver = Opened(data => data.MagicTicket = 1_000);
        var layers = driver.Game.Main.Battle.Layers;
        Assert.Empty(driver.Buttons("Upgrade"));

        // One Summon11 uses up all 1,000 tickets, so a count of zero tells that the summon was
        // paid for.
        driver.Back().OpenMenu(Menu.Summon).Click("Summon11").WaitUntil(() => driver.Data.MagicTicket == 0).Wait(8).Back().Back();
        driver.OpenMenu(Menu.Magic);
        Assert.Single(driver.Buttons("Upgrade", driver.Find<MagicCardUI>("Active1")));

        layers.Enemies.Show();
        driver.Back().WaitUntil(() => driver.Shown<ParticleEffect>(layers.Attacks).Any(effect => effect.EffectName == "MagicCircle"));
    }

    /// <summary>
    /// A level costs one copy, and the last copy stays. The active spell goes from 148 to 150, the
    /// cap here, and keeps 6 - 2 = 4 copies; the passive spends 3 of its 4. The total of 5 is those
    /// 2 + 3 levels, while the quest counts the single press.
    /// </summary>
    [Fact]
    public void UpgradeAllStopsAtTheCapAndKeepsTheRest()
    {
        using var driver = Opened(data =>
        {
            (data.MagicData[2].Ea, data.MagicData[2].Grade, data.PassiveData[0].Ea) = (6, 148, 4);
            data.MainQuest_Index = 11;
        });

        driver.Click(UpgradeAll);

        var data = driver.Data;
        Assert.Equal((150, 4, 3, 1), (data.MagicData[2].Grade, data.MagicData[2].Ea, data.PassiveData[0].Grade, data.PassiveData[0].Ea));
        Assert.Equal((5, 1), (data.TotalMagicLevel, data.MainQuest_Rate));
        Assert.Equal($"{Text(driver, "전체강화_액티브완료")}\n{Text(driver, "전체강화_패시브완료")}", driver.Toast);
        Assert.False(MenuDots.Spells());

        // Nothing is left to raise: the button greys and still says why.
        var button = (ThemedButton)driver.Button(UpgradeAll);
        Assert.False(button.IsLit);
        driver.Click(UpgradeAll);
        Assert.Equal((Text(driver, "전체강화_마법없음"), 4), (driver.Toast, data.MagicData[2].Ea));

        data.PassiveData[0].Ea = 10;
        // No frame or click comes between the new copies and this check, so the button's light has
        // to follow the data by itself.
        Assert.True(button.IsLit);
    }

    [Fact]
    public void AHoldRepeatsUntilTheScreenCloses()
    {
        using var driver = Opened(data => data.MagicData[0].Ea = 50);
        var (spell, button) = (driver.Data.MagicData[0], driver.Button("Upgrade"));

        // The click gives one level and the 65 held frames three more, which takes 4 of the 50
        // copies.
        driver.Click(button).Hold(button, frames: 65);
        Assert.Equal(1 + 3, spell.Grade);

        // The pointer goes down and is not released: a repeat that outlived the screen would raise
        // the spell in the three seconds after reopening.
        driver.Loop.Input.PointerDown(driver.Reach(button));
        driver.Wait(0.5).Back().OpenMenu(Menu.Magic);
        driver.Wait(3);
        Assert.Equal((4, 46), (spell.Grade, spell.Ea));
    }

    [Fact]
    public void MaxedCardsHideOnlyOnceTheListIsShownAgainAndTheChoiceLasts()
    {
        using var driver = Opened(data => (data.MagicData[2].Ea, data.MagicData[2].Grade) = (2, 149));

        // Only MagicData[2] has copies, so there is one Upgrade to press, and it takes the spell
        // from 149 to the cap. Its card is Num 3, the number missing from the second list.
        driver.Click("PopUI/마법_맥스강숨기기").Click("Upgrade");
        Assert.Equal(8, driver.Shown<MagicCardUI>().Count);
        driver.Click("PopUI/마법_패시브").Click("PopUI/마법_액티브");
        Assert.Equal([1, 2, 4, 5, 6, 7, 8], driver.Shown<MagicCardUI>().Select(card => card.Skill.Num));

        driver.Relaunch();
        Assert.True(driver.Data.MaxMagicHide);
    }

    /// <summary>
    /// The description may be part of a text, but the milestones must be a whole one. They name the
    /// next step above the grade: 3,000 announces 3,100, and 499 announces 500 twice.
    /// </summary>
    [Theory]
    [InlineData("Active1", 1_234, "hits it 4 times for 1,968%", "At +1,500: hits +1 · At +1,300: effect +0.855%")]
    [InlineData("Active7", 3_000, "27 times", "At +3,500: +5% per level · At +3,100: effect +2.1%")]
    [InlineData("Active3", 150, "For 7s, each attack that lands has a 7% chance to restore 5%", "")]
    [InlineData("Passive3", 499, "health by 1,061%", "At +500: +1.5% per level · At +500: effect +1.31%")]
    public void ACardStatesItsNumbers(string name, int grade, string description, string milestones)
    {
        using var driver = Opened(_ => { });
        driver.Click(name.StartsWith('P') ? "PopUI/마법_패시브" : "PopUI/마법_액티브");
        var card = driver.Find<MagicCardUI>(name);

        card.Skill.Grade = grade;

        Assert.Contains(driver.Texts(card), text => text.Contains(description, StringComparison.Ordinal));
        Assert.Contains(milestones, driver.Texts(card));
    }

    [Theory]
    [InlineData("PopUI/마법_특성")]
    [InlineData(Core)]
    [InlineData(Looks)]
    public void ALateTabOpensExactlyAtItsThreshold(string tab)
    {
        // With the other entries at 50, only the one lowered to 49 is short.
        using var driver = Opened(data => data.AncDeepRead.Fill(50));
        var data = driver.Data;
        (data.Chr_Trans, data.TotalMagicLevel, data.AncDeepRead[3]) = (20, 99_999, 49);

        driver.Click(tab);
        Assert.NotEmpty(driver.Shown<MagicCardUI>());
        Assert.NotEmpty(driver.Toast);

        (data.Chr_Trans, data.TotalMagicLevel, data.AncDeepRead[3]) = (21, 100_000, 50);
        driver.Click(tab);
        Assert.Empty(driver.Shown<MagicCardUI>());
    }

    [Fact]
    public void ALimitBreakNeedsTheCapAndTheExactPriceAndIsSaved()
    {
        // Two limit breaks cost 22,000,000,476 together, and this is one stone less. The first
        // press therefore succeeds, the second is refused, and the single stone added later pays
        // the rest down to zero.
        using var driver = Opened(data => (data.NormalQuest_Rate[7], data.MagicStone) = (640_000, 10_000_000_000 + 12_000_000_475));
        var data = driver.Data;
        driver.Click(Core);
        Assert.Contains("Core levels earned beyond the cap: 5", driver.Texts());

        driver.Click(LimitBreak).Click(LimitBreak);
        Assert.Equal((1, 55, Text(driver, "룬_마정석부족")), (data.MagicCoreUp, data.UpgradeMagicCoreLevel, driver.Toast));

        data.MagicStone++;
        driver.Click(LimitBreak).Click(LimitBreak);
        Assert.Equal((2, 55, 0, Text(driver, "마법_한계돌파불가")), (data.MagicCoreUp, data.UpgradeMagicCoreLevel, data.MagicStone, driver.Toast));
        Assert.Contains("10,000 more to the next core level", driver.Texts());
        driver.WaitUntil(() => driver.Saved.MagicCoreUp == 2);
    }

    [Fact]
    public void AChosenAppearanceShowsInBattle()
    {
        using var driver = Opened(data =>
        {
            data.MagicData[0].Ea = 1;
            data.AncDeepRead.Fill(50);
        });
        // LookN is entry N - 1 of MagicCircleSkin. Look4 must still be marked after both presses
        // on Look2, whose own entry ends at 0.
        driver.Click(Looks).Click("Look4").Click("Look2").Click("Look2").Back();
        var layers = driver.Game.Main.Battle.Layers;
        layers.Enemies.Show();

        driver.WaitUntil(() => driver.Shown<ParticleEffect>(layers.Attacks).Any(effect => effect.EffectName == "MisticCrescent"));

        Assert.Equal([0, 0, 0, 1, 0, 0], driver.Data.MagicCircleSkin);
    }

    [Fact]
    public void ABuffsCardStatesHowLongItReallyLasts()
    {
        using var driver = Opened(data => (data.SpiritGrade, data.SpiritTrans) = (1, 3));

        // The same card says 7s for a profile without the spirit, so the spirit's three
        // transcendences must show up as 0.3 s more.
        Assert.Contains(driver.Texts(driver.Find<MagicCardUI>("Active3")), text => text.StartsWith("For 7.3s", StringComparison.Ordinal));
    }

    private static string Text(Driver driver, string key) => TextBlock.StripTags(driver.Loop.Localizer.Get($"PopUI/{key}"));

    /// <summary>
    /// English is fixed because tests compare whole English sentences and number formats.
    /// </summary>
    private static Driver Opened(Action<Data_MG> arrange) =>
        Driver.InMain(Profile.Fresh, arrange, new DriverOptions { Language = "English" }).StopTheFight().OpenMenu(Menu.Magic);
}
