/*
 * Drives the accessory screen as a player would and checks the game's data, the toast and the
 * texts on show. Open takes a step that prepares the data and then the tabs to choose, and gives
 * back a driver that the test disposes of; without a tab the screen shows the earrings. Buttons
 * share names between cards, so a click on one accessory is narrowed with Card. Expected amounts
 * are written out as numbers, so a change to prices or limits in the game shows up here.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Game.UI.Accessories;
using Lunabel.Game.UI.Common.Items;
using static Lunabel.Game.Ambient;
using static Lunabel.Game.Tests.UI.Accessories.AccessoryScreen;

namespace Lunabel.Game.Tests.UI.Accessories;

public sealed class AccUITests
{
    private const string Amulets = "PopUI/장비_아뮬렛";

    [Fact]
    public void DismantleAllKeepsOneOfEachFromAnyTabAndSaysWhichTypesGaveSome()
    {
        // Three spare rings and two spare necklaces go, one of each stays, and together they bring
        // 9 pieces. No tab is chosen, so this happens from the earrings, to which neither belongs.
        using var d = Open(data => (data.RingData[2].Ea, data.NeckData[7].Ea, data.DimensionPiece) = (4, 3, 0));

        d.Click("DismantleAll");

        Assert.Equal((1, 1, 9d), (d.Data.RingData[2].Ea, d.Data.NeckData[7].Ea, d.Data.DimensionPiece));
        Assert.Equal($"{T("PopUI/장비_반지분해완료")}\n{T("PopUI/장비_목걸이분해완료")}", d.Toast);

        // Only single copies are left by now, so the same button finds nothing to take and says
        // so.
        d.Click(Necklaces).Click("DismantleAll").AssertToast("PopUI/전체분해_장신구없음");
    }

    [Fact]
    public void EveryPaidStepSucceedsUpToTheEighthsLastArchStep()
    {
        using var d = Open(data =>
        {
            var necklace = data.NeckData[7];
            (necklace.Ea, necklace.Grade, necklace.Trans) = (1, 10, 9);
        }, Necklaces);
        var necklace = d.Data.NeckData[7];
        // The purse holds exactly the price of the next step, so a balance of 0 afterwards shows
        // that the full price was taken, and nothing beyond it.
        d.Data.DimensionPiece = necklace.TransPrice[0].Amount.ToDouble();

        Upgrade(d, necklace);
        Assert.Equal((10, 0d), (necklace.Trans, d.Data.DimensionPiece));

        d.Data.DimensionPiece = 1e6;
        // Trans is checked after each click, so a step that failed by chance or counted double
        // would be caught where it happens. Step 15 is the last, and the card then has no upgrade
        // button.
        for (int step = 11; step <= 15; step++)
        {
            Upgrade(d, necklace);
            Assert.Equal(step, necklace.Trans);
        }

        Assert.Empty(d.Buttons("Upgrade", Card(d, necklace)));
        Assert.Equal(0, d.Data.NeckStack);
    }

    [Fact]
    public void HoldingTheUpgradeButtonTakesOneStep()
    {
        // A million pieces are at hand so that the price is not what ends the upgrading: 200
        // frames of holding must still give a single grade.
        using var d = Open(data => (data.EarringData[2].Ea, data.DimensionPiece) = (1, 1e6));
        var earring = d.Data.EarringData[2];

        d.Hold(d.Button("Upgrade", Card(d, earring)), frames: 200);

        Assert.Equal(1, earring.Grade);
    }

    [Fact]
    public void WearingTogglesTheTypesOneAccessoryAndStartsItsEffectsAfresh()
    {
        // Chr_SelectRingIndex counts from one, with 0 for no ring: 2 means that RingData[1] is
        // worn, and wearing RingData[3] makes it 4. The old ring needs no taking off first, and a
        // second click on the worn one brings 0.
        using var d = Open(data => (data.RingData[1].Ea, data.RingData[3].Ea, data.Chr_SelectRingIndex) = (1, 1, 2), Rings);
        var ring = d.Data.RingData[3];

        d.Click("Wear", Card(d, ring));
        Assert.Equal(4, d.Data.Chr_SelectRingIndex);

        d.Click("Wear", Card(d, ring));
        Assert.Equal(0, d.Data.Chr_SelectRingIndex);
        // This ring was never given to the player, so its card offers nothing to wear.
        Assert.Empty(d.Buttons("Wear", Card(d, d.Data.RingData[7])));
    }

    [Theory]
    [InlineData(9_900, false)]
    [InlineData(9_901, true)]
    public void TheAmuletsOpenAtTheirDeepStage(int deepStage, bool opens)
    {
        using var d = Open(data => data.HellMaxStage = deepStage, Amulets);

        Assert.Equal(opens, d.Buttons("Compose1").Count > 0);
        // The toast has to appear exactly when the tab stays shut, so this line checks both rows:
        // shown at 9,900 and absent at 9,901.
        Assert.Equal(!opens, d.Toast == T("PopUI/장신구_아뮬렛이용조건안내"));
    }

    [Fact]
    public void TheAmuletsCopiesAreGroupedAsTheCountersAboveThem()
    {
        using var d = Open(data => (data.HellMaxStage, data.Amulet_Amount[1]) = (9_901, 987_654_321), Amulets);

        Assert.Contains("X987,654,321", d.Texts());
    }

    [Fact]
    public void TheLastAmuletEnhancementSpendsAllAndHidesItsButton()
    {
        // Grade 9 with one copy and 145 pieces is just enough for the last step, so all three
        // numbers meet their ends at once: grade 10, no copy, no piece.
        using var d = Open(data =>
        {
            (data.HellMaxStage, data.Amulet_Active[1], data.Amulet_Grade[1], data.Amulet_Amount[1]) = (9_901, 1, 9, 1);
            data.DimensionPiece = 145;
        }, Amulets, "Main/드랍_고급아뮬렛");
        // Read before the click, with the amulet already active at grade 9, so the rise below is
        // due to the last grade alone.
        var power = d.Data.Chr_Power;

        d.Click("Amulet1");

        Assert.Equal((10, 0, 0d), (d.Data.Amulet_Grade[1], d.Data.Amulet_Amount[1], d.Data.DimensionPiece));
        Assert.Empty(d.Buttons("Amulet1"));
        Assert.True(d.Data.Chr_Power > power);
        d.AssertToast("PopUI/아뮬렛_강화완료");
    }

    // An amulet not yet active adds nothing, but each line already names what it will raise: a chance reads as a chance.
    [Theory]
    [InlineData(1, "Main/드랍_고급아뮬렛")]
    [InlineData(2, "Main/드랍_상급아뮬렛")]
    [InlineData(3, "Main/드랍_최상급아뮬렛")]
    public void AnInactiveAmuletsLinesNameTheChanceOrEffectTheyRaise(int tier, string tab)
    {
        using var d = Open(data => data.HellMaxStage = 9_901, Amulets, tab);
        var texts = d.Texts();
        // Tiers count from one and the list of types from zero, so tier 1 reads the accessories of
        // All[0].
        var items = d.Data.Accessories(AccessoryType.All[tier - 1]).Take(7).ToArray();

        // Makes sure that the chance wording is really tried for this tier; if no item raised a
        // chance, the loop would check only the effect wording and still pass.
        Assert.Contains(items, item => item.AmuletRaisesChance);
        foreach (var item in items)
        {
            string share = item.AmuletRaisesChance
                ? Figures.Text("PopUI/아뮬렛_발동확률효과", 0)
                : Figures.Text("PopUI/아뮬렛_효과증가", 0);
            Assert.Contains($"{T(item.Type.NameKeyOf(item.Num))}  {share}", texts);
        }
    }

    // The rank follows the name in the showcase's narrow well: in every language the title takes a second line at its size.
    [Fact]
    public void TheAwakenedAmuletsTitleKeepsItsTypeSizeInEveryLanguage()
    {
        using var d =
            Open(data => (data.HellMaxStage, data.Amulet_Active[3], data.Amulet_Grade[3]) = (9_901, 1, 41), Amulets, "Main/드랍_최상급아뮬렛");
        // A label whose text does not fit is drawn smaller, so a fitted size below the style's own
        // is the fault looked for. The query gives one line for each such title, and an empty
        // result is a pass.
        Assert.Empty(UI.EveryLanguage.Faults(d, _ =>
            from showcase in d.Shown<Game.UI.Common.Displays.Showcase>()
            let title = showcase.TitleLabel
            where title.FittedSize < title.Style.Size
            select $"{title.Text} {title.FittedSize:0.#}"));
    }

    // A held line that one language wraps takes its room from the effect under it, and an accessory not owned keeps the
    // room of the spares: the pictures of a row stay level.
    [Theory]
    [InlineData("")]
    [InlineData(Rings)]
    public void ThePicturesOfARowStayLevelWhateverTheHeldLinesLengthOrWhatIsOwned(string tab)
    {
        using var d = tab == "" ? Open(OwnTheFirstTwo) : Open(OwnTheFirstTwo, tab);
        // Cards with the same top edge make up a row, and each card's first item slot is its
        // picture. Every height is compared with the first in the row, and a failing row lists
        // them all in pixels.
        Assert.Empty(UI.EveryLanguage.Faults(d, _ =>
            from row in d.Shown<AccessoryCard>().GroupBy(card => card.ScreenBounds.Top)
            let pictures = row.Select(card => d.Shown<Game.UI.Common.Displays.ItemSlot>(card)[0].ScreenBounds).ToArray()
            where pictures.Any(picture => picture.Height != pictures[0].Height)
            select $"pictures of {string.Join(", ", pictures.Select(picture => picture.Height))} px"));

        // Two of each kind are owned and the others not, so that cards with a held line and cards
        // without one are on show together.
        static void OwnTheFirstTwo(Core.Store.Data_MG data)
        {
            foreach (var kind in new[] { data.EarringData, data.RingData })
                (kind[0].Ea, kind[1].Ea) = (1, 1);
        }
    }

    [Fact]
    public void TheEnhanceQuestPointsAtTheScreenOpensItOnTheEarringsAndIsMetByClicking()
    {
        // The screen is first left on the rings, so that coming back on the earrings must be the
        // quest's doing and not simply the default tab or the last one used.
        using var d = Open(data => (data.EarringData[0].Ea, data.DimensionPiece) = (1, 100), Rings);
        d.Back();
        d.Data.MainQuest_Index = AccUI.EnhanceQuest;
        Assert.True(MenuTable.Of(Menu.Acc).IsPointedOut);

        d.OpenMenu(Menu.Acc);
        // No tab is chosen after reopening: the clicks find the earring's card only if the screen
        // has opened on the earrings by itself.
        for (int level = 0; level < 6; level++)
            Upgrade(d, d.Data.EarringData[0]);

        Assert.True(d.Data.MainQuest_Check());
    }

    /// <summary>
    /// One click is one step. The search stays inside the item's card, as other cards can have an
    /// Upgrade button too.
    /// </summary>
    private static void Upgrade(Driver driver, AccessoryDataClass item) => driver.Click("Upgrade", Card(driver, item));
}

