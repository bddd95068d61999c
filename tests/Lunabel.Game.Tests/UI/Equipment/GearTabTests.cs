using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Game.UI.Equipment.Gear;
using static Lunabel.Game.Tests.UI.Equipment.EquipmentScreen;

namespace Lunabel.Game.Tests.UI.Equipment;

public sealed class GearTabTests
{
    private const string ComposeAll = "PopUI/장비_일괄합성", Enhance = "PopUI/장비_강화", Transcend = "PopUI/장비_초월";

    [Fact]
    public void ComposeAllFirstKeepsTheCopiesForTranscendingAndNeverTouchesTheBestKind()
    {
        using var d = Open(Profile.Fresh, data => (data.OrbData[0].Ea, data.OrbData[1].Ea) = (15, 15));
        int[] Copies() => [.. d.Data.OrbData.Take(3).Select(orb => orb.Ea)];
        Assert.Contains("2 / 2 (+12)", d.Texts(CardOf(d, 1)));

        d.Click(ComposeAll).AssertToast("PopUI/전체합성_오브완료", 1);
        Assert.Equal([13, 16, 0], Copies());

        d.Click(ComposeAll).AssertToast("PopUI/전체합성_모든오브완료", 1);
        Assert.Equal([1, 22, 0], Copies());

        d.Click(ComposeAll).AssertToast("PopUI/전체합성_오브없음");
        d.Click("Select", CardOf(d, 2)).Click("PopUI/장비_합성");
        Assert.Equal([1, 20, 1], Copies());
    }

    // A first press that keeps every copy back for transcending says that the next one composes them, as the ring that stays on
    // it asks; the next press does, and the ring moves on.
    [Fact]
    public void AComposeAllThatKeepsEveryCopyBackSaysThatTheNextPressComposesThem()
    {
        using var d = Open(Profile.Fresh, data =>
        {
            data.WithOrbCopiesKeptBack();
            data.MainQuest_Index = 42;
        });
        bool Rings() => d.Shown<HintGlow>(d.Button(ComposeAll)).Count > 0;
        Assert.True(Rings());

        d.Click(ComposeAll).AssertToast("PopUI/전체합성_오브보존");
        Assert.Equal((13, true), (d.Data.OrbData[7].Ea, Rings()));

        d.Click(ComposeAll).AssertToast("PopUI/전체합성_모든오브완료", 8);
        Assert.Equal((1, false), (d.Data.OrbData[7].Ea, Rings()));
    }

    // The compose beside the list acts on the piece described there, wherever the list was scrolled: the list comes back to
    // it and to the piece it makes, and the copies are seen to move.
    [Fact]
    public void AComposeBesideTheListBringsThePieceAndTheOneItMakesIntoView()
    {
        using var d = Open(Profile.Fresh, data => data.OrbData[0].Ea = 15);
        var list = CardOf(d, 1).Ancestor<ScrollView>()!;
        list.ScrollTo(list.MaxOffset);
        d.Wait(0.1);
        Assert.False(list.ScreenBounds.Contains(CardOf(d, 1).ScreenBounds));

        d.Click("PopUI/장비_합성").Wait(0.1);

        Assert.Equal(1, d.Data.OrbData[1].Ea);
        foreach (int kind in (int[])[1, 2])
            Assert.True(list.ScreenBounds.Contains(CardOf(d, kind).ScreenBounds), $"Orb {kind} out of view");
    }

    [Fact]
    public void WearingChangesHerStatsAndALookHerFigureAndBothAreSaved()
    {
        using var d = Open(Profile.Fresh, data => data.OrbData[2].Ea = data.RobeData[2].Ea = 1);
        var (power, health) = (d.Data.Chr_Power, d.Data.Chr_MAXHP);

        d.Click("Select", CardOf(d, 4)).Click("PopUI/장비_외형장착").AssertToast("PopUI/장비_미보유");
        d.Click("Select", CardOf(d, 3)).ClickAll("PopUI/장비_장착", "PopUI/장비_외형장착", "PopUI/장비_의상");
        d.Click("Select", CardOf(d, 3)).ClickAll("PopUI/장비_장착", "PopUI/장비_외형장착").Back().Wait(0.2);

        Assert.True(d.Data.Chr_Power > power && d.Data.Chr_MAXHP > health);
        var look = d.Find<MageFigure>(within: d.Game.Main.Battle).Look!.Value;
        Assert.Equal(("3", "Orb/Orb3"), (look.Figure, look.OrbPicture));

        d.Data.DataSave();
        var saved = d.AfterRestart();
        Assert.Equal((3, 3, 3), (saved.Chr_SelectOrbGrade, saved.Chr_SelectRobeGrade, saved.Chr_SelectRobeCosIndex));
    }

    [Fact]
    public void AHoldStopsAtTheLastGradeAndNeverTranscends()
    {
        using var d = Open(Profile.Fresh, data =>
            (data.OrbData[0].Ea, data.OrbData[0].Grade, data.MagicStone, data.TransStone) = (9, 97, 1e9, 99));
        var power = d.Data.Chr_Power;

        d.Hold(d.Button(Enhance, CardOf(d, 1)), frames: 200);

        Assert.Equal((100, 0), (d.Data.OrbData[0].Grade, d.Data.OrbData[0].Trans));
        Assert.True(d.Data.Chr_Power > power);
    }

    [Fact]
    public void ClosingEndsAHold()
    {
        using var d = Open(Profile.Fresh, data => data.MagicStone = 1e9);
        d.Loop.Input.PointerDown(d.Reach(d.Button(Enhance, CardOf(d, 1))));
        d.Wait(1.2).Back();
        int grade = d.Data.OrbData[0].Grade;
        Assert.InRange(grade, 2, 4);

        d.Game.Main.Panel.Openers.Open(Menu.Weapon);
        d.Wait(2);
        Assert.Equal(grade, d.Data.OrbData[0].Grade);
    }

    [Fact]
    public void TranscendingTakesThreePressesAndARefusalStartsTheCountAgain()
    {
        using var d = Open(Profile.Fresh, data =>
            (data.OrbData[0].Ea, data.OrbData[0].Grade, data.TransStone) = (2, EquipmentRecord.MaxGrade, 0));
        var orb = d.Data.OrbData[0];

        d.Click(Transcend).AssertToast("PopUI/장비_초월동의");
        // The count stands beside the prices, where a narrow card has room for it in every language.
        Assert.Single(d.Shown<Label>(), label => label.Text == "(1/3)");
        d.ClickTimes(Transcend, 2).AssertToast("PopUI/성장_초월석부족");
        Assert.DoesNotContain(d.Shown<Label>(), label => label.Text.Contains("/3)", StringComparison.Ordinal));

        d.Data.TransStone = 1;
        d.ClickTimes(Transcend, 2);
        Assert.Equal(0, orb.Trans);
        d.Click(Transcend);
        Assert.Equal((1, 1, 0.0), (orb.Trans, orb.Ea, d.Data.TransStone));
    }

    // The main screen warns of an orb or robe much better than the one worn: its list opens on that piece, in view and
    // described beside the list, however far below the worn one it lies. One kind better draws no warning and moves nothing.
    [Theory]
    [InlineData(false, 14, 14)]
    [InlineData(true, 14, 14)]
    [InlineData(true, 23, 23)]
    [InlineData(true, 4, 3)]
    public void AMuchBetterPieceThanTheOneWornIsInViewWhenItsListOpens(bool robes, int best, int described)
    {
        using var d = Open(Profile.Fresh, data =>
        {
            IReadOnlyList<EquipmentRecord> items = robes ? data.RobeData : data.OrbData;
            items[2].Ea = items[best - 1].Ea = 1;
            (data.Chr_SelectOrbGrade, data.Chr_SelectRobeGrade) = (3, 3);
        }, robes ? ["PopUI/장비_의상"] : []);

        var card = CardOf(d, described);
        var view = card.Ancestor<ScrollView>()!.ScreenBounds;
        Assert.True(view.Contains(card.ScreenBounds), $"{card.ScreenBounds} out of {view}");
        Assert.Contains($"{card.Item.Title} {card.Item.Rank}", d.Texts());
    }

    // The worn and the look's marks of any width leave every picture of a row the size of its unmarked neighbours'.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPictureOfARowKeepsOneSizeWhicheverCardIsWorn(bool robes)
    {
        using var d = Open(Profile.Fresh, data =>
        {
            foreach (var orb in data.OrbData.Take(5))
                orb.Ea = 1;
            foreach (var robe in data.RobeData.Take(5))
                robe.Ea = 1;
            (data.Chr_SelectOrbGrade, data.Chr_SelectRobeGrade) = (4, 4);
        });
        if (robes)
            d.Click("PopUI/장비_의상");
        d.Wait(0.2);

        static double Side(ItemSlot slot) => Math.Round(Math.Min(slot.Picture.ScreenBounds.Width, slot.Picture.ScreenBounds.Height));
        Assert.Contains(d.Shown<WeponCardUI>(), card => card.Item.Num == 4);
        Assert.Empty(UI.EveryLanguage.Faults(d, _ =>
            from row in d.Shown<ItemSlot>().GroupBy(slot => slot.ScreenBounds.Top)
            let sides = row.Select(Side).Distinct().ToArray()
            where sides.Length > 1
            select $"pictures of {string.Join(", ", sides)} px in one row"));
    }

    // A step that asks to own a kind that the copies held compose into is finished by pressing what rings, one ring at a time:
    // compose-all while a kind below the best one composes, else the best one, which compose-all passes over: its picture while
    // another is described, then its compose. The list opens on the best kind either way.
    [Theory]
    [InlineData(42, false, 7)]
    [InlineData(43, true, 8)]
    public void PressingWhatRingsComposesUpToTheKindThatTheStepAsks(int step, bool robes, int heldKind)
    {
        using var d = Open(Profile.Fresh, data =>
        {
            IReadOnlyList<EquipmentRecord> items = robes ? data.RobeData : data.OrbData;
            foreach (var item in items.Skip(1))
                item.Ea = 0;
            (items[7].Ea, data.MainQuest_Index) = (1, step);
            items[heldKind - 1].Ea = 40;
        });
        EquipmentRecord best = robes ? d.Data.RobeData[7] : d.Data.OrbData[7];
        Assert.Contains($"{best.Title} {best.Rank}", d.Texts());
        d.Click("Select", CardOf(d, 7));

        for (int press = 0; press < 20 && !d.Data.MainQuest_Check(); press++)
        {
            // A ringed picture is chosen by the button over it.
            var ringed = (Widget)Assert.Single(d.Shown<HintGlow>()).Parent!;
            d.Click(ringed is Button ? ringed : d.Button("Select", ringed));
        }

        Assert.True(d.Data.MainQuest_Check());
    }

    private static WeponCardUI CardOf(Driver driver, int kind) => driver.Shown<WeponCardUI>().Single(card => card.Item.Num == kind);
}
