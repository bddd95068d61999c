using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Game.Tests.UI.Common;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Gems;

public sealed class GemScreenTests
{
    [Fact]
    public void TenCutsNeedAThousandStonesAndAShortageSpendsNothingAndTurnsX10Off()
    {
        using var d = Open(data => data.GemStone = 999);
        d.Click("X10").Click("Craft").AssertToast("PopUI/보석_빛바랜원석부족");
        Assert.Equal((999.0, 0), (d.Data.GemStone, d.Data.GemCount));

        d.Data.GemStone = 1000;
        d.Click("X10").Click("Craft");
        Assert.Equal((0.0, 10), (d.Data.GemStone, d.Data.GemCount));
        Assert.Equal([4, 3, 3], Enum.GetValues<GemColor>().Select(color => d.Data.Gems(color).Sum(gem => gem.Ea)));
    }

    [Fact]
    public void ASecondPressRightAfterACutIsDropped()
    {
        using var d = Open(data => data.GemStone = 300);
        d.Click("Craft").Click("Craft");
        Assert.Equal(1, d.Data.GemCount);
        d.Wait(0.3).Click("Craft");
        Assert.Equal(2, d.Data.GemCount);
    }

    [Theory]
    [InlineData(null, "Craft")]
    [InlineData("PopUI/보석_파멸", "Compose")]
    public void AHoldSpendsOnlyWhileHeldAndHidingTheScreenEndsIt(string? tab, string button)
    {
        using var d = Open(data => (data.GemStone, data.PurpleGemData[0].Ea) = (1e6, 500));
        int Spent() => d.Data.GemCount + (500 - d.Data.PurpleGemData[0].Ea);
        if (tab is not null)
            d.Click(tab);
        d.Loop.Input.PointerDown(d.Reach(d.Button(button)));
        d.Wait(1.5);
        int held = Spent();
        Assert.InRange(held, 2, 40);

        d.Back();
        d.Wait(1);
        d.OpenMenu(Menu.Gem).Wait(2);
        Assert.Equal(held, Spent());
    }

    [Fact]
    public void TheEternalGemTabOpensOnlyWithEveryColoursTopGem()
    {
        using var d = Open(data =>
        {
            data.PurpleGemData[8].Ea = data.RedGemData[8].Ea = 101;
            data.EternalPiece = 800;
        });
        d.Click("PopUI/보석_영원의보석").AssertToast("PopUI/보석_영원의보석진입불가");

        d.Data.YellowGemData[8].Ea = 101;
        d.Click("PopUI/보석_영원의보석").Click("Forge").AssertToast("PopUI/보석_영원의보석제작성공");
        Assert.Equal((1, 1), (d.Data.EternalGemGrade, d.Data.RedGemData[8].Ea));
    }

    // Before the gem is made its page shows only the price; made, the words on enhancing join it. Either way the price
    // stands in the middle of its well rather than at the foot of an empty page.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheEternalGemsPriceStandsInTheMiddleOfItsWell(int grade)
    {
        using var d = Open(data =>
        {
            foreach (var color in Enum.GetValues<GemColor>())
                data.Gems(color)[GemDataClass.Levels - 1].Ea = 120;
            (data.EternalPiece, data.EternalGemGrade) = (900, grade);
        });
        d.Click("PopUI/보석_영원의보석");

        var price = Assert.Single(d.Shown<Label>(d.Front), label => label.Text.StartsWith("900 / ", StringComparison.Ordinal));
        var well = price.Ancestor<Section>();
        Assert.NotNull(well);
        var (room, line) = (well.ScreenBounds, price.ScreenBounds);
        Assert.True(Math.Abs(room.MidY - line.MidY) < room.Height / 6, $"{line} in {room}");
    }

    // The price's four tiles share their row by their names, so that "Gema amplificadora grado 9" stands in one line as the
    // shorter names of other languages do, in tiles side by side within the well; in tiles shared so, clear of its tile's rim
    // where the row has the room for it.
    [Fact]
    public void EveryThingThatTheEternalGemTakesIsNamedInOneLineInEveryLanguage()
    {
        using var d = Open(data =>
        {
            foreach (var color in Enum.GetValues<GemColor>())
                data.Gems(color)[GemDataClass.Levels - 1].Ea = 120;
            (data.EternalPiece, data.EternalGemGrade) = (900, 3);
        });
        d.Click("PopUI/보석_영원의보석");
        var list = d.Shown<RewardList>(d.Front).Single();
        float line = Theme.Note.Size * 1.25f;
        // A name that takes the whole of its reach into its tile's padding ends some 4 px inside the tile.
        const float LeastClear = 4.5f;

        Assert.Empty(UI.EveryLanguage.Faults(d, _ =>
        {
            SKRect[] tiles = [.. list.Children.OfType<Panel>().Where(tile => tile.Visible).Select(tile => tile.ScreenBounds)];
            var names = d.Shown<Label>(list).Where(label => label.Style.Wrap).ToArray();
            return names.Where(name => name.Size.Height > line + 1).Select(name => $"\"{name.Text}\" folds")
                .Concat(tiles.Zip(tiles.Skip(1)).Where(pair => pair.First.Right > pair.Second.Left).Select(pair => $"{pair} overlap"))
                .Concat(tiles.Where(tile => !list.ScreenBounds.Contains(tile)).Select(tile => $"{tile} outside {list.ScreenBounds}"))
                .Concat(names.Select(name => (name.Text, Clear: Clearance(name.ToScreen.MapRect(name.InkBounds), TileOf(name))))
                    .Where(each => each.Clear < LeastClear && Shared(tiles))
                    .Select(each => $"\"{each.Text}\" {each.Clear:0.#} px from its rim"));
        }));
    }

    private static float Clearance(SKRect ink, SKRect tile) => Math.Min(ink.Left - tile.Left, tile.Right - ink.Right);

    private static SKRect TileOf(Label name) => name.Ancestor<Panel>()!.ScreenBounds;

    private static bool Shared(SKRect[] tiles) => tiles.Max(tile => tile.Width) - tiles.Min(tile => tile.Width) > 1;

    [Fact]
    public void AFirstGemOfLevelFiveOrMoreAtTheTopIsLoggedOnce()
    {
        using var d = Open(data => (data.PurpleGemData[4].Ea, data.PurpleGemData[5].Ea) = (8, 0));
        d.Click("PopUI/보석_파멸").Click("Compose", CollectionScreen.CardOf(d, d.Data.PurpleGemData[4]));
        Assert.Equal(1, d.Data.PurpleGemData[5].Ea);
        d.AssertLogged(22, 1, 6);
    }

    [Fact]
    public void WearingALevelRaisesItsStatByTheEffectItsCardSaysWhileWorn()
    {
        using var d = Open(data => (data.RedGemData[2].Ea, data.Chr_SelectRedGemIndex) = (1, 0));
        var gem = d.Data.RedGemData[2];
        var health = d.Data.Chr_MAXHP;

        d.Click("PopUI/보석_수호");
        // Grouped as the figures beside it, where units would leave it bare digits ("2700%").
        Assert.Contains("Raises health by 2,700% while worn", d.Texts(CollectionScreen.CardOf(d, gem)));
        d.Click("Wear", CollectionScreen.CardOf(d, gem));

        Assert.Equal(3, d.Data.Chr_SelectRedGemIndex);
        Assert.Equal((health * (1 + (gem.Option / 100))).ToDouble(), d.Data.Chr_MAXHP.ToDouble(), 1e-6 * d.Data.Chr_MAXHP.ToDouble());
    }

    // An effect that one language folds into two lines takes its room from every card of the page, not from its own picture.
    [Fact]
    public void EveryGemOfAColourStandsOneSizeWhateverItsWords()
    {
        using var d = WithEveryLevel();
        Assert.Empty(UI.EveryLanguage.Faults(d, _ =>
            from tab in Tabs
            let sides = Sides(d, tab)
            where sides.Length > 1
            select $"{tab}: gems of {string.Join(", ", sides)} px"));
    }

    // Nor does one language's longer effect make every gem of a page smaller than another language's: German's "Erhöht
    // Angriff um …, wenn getragen" in three lines beside English's two and Korean's one.
    [Fact]
    public void EveryGemStandsOneSizeInEveryLanguage()
    {
        using var d = WithEveryLevel();
        var sides = Tabs.ToDictionary(tab => tab, _ => new SortedSet<double>());
        UI.EveryLanguage.Faults(d, _ =>
        {
            foreach (string tab in Tabs)
                sides[tab].UnionWith(Sides(d, tab));
            return [];
        });
        Assert.Empty(sides.Where(tab => tab.Value.Count > 1).Select(tab => $"{tab.Key}: gems of {string.Join(", ", tab.Value)} px"));
    }

    private static readonly string[] Tabs = ["PopUI/보석_파멸", "PopUI/보석_수호", "PopUI/보석_증폭"];

    private static Driver WithEveryLevel() => Driver.InMain(Profile.Late, data =>
    {
        foreach (var color in Enum.GetValues<GemColor>())
        {
            foreach (var (gem, copies) in data.Gems(color).Zip(new[] { 17, 7, 3, 1 }))
                gem.Ea = Math.Max(gem.Ea, copies);
        }
    }).StopTheFight().OpenMenu(Menu.Gem);

    private static double[] Sides(Driver d, string tab) =>
    [
        .. d.Click(tab).Shown<ItemSlot>()
            .Select(slot => Math.Round(Math.Min(slot.Picture.ScreenBounds.Width, slot.Picture.ScreenBounds.Height)))
            .Distinct(),
    ];

    private static Driver Open(Action<Data_MG> arrange) => CollectionScreen.Open(Menu.Gem, 4_901, arrange);
}
