/*
 * Plays through the element tab of the equipment screen: activating the source, raising, assigning
 * and awakening it, and the hints that lead a player there during main quest steps. Tests that
 * start inside the tab use Open from EquipmentScreen, while those that follow the hints from
 * outside start the driver themselves and open the menu later. Both stop the fight first, so that
 * drops do not disturb the amounts being checked. A hint counts as shown when IsRinged finds a
 * glow within the button, and a step must still be unmet for its hint to appear.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Loadout;
using Lunabel.Game.UI.Equipment.Gear;
using static Lunabel.Game.Tests.UI.Equipment.EquipmentScreen;

namespace Lunabel.Game.Tests.UI.Equipment;

public sealed class ElementTabTests
{
    private const string Growth = "PopUI/원소_원소성장", Management = "PopUI/원소_원소관리", Awaken = "PopUI/장비_각성";

    [Fact]
    public void TheSourceIsActivatedWithCraftedCrystalsRaisedAssignedAndAwakened()
    {
        using var d = Open(Profile.Late, data =>
        {
            data.AtElement();
            (data.ElementCrystal, data.OrbData[^1].Ea, data.RobeData[^1].Ea) = (0, 4, 3);
        }, Element);
        var data = d.Data;
        var power = data.Chr_Power;
        data.ElementCrystal = 0;

        d.Click("PopUI/원소_활성화").AssertToast("PopUI/원소_결정체부족");
        d.ClickAll(Management, "PopUI/원소_제작");
        // Crafting keeps one of each item and turns the spares into crystals: 4 orbs give 3 and 3
        // robes give 2, which makes 5.
        Assert.Equal((5.0, 1, 1), (data.ElementCrystal, data.OrbData[^1].Ea, data.RobeData[^1].Ea));
        d.ClickAll(Growth, "PopUI/원소_활성화");
        // Activation spends exactly the five crystals just crafted.
        Assert.True(data is { ElementGrade: 1, ElementCrystal: 0 } && data.Chr_Power > power);

        power = data.Chr_Power;
        data.ElementCrystal = 1_000;
        d.Hold(d.Button("PopUI/장비_강화"), frames: 400);
        // Holding the button stops at grade 100 and does not awaken by itself, so trans is still
        // 0.
        Assert.True(data is { ElementGrade: 100, ElementTrans: 0 } && data.Chr_Power > power);

        // Full grade is not enough: awakening is refused until an element is assigned.
        d.Click(Awaken).AssertToast("PopUI/원소_각성원소없음");
        // There is one slot at this point, so Water takes it and Fire is refused. The refusal
        // leaves Water picked, and the assignment that follows stores it as 2.
        d.ClickAll(Management, "Water", "Fire").AssertToast("PopUI/원소_원소부여선택불가");
        d.ClickAll("Assign", Growth, Awaken);
        // A single awakening moves trans from 0 to 3 and puts the grade back to 0. Reading after a
        // restart proves that this was saved, and not merely held in memory.
        Assert.True(d.AfterRestart() is { ElementTrans: 3, ElementGrade: 0, ElementStatus1: 2, ElementStatus2: 0 });
    }

    [Fact]
    public void TwoSlotsNeedTwoPicksWhichMayBeTheSame()
    {
        // At trans 30 the source has two slots.
        using var d = Open(Profile.Late, data => data.AtElement(trans: 30), Element, Management);

        d.ClickAll("Dark", "Assign").AssertToast("PopUI/원소_원소부여하나더선택");
        // The refused assignment kept the first Dark, so this second one completes the pair and
        // both slots become 4.
        d.ClickAll("Dark", "Assign");
        Assert.True(d.Data is { ElementStatus1: 4, ElementStatus2: 4 });
        d.Click("PopUI/원소_원소마법").AssertToast("PopUI/원소_원소마법불가능");
    }

    // A slot's caption and its element are parted by the language's colon: spaced in French, wide in Chinese and Japanese.
    [Theory]
    [InlineData("English", "Main element: ")]
    [InlineData("French", "Élément principal\u00A0: ")]
    [InlineData("Japanese", "メイン元素：")]
    [InlineData("Chinese (Simplified)", "主元素：")]
    public void ASlotsCaptionIsPartedFromItsElementAsTheLanguagePartsThem(string language, string caption)
    {
        using var d = Open(Profile.Late, data =>
        {
            data.AtElement(trans: 30);
            data.ElementStatus1 = 4;
        }, Element, Growth);
        // The language changes with the page already open, so the captions have to follow without
        // reopening it.
        Language.All.Single(known => known.Name == language).Apply();
        d.Wait(0.1);

        // An ordinal comparison tells the French no-break space from a plain one and the wide
        // colon from the narrow one.
        Assert.Contains(d.Texts(), text => text.StartsWith(caption, StringComparison.Ordinal));
    }

    // The page's buttons read at their size in every language: assign and clear, and compose and craft under them.
    [Fact]
    public void TheButtonsReadAtTheirSizeInEveryLanguage()
    {
        using var d = Open(Profile.Late, data => data.AtElement(trans: 30), Element, Management, "Dark");
        // A label whose fitted size is below its style's size was shrunk to fit its button. Each
        // one found is reported with its text and size, and the test passes when no language
        // yields any.
        Assert.Empty(EveryLanguage.Faults(d, _ =>
            from label in d.Shown<Lunabel.Engine.Widgets.Label>(d.Front)
            where label.Ancestor<Lunabel.Game.UI.Common.Controls.ActionButton>() is not null && label.FittedSize < label.Style.Size
            select $"{label.Text} {label.FittedSize:0.#}"));
    }

    // Each step of the source points out the equipment, then its tab, then the page or the button that the step asks for.
    [Theory]
    [InlineData(99, 0, 0, "PopUI/원소_활성화")]
    [InlineData(100, 1, 0, Management)]
    [InlineData(108, 30, 0, Management)]
    [InlineData(105, 0, 1, "PopUI/장비_강화")]
    [InlineData(106, 5, ElementGrowth.MaxGrade, "PopUI/장비_각성")]
    public void EachStepOfTheSourceRingsTheWayToWhatItAsks(int step, int trans, int grade, string asked)
    {
        using var d = Driver.InMain(Profile.Late, data =>
        {
            // Step 100 asks for the first element, so both slots start empty; the other steps
            // start with one element assigned and the second slot free.
            data.AtElement(trans, grade);
            (data.MainQuest_Index, data.ElementStatus1, data.ElementStatus2) = (step, step == 100 ? 0 : 1, 0);
        }).StopTheFight();
        // Were the step already met, there would be nothing left to point out.
        Assert.False(d.Data.MainQuest_Check());
        Assert.True(MenuGroup.Equipment.IsPointedOut && MenuTable.Of(Menu.Weapon).IsPointedOut);

        d.OpenMenu(Menu.Weapon);
        Assert.True(IsRinged(d, Element));
        d.Click(Element);
        // Once the tab is open its own ring goes out, and the ring moves on to what the step asks
        // for.
        Assert.Equal((false, true), (IsRinged(d, Element), IsRinged(d, asked)));
    }

    // A step that asks for an element rings the cards until enough are picked, then the button that assigns them.
    [Theory]
    [InlineData(100, 1, new[] { "Fire" })]
    [InlineData(108, 30, new[] { "Water", "Dark" })]
    public void AnElementStepRingsTheCardsUntilPickedAndThenTheAssignment(int step, int trans, string[] picks)
    {
        using var d = Open(Profile.Late, data =>
        {
            data.AtElement(trans);
            (data.MainQuest_Index, data.ElementStatus1, data.ElementStatus2) = (step, step == 100 ? 0 : 1, 0);
        }, Element, Management);
        // Looks for glows inside the picker but leaves out those sitting directly on a button, so
        // that a ring on the assign button is not taken for one on the cards.
        bool CardsRing() => d.Shown<HintGlow>(d.Find<ElementPicker>()).Any(glow => glow.Parent is not Button);

        // Before each pick the cards must still ring and the button must not. Step 108 passes here
        // twice, as one pick does not yet fill its two slots.
        foreach (string pick in picks)
        {
            Assert.Equal((true, false), (CardsRing(), IsRinged(d, "Assign")));
            d.Click(pick);
        }

        Assert.Equal((false, true), (CardsRing(), IsRinged(d, "Assign")));
        d.Click("Assign");
        // Rings alone prove little, so the assignment they led to must also complete the step.
        Assert.True(d.Data.MainQuest_Check());
    }

    // While the source is closed, its step rings the last orb or robe that still wants levels, not the locked tab.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSourcesStepRingsTheLastGearThatKeepsItClosed(bool orbs)
    {
        using var d = Driver.InMain(Profile.Late, data =>
        {
            // The last orb or robe is set to grade 40 after the save has been brought to the
            // source, so that this one item holds it closed. The cast gives the two lists a common
            // type to choose between.
            data.AtElement(0, 0);
            (orbs ? data.OrbData : (IReadOnlyList<EquipmentRecord>)data.RobeData)[^1].Grade = 40;
            data.MainQuest_Index = 99;
        }).StopTheFight();
        Assert.True(MenuTable.Of(Menu.Weapon).IsPointedOut);

        d.OpenMenu(Menu.Weapon);
        // Collects the items whose cards hold a glow. There must be exactly one, and it must be
        // the very record in the save, not an equal one.
        var ringed = d.Shown<WeponCardUI>().Where(card => d.Shown<HintGlow>(card).Count > 0).Select(card => card.Item);
        Assert.Same(orbs ? d.Data.OrbData[^1] : d.Data.RobeData[^1], Assert.Single(ringed));
        Assert.False(IsRinged(d, Element));
    }

    // A step done on the growth page rings its tab while the player stands on the elements page.
    [Theory]
    [InlineData(99, 0, 0)]
    [InlineData(106, 5, ElementGrowth.MaxGrade)]
    public void FromTheElementsPageAGrowthStepRingsTheGrowthTab(int step, int trans, int grade)
    {
        using var d = Open(Profile.Late, data =>
        {
            data.AtElement(trans, grade);
            (data.MainQuest_Index, data.ElementStatus1, data.ElementStatus2) = (step, 1, 0);
        }, Element, Management);
        // The step stays unmet throughout, so the ring leaves the tab below because the growth
        // page is open, not because the step is done.
        Assert.False(d.Data.MainQuest_Check());
        Assert.True(IsRinged(d, Growth));
        d.Click(Growth);
        Assert.False(IsRinged(d, Growth));
    }

    // A button that an awakening step rings says, when it cannot be paid, where the stone that is short comes from; the same
    // button unringed says only what is short.
    [Theory]
    [InlineData(107, 15, 40, "PopUI/장비_강화", "MagicStone", "PopUI/가이드_마정석부족")]
    [InlineData(114, 42, 40, "PopUI/장비_강화", "ElementStone", "PopUI/가이드_원소석부족")]
    [InlineData(114, 42, ElementGrowth.MaxGrade, Awaken, "TransStone", "PopUI/가이드_초월석부족")]
    [InlineData(107, 15, ElementGrowth.MaxGrade, Awaken, "ElementCrystal", "PopUI/가이드_결정체부족")]
    [InlineData(112, 42, 40, "PopUI/장비_강화", "MagicStone", "PopUI/룬_마정석부족")]
    public void ARingedButtonThatCannotBePaidSaysWhereTheStoneComesFrom(
        int step, int trans, int grade, string button, string shortOf, string toast)
    {
        using var d = Open(Profile.Late, data =>
        {
            // Every row starts with plenty of all four currencies and then empties one, so that
            // the toast can only be about that one. The last arm of the switch stands for the
            // element crystals.
            data.AtElement(trans, grade);
            data.MainQuest_Index = step;
            (data.MagicStone, data.ElementStone, data.TransStone, data.ElementCrystal) = (1e30, 1e30, 1e30, 1e30);
            _ = shortOf switch
            {
                "MagicStone" => data.MagicStone = 0,
                "ElementStone" => data.ElementStone = 0,
                "TransStone" => data.TransStone = 0,
                _ => data.ElementCrystal = 0,
            };
        }, Element);
        // Step 112 is the unringed case. It presses the same button, short of the same magic
        // stones, as the row for step 107, yet must get the plain toast instead of the guide's.
        Assert.Equal(step != 112, IsRinged(d, button));

        d.Click(button).AssertToast(toast);
    }

    /// <summary>
    /// Counts a glow anywhere within the button; tabs are looked up the same way, by the key of
    /// their caption.
    /// </summary>
    private static bool IsRinged(Driver d, string button) => d.Shown<HintGlow>(d.Button(button)).Count > 0;

    [Fact]
    public void SeeingTheElementMagicMeetsItsMainQuest()
    {
        // The rate starts at 0 and nothing is clicked beyond opening the magic page, so seeing the
        // page is what meets the step.
        using var d = Open(Profile.Late, data => (data.MainQuest_Index, data.MainQuest_Rate) = (112, 0), Element, "PopUI/원소_원소마법");
        Assert.True(d.Data.MainQuest_Rate >= 1);
    }
}
