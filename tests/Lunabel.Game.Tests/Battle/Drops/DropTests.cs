using System.Numerics;
using Lunabel.Core.Battle;
using Lunabel.Core.Store;
using Lunabel.Engine;
using Lunabel.Engine.Motion;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;
using SkiaSharp;

namespace Lunabel.Game.Tests.Battle.Drops;

public sealed class DropTests
{
    /// <summary>Goods of as many kinds, each of which is named apart.</summary>
    private static readonly Currency[] Hoard =
    [
        Currency.SpiritStone, Currency.MagicStone, Currency.TransStone, Currency.RunePiece, Currency.Gold,
        Currency.ElementStone, Currency.GemStone, Currency.BalanceStone,
    ];

    // All fifteen golds drop together and share the first one's name.
    [Fact]
    public void APickupUsedAgainStartsAfreshAndOutlivesItsOldTimer()
    {
        using var game = new StillBattle();
        var drops = game.Battle.Drops;
        game.AwaitWave();
        for (int i = 0; i < drops.DropItem.Count; i++)
            drops.Show(DropKind.Of(Currency.Gold), 5, Vector2.Zero);
        game.Driver.Wait(3);
        Assert.Equal(["Gold X75"], game.Driver.Texts(drops.DropItem[0].Caption));

        // The gold that is left keeps a name of its own.
        drops.Show(DropKind.Of(Currency.TransStone), 2, Vector2.Zero);
        Assert.Contains("Gold X70", game.Driver.Texts(game.Battle.Layers.Loot));
        game.Driver.Wait(2);
        Assert.Equal([drops.DropItem[0]], drops.DropItem.Where(pickup => pickup.Visible));
        Assert.Equal(["Transcend Stone X2"], game.Driver.Texts(drops.DropItem[0].Caption));
        game.Driver.Wait(2);
        Assert.False(drops.DropItem[0].Visible);
    }

    [Fact]
    public void AHoardSpreadsOutSoThatEveryNameIsRead()
    {
        using var game = new StillBattle();
        game.AwaitWave();
        foreach (var goods in Hoard)
            game.Battle.Drops.Show(DropKind.Of(goods), 2, Vector2.Zero);
        game.Driver.Wait(1);
        Assert.Equal(
            Hoard.Length,
            game.Driver.Texts(game.Battle.Layers.Loot).Count(text => text.EndsWith(" X2", StringComparison.Ordinal)));
    }

    // A late boss's hoard, with its long amounts, lands in a heap: the ink rims of two names one above the other do not run together.
    [Theory]
    [InlineData("English")]
    [InlineData("Vietnamese")]
    public void ABosssHoardIsNamedWithRoomBetweenTheLines(string language)
    {
        using var driver = Driver.InMain(Profile.Late, options: new DriverOptions { Language = language });
        var loot = driver.Game.Main.Battle.Layers.Loot;
        new Arena(driver).Bring(EnemyKind.Boss).EnemyDestroy1();
        driver.Wait(1.9).Host.Screenshot(scale: 0.1f).Dispose();
        var names = driver.Shown<Label>(loot).Select(name => SKRect.Inflate(name.ScreenBounds, 0, 4)).ToList();
        Assert.True(names.Count >= 5, "the boss's own loot");
        Assert.Empty(
            from pair in names.SelectMany((one, i) => names.Skip(i + 1).Select(other => (One: one, Other: other)))
            where pair.One.IntersectsWith(pair.Other)
            select $"{pair.One} and {pair.Other}");
    }

    // A late boss's hoard with long names, landed in a heap: no name's letters lie over the picture of another pickup, so that
    // "Piedra mágica X283" cannot hide the crystal beside the stone it names.
    [Theory]
    [InlineData("Spanish")]
    [InlineData("German")]
    [InlineData("Vietnamese")]
    public void ABosssHoardIsNamedClearOfTheOtherPictures(string language)
    {
        using var driver = Driver.InMain(Profile.Late, options: new DriverOptions { Language = language });
        var drops = driver.Game.Main.Battle.Drops;
        new Arena(driver).Bring(EnemyKind.Boss).EnemyDestroy1();
        var over = new List<string>();
        for (int moment = 0; moment < 12; moment++)
        {
            driver.Wait(0.25).Host.Screenshot(scale: 0.1f).Dispose();
            var lying = drops.DropItem.Where(pickup => pickup.IsShown && pickup.HasLanded).ToList();
            over.AddRange(
                from named in lying
                where driver.Shown<Label>(named.Caption).Count > 0
                let letters = named.Caption.ToScreen.MapRect(named.Caption.LetterBounds)
                from other in lying
                where other != named && driver.Shown<Picture>(other) is [var picture, ..] && picture.ScreenBounds.IntersectsWith(letters)
                select $"{named.Caption.Text} over {other.Loot.Text}");
        }

        Assert.Empty(over.Distinct());
    }

    // A spell falls as one spell of its kind, punctuated as its language writes it.
    [Theory]
    [InlineData("Korean", "마법 : 마력 증폭")]
    [InlineData("English", "Spell: Arcane Might")]
    [InlineData("Portuguese", "Feitiço: Poder Arcano")]
    [InlineData("Japanese", "魔法：魔力増幅")]
    public void ASpellsLootNameReadsAsOneSpell(string language, string name)
    {
        using var driver = Driver.InMain(Profile.Fresh, options: new DriverOptions { Language = language });
        Assert.Equal(name, DropKind.PassiveSpell.Name(1));
    }

    [Fact]
    public void GoodsOfOneKindThatDropTogetherShareOneNameButAWinHasItsOwn()
    {
        using var game = new StillBattle();
        var drops = game.Battle.Drops;
        game.AwaitWave();
        var (stone, orb) = (DropKind.Of(Currency.MagicStone), DropKind.Orb);
        drops.Show(stone, 73, Vector2.Zero);
        drops.Show(stone, 73, new Vector2(2, 0));
        drops.Show(DropKind.Of(Currency.Gold), 5, Vector2.Zero);
        drops.Show(orb, 1, Vector2.Zero, number: 3);
        drops.Show(orb, 1, Vector2.Zero, number: 4);
        drops.Show(DropKind.Earring, 1, Vector2.Zero, number: 2);
        drops.Show(DropKind.Earring, 1, Vector2.Zero, number: 2);
        game.Driver.Wait(1.6);

        // Once the first has lain for a while, the next of its kind is named apart.
        drops.Show(stone, 73, Vector2.Zero);
        game.Driver.Wait(1);

        // Two orbs of different looks and two earrings, each under a name of its own.
        var names = game.Driver.Texts(game.Battle.Layers.Loot);
        Assert.Equal(
            ["Gold X5", "Magic Stone X146", "Magic Stone X73"],
            names.Where(name => !name.EndsWith(" X1", StringComparison.Ordinal)).Order());
        Assert.Equal(4, names.Count(name => name.EndsWith(" X1", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALootNameMovesFromUnderABubbleToGoodsOfItsKindThenBesideThemAndOnlyThenWaits()
    {
        using var game = new StillBattle();
        var (speech, pickups) = (game.Battle.Speech, game.Battle.Drops.DropItem);
        game.AwaitWave();
        game.Battle.Drops.Show(DropKind.Of(Currency.Gold), 5, Vector2.Zero);
        game.Battle.Drops.Show(DropKind.Of(Currency.Gold), 5, new Vector2(-7, 0));
        game.Driver.Wait(1);
        IReadOnlyList<string> Names(int pickup) => game.Driver.Texts(pickups[pickup].Caption);
        Assert.Equal(["Gold X10"], Names(0));
        Assert.Empty(Names(1));

        // The tip of the bubble's tail just under the name, in battle units, y up.
        var first = pickups[0].Caption.ScreenBounds;
        speech.Position = new Vector2(first.MidX, -first.Bottom - 4) / BattleLayers.Unit;
        speech.Open("Shiny!", seconds: 5);

        // Where the bubble stands is known once it has been drawn.
        game.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        game.Driver.Wait(0.1);
        Assert.True(speech.ScreenBounds?.IntersectsWith(first));
        Assert.Empty(Names(0));
        Assert.Equal(["Gold X10"], Names(1));

        // Under both pickups at once: the kind is still named, over or beside one of them.
        var under = SKRect.Union(first, pickups[1].Caption.ScreenBounds);
        SKRect? cover = under;
        game.Battle.Text.KeepClear(FieldRank.Words, () => cover);
        game.Driver.Wait(0.1);
        var named = game.Driver.Shown<Label>(game.Battle.Layers.Loot).Single(name => name.Text == "Gold X10");
        Assert.False(named.ScreenBounds.IntersectsWith(under));
        Assert.False(speech.ScreenBounds?.IntersectsWith(named.ScreenBounds));

        // With no room about either, it waits.
        cover = SKRect.Inflate(under, 400, 120);
        game.Driver.Wait(0.1);
        Assert.DoesNotContain("Gold X10", game.Driver.Texts(game.Battle.Layers.Loot));

        cover = null;
        speech.Clear();
        game.Driver.Wait(0.1);
        Assert.Equal(["Gold X10"], game.Driver.Texts(game.Battle.Layers.Loot));
    }

    // Loot dropped at her feet, as a monster that reached her drops it, or at the boss's: from its leap to its landing, every name
    // stands beside its pickup clear of her and of the boss, or waits.
    [Fact]
    public void LootNamesStandClearOfTheMageAndTheBoss()
    {
        using var game = new StillBattle(30);
        var boss = BossOfTheThirdWave(game);
        foreach (var goods in Hoard[..4])
            game.Battle.Drops.Show(DropKind.Of(goods), 2, Chr_MG.Feet + new Vector2(0.5f, 1));
        foreach (var goods in Hoard[4..])
            game.Battle.Drops.Show(DropKind.Of(goods), 2, boss.DrawnFeet + new Vector2(0, 1));
        SKPoint Probe(Vector2 at) => game.Battle.Layers.Enemies.Add(new Node { Position = at }).ToScreen.MapPoint(0, 0);
        for (int moment = 0; moment < 15; moment++)
        {
            game.Driver.Wait(0.1);

            // Names are placed as a picture is taken.
            game.Driver.Host.Screenshot(scale: 0.1f).Dispose();

            // The boss's figure above its feet, which its art may not reach down to, in pixels from the screen's centre, y down; a
            // name may stand just clear of it while it flinches.
            float front = boss.Reach, back = boss.Width - boss.Reach;
            var (low, high) = (Probe(boss.DrawnFeet + new Vector2(-front, 0.5f)), Probe(boss.DrawnHead + new Vector2(back, 0)));
            var figures = new[] { game.Battle.Chr.FigureBounds.GetValueOrDefault(), new SKRect(low.X, high.Y, high.X, low.Y) };
            Assert.All(figures, figure => Assert.True(figure.Width > 50 && figure.Height > 100, $"{figure}"));
            var names = game.Driver.Shown<Label>(game.Battle.Layers.Loot);
            Assert.All(
                names,
                name => Assert.DoesNotContain(figures, figure => SKRect.Inflate(figure, -3, 0).IntersectsWith(name.ScreenBounds)));
        }

        // The boss walks on over what it dropped: a name that it covers takes the nearest spot clear of it, and none waits.
        Assert.Equal(Hoard.Length, game.Driver.Shown<Label>(game.Battle.Layers.Loot).Count);
    }

    // What a boss drops as it falls bursts out at its side: no picture is drawn over its figure in flight, unless it lands under it.
    [Fact]
    public void NoPictureOfTheLootIsDrawnOverTheFallingBoss()
    {
        using var game = new StillBattle(30);
        var boss = BossOfTheThirdWave(game);
        game.Driver.Wait(0.5);
        boss.EnemyDestroy1();
        for (int i = 0; i < Hoard.Length; i++)
            game.Battle.Drops.Show(DropKind.Of(Hoard[i]), 2, boss.DrawnFeet + new Vector2(0, i % 2));
        var pickups = game.Battle.Drops.DropItem.Where(pickup => pickup.Visible).ToList();
        SKRect PictureOf(DropItemUI pickup) =>
            game.Driver.Shown<Picture>(pickup) is [var picture, ..] ? picture.ScreenBounds : SKRect.Empty;
        SKRect Figure() => game.Driver.Shown<Puppet>(boss) is [{ Art: { } art } figure, ..]
            ? SKRect.Inflate(figure.ToScreen.MapRect(art.Bounds), -3, 0)
            : SKRect.Empty;

        var seen = new List<(DropItemUI Pickup, SKRect Picture, SKRect Figure)>();
        for (int moment = 0; moment < 30 && boss.Visible; moment++)
        {
            game.Driver.Wait(0.05);
            seen.AddRange(pickups.Select(pickup => (pickup, PictureOf(pickup), Figure())));
        }

        // Its own loot as well as the hoard; most land beside it.
        var figure = seen.Select(moment => moment.Figure).MaxBy(figure => figure.Width);
        var beside =
            pickups.Where(pickup => PictureOf(pickup) is var landed && (landed.Right <= figure.Left || landed.Left >= figure.Right))
                .ToList();
        Assert.InRange(beside.Count, Hoard.Length / 2, pickups.Count);
        foreach (var pickup in beside)
            Assert.DoesNotContain(seen, moment => moment.Pickup == pickup && moment.Picture.IntersectsWith(moment.Figure));
    }

    // The falling boss's loot bursts out at one side of it all at once: no two names under their pictures run into each other on
    // the way, so that none has to wait or leave its picture while they fly. Two whose spots leave them no room there come apart
    // as they land, as any names do.
    [Fact]
    public void TheFallingBosssLootFliesApart()
    {
        using var game = new StillBattle(30);
        var boss = BossOfTheThirdWave(game);
        game.Driver.Wait(0.5).Host.Screenshot(scale: 0.1f).Dispose();
        boss.EnemyDestroy1();
        var pickups = game.Battle.Drops.DropItem.Where(pickup => pickup.Visible).ToList();
        Assert.True(pickups.Count >= 5, "the boss's own loot");
        var last = pickups.ToDictionary(pickup => pickup, pickup => pickup.ScreenPosition);
        var met = new List<(DropItemUI One, DropItemUI Other, int Moment)>();
        for (int moment = 0; moment < 70; moment++)
        {
            game.Driver.Wait(0.02);
            game.Driver.Host.Screenshot(scale: 0.1f).Dispose();
            var named = pickups.Where(pickup => pickup.Visible && pickup.Caption.Visible && pickup.Caption.Text.Length > 0).ToList();
            var flying = named.Where(pickup => Math.Abs(pickup.ScreenPosition.Y - last[pickup].Y) > 0.01f).ToHashSet();
            foreach (var pickup in pickups)
                last[pickup] = pickup.ScreenPosition;
            met.AddRange(
                from pair in named.SelectMany((one, i) => named.Skip(i + 1).Select(other => (One: one, Other: other)))
                where flying.Contains(pair.One) || flying.Contains(pair.Other)
                where UnderItsPicture(pair.One).IntersectsWith(UnderItsPicture(pair.Other))
                select (pair.One, pair.Other, moment));
        }

        var landed = pickups.ToDictionary(pickup => pickup, UnderItsPicture);
        Assert.Empty(
            from pair in met
            where !SKRect.Inflate(landed[pair.One], 12, 6).IntersectsWith(landed[pair.Other])
            select $"{pair.One.Caption.Text} and {pair.Other.Caption.Text} at {pair.Moment}");

        static SKRect UnderItsPicture(DropItemUI pickup)
        {
            var size = pickup.Caption.Measure(1280);
            return SKRect.Create(
                pickup.ScreenPosition.X - (size.Width / 2),
                -pickup.ScreenPosition.Y + 32 - (size.Height / 2),
                size.Width,
                size.Height);
        }
    }

    // A notice over the field, as the world boss's blows give, with loot bursting out just under it.
    [Fact]
    public void NoLootNameStandsUnderANoticeOverTheField()
    {
        using var game = new StillBattle();
        game.AwaitWave();
        var banner = game.Driver.Game.Main.DebuffBanner;
        banner.Open("Your spells are delayed, and your earring is slowed!", seconds: 5);
        game.Driver.Wait(0.5);
        game.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        var notice = banner.ScreenBounds;
        Assert.False(notice.IsEmpty);
        foreach (var goods in Hoard)
            game.Battle.Drops.Show(DropKind.Of(goods), 2, new Vector2(notice.MidX, -notice.Bottom) / BattleLayers.Unit);
        for (int moment = 0; moment < 12; moment++)
        {
            game.Driver.Wait(0.1);
            game.Driver.Host.Screenshot(scale: 0.1f).Dispose();
            Assert.All(
                game.Driver.Shown<Label>(game.Battle.Layers.Loot),
                name => Assert.False(banner.ScreenBounds.IntersectsWith(name.ScreenBounds)));
        }
    }

    // Goods that float lie still until they burst, then bob 8 px down from where they lie and as far up, in whole pixels, each leg
    // eased over 1.11 to 1.33 s: the low end comes, to the whole pixel, within the last sixth of the first leg.
    [Fact]
    public void FloatingGoodsBobALegOfMoreThanASecondFromWhereTheyLie()
    {
        using var game = new StillBattle();
        var pickup = game.Battle.Drops.DropItem[0];
        game.AwaitWave();
        game.Battle.Drops.Show(DropKind.Of(Currency.DungeonKey), 1, Vector2.Zero);
        var icon = game.Driver.Shown<Picture>(pickup).Single();
        float[] heights = [.. Enumerable.Range(0, 150).Select(_ => game.Driver.Wait(GameLoop.StepSeconds) is not null ? icon.Y : 0)];

        const int BurstStep = 23;
        Assert.All(heights[..BurstStep], height => Assert.Equal(0, height));
        Assert.Equal((-8, 8), (heights.Min(), heights.Max()));
        Assert.All(heights, height => Assert.Equal(MathF.Round(height), height));
        float lowestAfter = (Array.IndexOf(heights, -8f) + 1 - BurstStep) * GameLoop.StepSeconds;
        Assert.InRange(lowestAfter, 0.9f, 1.33f);
    }

    [Fact]
    public void LootKeepsItsPlaceOnTheGroundAndIsNotShownInPowerSave()
    {
        using var game = new StillBattle();
        var (drops, pickup) = (game.Battle.Drops, game.Battle.Drops.DropItem[0]);
        game.AwaitWave();
        game.Data.IdleMode = true;
        drops.Show(DropKind.Of(Currency.Gold), 5, Vector2.Zero);
        Assert.False(pickup.Visible);

        game.Data.IdleMode = false;
        drops.Show(DropKind.Of(Currency.Gold), 5, Vector2.Zero);
        game.Driver.Wait(1);
        float landed = pickup.X;
        game.Battle.Background.Background_SetSpeed();
        game.Driver.Wait(1);
        Assert.Equal(0.4 * 1280, landed - pickup.X, tolerance: 1);
    }

    [Fact]
    public void ANameByTheScreensEdgeWaitsRatherThanSwellOverItAsItGoes()
    {
        using var game = new StillBattle();
        game.AwaitWave();
        foreach (var goods in Hoard[..5])
        {
            game.Battle.Drops.Show(DropKind.Of(goods), 1_182_160_000, new Vector2(-9, -1));
            game.Battle.Drops.Show(DropKind.Of(goods), 1_182_160_000, new Vector2(9, -1));
        }

        int named = 0;
        for (int frame = 0; frame < 270; frame++)
        {
            game.Driver.Host.Frames();
            var names = game.Driver.Shown<Label>(game.Battle.Layers.Loot).Select(name => name.ScreenBounds).ToList();
            Assert.All(names, name => Assert.True(Viewport.Bounds.Contains(name), $"{name}"));
            named += names.Count;
        }

        Assert.InRange(named, Hoard.Length, int.MaxValue);
    }

    // Loot thrown by the screen's left edge, where the mage's health stands under her, on still ground and on ground that carries
    // it on past her: no name, ink rim and all, is drawn over her bar, from the leap to the landing, whether it keeps its spot or
    // moves aside.
    [Theory]
    [InlineData(-8.4f, 0)]
    [InlineData(-7f, 0)]
    [InlineData(-5f, 0)]
    [InlineData(-6.9f, 1.65f)]
    [InlineData(-1f, 1.65f)]
    public void ANameByTheLeftEdgeStandsClearOfTheMagesBar(float x, float scroll)
    {
        using var game = new StillBattle();
        game.AwaitWave();
        foreach (var goods in Hoard)
            game.Battle.Drops.Show(DropKind.Of(goods), 1_182_160_000, new Vector2(x, -1.5f));

        var bar = game.Driver.Shown<MageBars>(game.Battle.Layers.Overlay).Single();
        int named = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            game.Data.DropItem_ScrollSpeed = scroll;
            game.Driver.Host.Frames();
            game.Driver.Host.Screenshot(scale: 0.1f).Dispose();
            var names = game.Driver.Shown<Label>(game.Battle.Layers.Loot).Select(name => name.ToScreen.MapRect(name.LetterBounds)).ToList();
            Assert.All(names, ink => Assert.False(ink.IntersectsWith(bar.ScreenBounds), $"{frame}: {ink} over {bar.ScreenBounds}"));
            named += names.Count;
        }

        Assert.InRange(named, Hoard.Length, int.MaxValue);
    }

    // A bar comes to stand 1.5 px from the end of a name's box. The name's ink rim reaches some 3.5 px past its box, so the name
    // moves aside or waits rather than be drawn over the bar; measured by its box alone, it stayed where it was.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ANamesInkRimKeepsOffABarAtEitherEnd(int end)
    {
        using var game = new StillBattle();
        var box = NamedGold(game).ScreenBounds;
        SKRect? bar = null;
        game.Battle.Text.KeepClear(FieldRank.Words, () => bar);
        bar = end < 0
            ? new SKRect(box.Left - 41.5f, box.Top, box.Left - 1.5f, box.Bottom)
            : new SKRect(box.Right + 1.5f, box.Top, box.Right + 41.5f, box.Bottom);
        for (int picture = 0; picture < 5; picture++)
        {
            game.Data.DropItem_ScrollSpeed = 0;
            game.Driver.Host.Frames();
            game.Driver.Host.Screenshot(scale: 0.1f).Dispose();
            foreach (var name in game.Driver.Shown<Label>(game.Battle.Layers.Loot))
            {
                var ink = name.ToScreen.MapRect(name.LetterBounds);
                Assert.False(ink.IntersectsWith(bar.Value), $"{picture}: the name's ink {ink} over the bar {bar}");
            }
        }
    }

    [Theory]
    //         from, rises at least
    [InlineData(-1, 100)]
    [InlineData(2, 0)]
    public void LootLeapsButNeverIntoThePanelsAlongTheTop(float fromY, float rises)
    {
        using var game = new StillBattle();
        var drops = game.Battle.Drops;
        game.AwaitWave();
        for (int i = 0; i < drops.DropItem.Count; i++)
            drops.Show(DropKind.Of(Currency.Gold), 5, new Vector2(0, fromY));

        float highest = float.MinValue;
        for (int step = 0; step < 60; step++)
        {
            game.Driver.Host.Frames();
            highest = Math.Max(highest, drops.DropItem.Max(pickup => pickup.Y));
        }

        float from = fromY * BattleLayers.Unit;
        Assert.InRange(highest, from + rises, Math.Max(120, from + 60));
    }

    [Fact]
    public void LootLandsAndIsNamedOnlyClearOfTheHud()
    {
        using var game = new StillBattle();
        var drops = game.Battle.Drops;
        game.AwaitWave();

        // A card over the near side of the road to the right, as the equipment advice stands, with room left beside it.
        var card = new SKRect(-100, 150, 400, 230);
        game.Battle.Text.KeepHudClear(() => card);
        foreach (var goods in Hoard[..6])
            drops.Show(DropKind.Of(goods), 11_000_000, new Vector2(3, -1));
        game.Driver.Wait(1.5);

        var pickups = drops.DropItem.Where(pickup => pickup.Visible).ToList();
        Assert.Equal(6, pickups.Count);
        Assert.All(pickups, pickup => Assert.False(card.IntersectsWith(pickup.Caption.ScreenBounds)));
        Assert.All(pickups, pickup => Assert.False(card.Contains(pickup.ScreenPosition.X, -pickup.ScreenPosition.Y)));

        // Where the ground carries a pickup's name under a panel, the name stands clear of it, or waits until it comes out.
        SKRect? later = null;
        game.Battle.Text.KeepHudClear(() => later);
        var names = pickups.Select(pickup => pickup.Caption.ScreenBounds).Aggregate(SKRect.Union);
        later = SKRect.Inflate(names, 0, 40);
        game.Driver.Wait(0.1);
        Assert.All(game.Driver.Shown<Label>(game.Battle.Layers.Loot), name => Assert.False(later.Value.IntersectsWith(name.ScreenBounds)));
        later = SKRect.Inflate(names, 400, 120);
        game.Driver.Wait(0.1);
        Assert.All(pickups, pickup => Assert.Empty(game.Driver.Texts(pickup.Caption)));
        later = null;
        game.Driver.Wait(0.1);
        Assert.All(pickups, pickup => Assert.NotEmpty(game.Driver.Texts(pickup.Caption)));
    }

    /// <summary>Gold thrown on still ground, landed and named where it lies.</summary>
    private static Label NamedGold(StillBattle game)
    {
        game.AwaitWave();
        game.Battle.Drops.Show(DropKind.Of(Currency.Gold), 75, new Vector2(-3, -1.5f));
        for (int picture = 0; picture < 75; picture++)
        {
            game.Data.DropItem_ScrollSpeed = 0;
            game.Driver.Host.Frames();
            game.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        }

        return Assert.Single(game.Driver.Shown<Label>(game.Battle.Layers.Loot));
    }

    /// <summary>Wins the stage's first two waves and waits until the boss of the third stands.</summary>
    private static Enemy_MG BossOfTheThirdWave(StillBattle game)
    {
        game.WinWave();
        game.WinWave();
        game.Battle.Layers.Enemies.Show();
        game.Driver.WaitUntil(() => game.Battle.Enemies.Any(enemy => enemy.IsBoss && enemy.EnemyActivate));
        return game.Battle.Enemies.Single(enemy => enemy.IsBoss && enemy.EnemyActivate);
    }
}
