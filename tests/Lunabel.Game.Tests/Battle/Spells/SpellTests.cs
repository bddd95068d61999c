using System.Globalization;
using Lunabel.Core.Battle;
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Spells;
using SkiaSharp;

namespace Lunabel.Game.Tests.Battle.Spells;

public sealed class SpellTests
{
    /// <summary>Pixels from an enemy's feet within which its strikes break out, shock rings and all.</summary>
    private const int StrikeReach = 150;

    /// <summary>The angel ray's size before it grows, and the width of its area, in units, at a size of 1.</summary>
    private const float RaySize = 0.8f, RayAreaWidth = 7.5f;

    /// <summary>Pixels above the ray's feet, at its size before it grows, between which only its beams are drawn.</summary>
    private const float BeamFrom = 230, BeamTo = 170;

    /// <summary>How much lighter than the bare field a beam's pixel is, of 255.</summary>
    private const float BeamLight = 20;

    /// <summary>Lighter than this, of 255, over the bare field, a pixel is no longer the glow of a sky or an eye.</summary>
    private const float LitBy = 110;

    /// <summary>Where an enemy's face is drawn, from its feet, and the storm's size at which its strikes fall on it.</summary>
    private static readonly SKRectI FaceBox = new(-45, -110, 45, -40);

    private const float StormScale = 0.7f;

    /// <summary>The life of the burst that every storm's strike opens with, over its enemy's middle.</summary>
    private const double BurstSeconds = 0.2;

    /// <summary>More opaque than this, of 255, a strike hides what it is drawn over.</summary>
    private const byte CoveredFrom = 64;

    [Fact]
    public void OneShardStrikesFiveEnemiesOnceEach()
    {
        using var field = new Sparring(-4, 0, 0, 3, 7);
        field.Battle.Magic.FlameShard.Cast();
        Assert.Equal([1, 1, 1, 1, 1], field.HitCounts(100));
    }

    [Fact]
    public void ACircleStrikesOneEnemyOnceWhereverItStands()
    {
        using var field = new Sparring(-4.9f, -4.6f, 0, 4, 7.7f);
        for (int cast = 0; cast < 20; cast++)
        {
            field.Battle.Magic.MagicCircle.Cast();
            Assert.Equal(1, field.HitCounts(90).Sum());
        }
    }

    // The sixth cast takes the first circle again, and is in flight five seconds after that circle's first use began.
    [Fact]
    public void AnEarlierUseDoesNotEndALaterOne()
    {
        using var field = new Sparring(7);
        for (int cast = 0; cast < 5; cast++)
            field.Battle.Magic.MagicCircle.Cast();
        field.Driver.Wait(4.7);

        field.Battle.Magic.MagicCircle.Cast();

        Assert.Equal([1], field.HitCounts(100));
    }

    [Fact]
    public void ATranscendedCircleGoesForTheNearestEnemyThatStillLives()
    {
        using var field = new Sparring(-3, 5, 2);
        (field.Data.TransMagicCircle1, field.Data.TransMagicCircle1_Option) = (1, 250);

        field.Battle.Magic.MagicCircle.Cast();
        field.Enemies[0].EnemyRemove1();

        Assert.Equal([0, 0, 1], field.HitCounts(100));
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 0, 0 })]
    [InlineData(1, new[] { 1, 1, 1, 0 })]
    public void HellFireLandsOnTheNearestAndTranscendedBurnsItsNeighbours(int trait, int[] hits)
    {
        using var field = new Sparring(-1, -3, -3, 6);
        field.Data.TransHellFire1 = trait;
        field.Battle.Magic.HellFire.Cast();
        Assert.Equal(hits, field.HitCounts(160));
    }

    [Fact]
    public void TheRayStrikesAfterItsChargeAndTheStormThreeTimes()
    {
        using var field = new Sparring(-3, -1, 6);
        field.Battle.Magic.AngelRay.Cast();
        Assert.Equal([[38], [38], []], field.Hits(110));

        field.Battle.Magic.ThunderStorm.Cast();
        Assert.All(field.Hits(110), steps => Assert.Equal([13, 30, 47], steps));
    }

    // Its sky stays off the mage, so an enemy at her feet stands outside it; each strike still breaks out on every enemy it
    // strikes, where that enemy stands at that moment, and nowhere else.
    [Fact]
    public void EachStormStrikeBreaksOutOnTheEnemiesItStrikesWhereverTheyHaveGone()
    {
        using var field = new Sparring(-4.2f, 4);
        field.Battle.Magic.ThunderStorm.Cast();
        var far = field.Enemies[1];
        var seen = new List<string>();
        for (int step = 1; step <= 50; step++)
        {
            far.X = 4 - (0.05f * step);
            var before = field.Enemies.Select(enemy => enemy.Enemy_HP).ToArray();
            field.Driver.Host.Frames();
            if (field.Enemies[0].Enemy_HP == before[0])
                continue;

            // A strike's effects are over before the next strike falls.
            var strikes = field.Driver.Shown<ParticleEffect>(field.Battle.Layers.Attacks)
                .Where(effect => effect.IsPlaying && effect.EffectName == "ThunderStormEffect")
                .Select(effect => effect.WorldPosition.X).Order().Select(x => x.ToString("0.00", CultureInfo.InvariantCulture));
            seen.Add(string.Create(CultureInfo.InvariantCulture, $"{step}: {string.Join(' ', strikes)}"));
        }

        Assert.Equal(["13: -4.20 3.35", "30: -4.20 2.50", "47: -4.20 1.65"], seen);
    }

    // Two enemies at either end of the storm, and nobody between: its sky, its shadow and its eye glowing on the ground may lie
    // over that ground, but nothing that falls or strikes, in any look, transcended or not. What falls breaks out on the two;
    // with the effects off only the transcended look is seen, and its strikes with it.
    [Theory]
    [InlineData(1, "ThunderStorm", true)]
    [InlineData(2, "AcainStorm", true)]
    [InlineData(3, "Bilzzard", true)]
    [InlineData(4, "Rhombus", true)]
    [InlineData(5, "Punishment", true)]
    [InlineData(6, "BlazeStorm", true)]
    [InlineData(3, "Bilzzard", false)]
    public void NoStormLookStrikesTheEmptyGroundBetweenItsEnemies(int look, string visual, bool effects)
    {
        using var field = new Sparring(-4.2f, 4.6f);
        (field.Data.ThunderStormSkin[look], field.Data.TransThunderStorm1, field.Data.Setting_Magic) = (1, 1, effects);
        var layers = field.Battle.Layers;
        Node[] unseen = [layers.Scenery, layers.Enemies, layers.Mage, layers.Spells, layers.Loot, layers.Overlay];
        Array.ForEach(unseen, layer => layer.Drawn = false);
        var (left, right) = (field.Enemies[0].ToScreen.MapPoint(0, 0), field.Enemies[1].ToScreen.MapPoint(0, 0));
        var between = new SKRectI((int)left.X + StrikeReach, (int)left.Y - 40, (int)right.X - StrikeReach, (int)left.Y + 30);
        using var bare = Screen(field);

        field.Battle.Magic.ThunderStorm.Cast();
        double most = 0;
        string[] struck = [];
        for (int step = 2; step <= 60; step += 2)
        {
            field.Driver.Host.Frames(2);
            using var frame = Screen(field);
            most = Math.Max(most, LitShare(bare, frame, between));
            if (step == 14)
            {
                struck = [.. field.Driver.Shown<ParticleEffect>(layers.Attacks).Where(effect => effect.IsPlaying).Select(Placed).Order()];
            }
        }

        Assert.InRange(most, 0, 0.05);
        string[] strikes = effects ? [$"{visual}Effect", $"Trans{visual}1_Effect"] : [$"Trans{visual}1_Effect"];
        Assert.Equal(strikes.SelectMany(strike => new[] { $"{strike} -4.2", $"{strike} 4.6" }).Order(), struck);
    }

    // What falls on an enemy is drawn at the size of the storm it falls from: the first look grows from 0.6 to 0.8 with the
    // spell's level, the others keep 0.7 however far it grows, so no strike swells over its enemy and the figures above it.
    [Theory]
    [InlineData(1, 0, 0.6)]
    [InlineData(1, 5_000, 0.8)]
    [InlineData(4, 0, 0.7)]
    [InlineData(4, 5_000, 0.7)]
    [InlineData(6, 5_000, 0.7)]
    public void EveryStrikeOfAStormIsAsLargeAsItsStormAtEveryGrowth(int look, int grade, float size)
    {
        using var field = new Sparring(-2, 3);
        (field.Data.ThunderStormSkin[look], field.Data.TransThunderStorm1, field.Data.MagicData[6].Grade) = (1, 1, grade);

        field.Battle.Magic.ThunderStorm.Cast();
        field.Driver.Host.Frames(14);

        var strikes = field.Driver.Shown<ParticleEffect>(field.Battle.Layers.Attacks).Where(effect => effect.IsPlaying).ToList();
        Assert.Equal(4, strikes.Count);
        Assert.All(strikes, strike => Assert.Equal(size, strike.Scale.X, tolerance: 1e-5));
    }

    // The crystal storm's gem breaks on its enemy: once the strike's burst is over, its flash lies on the ground where the gem
    // broke and its shards fly off, and no pale sheet of it stays over the enemy's face.
    [Fact]
    public void TheCrystalStormsFlashLiesAtItsEnemysFeetNotOverItsFace()
    {
        var strike = EffectLibrary.Shared["RhombusEffect"];
        using var bitmap = new SKBitmap(new SKImageInfo(FaceBox.Width, FaceBox.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        double most = 0;
        for (double age = BurstSeconds; age < strike.Seconds; age += 1 / 60.0)
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Save();
            canvas.Translate(-FaceBox.Left, -FaceBox.Top);
            canvas.Scale(StormScale);
            strike.Draw(canvas, age, seed: 1);
            canvas.Restore();
            most = Math.Max(most, bitmap.Pixels.Count(pixel => pixel.Alpha > CoveredFrom) / (double)bitmap.Pixels.Length);
        }

        Assert.InRange(most, 0, 0.25);
    }

    // The transcended ray's beams stand where it strikes: none falls past the edge of its area, where an enemy would stand
    // unharmed. Its halo, feathers and motes may spread further; the beams alone light a tall run of a column above them.
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void NoBeamOfTheTranscendedRayFallsOutsideItsArea(double reach)
    {
        using var field = new Sparring(0);
        (field.Data.TransAngelRay1, field.Data.TransAngelRay1_Option, field.Data.Setting_Magic, field.Data.Ui_Open) =
            (1, reach, false, true);
        var layers = field.Battle.Layers;
        var feet = field.Enemies[0].ToScreen.MapPoint(0, 0) + new SKPoint(Viewport.Width / 2, Viewport.Height / 2);
        Node[] unseen = [layers.Scenery, layers.Enemies, layers.Mage, layers.Attacks, layers.Spells, layers.Loot, layers.Overlay];
        Array.ForEach(unseen, layer => layer.Drawn = false);
        using var bare = Screen(field);
        float size = RaySize * (1 + (SpellEffects.RayReach * (float)reach / 100));
        float half = RayAreaWidth / 2 * size * BattleLayers.Unit;

        field.Battle.Magic.AngelRay.Cast();
        var (left, right) = (float.MaxValue, float.MinValue);
        for (int step = 2; step <= 100; step += 2)
        {
            field.Driver.Host.Frames(2);
            using var frame = Screen(field);
            foreach (int x in BeamColumns(bare, frame, feet, size))
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }

        Assert.True(right > left, "no beam was seen");
        Assert.InRange(left, feet.X - half, feet.X + half);
        Assert.InRange(right, feet.X - half, feet.X + half);
    }

    // A buff may cast a spell again at once: the recast strikes as the first did, and its burst takes the place of the first's.
    [Theory]
    [InlineData(0, new[] { 2, 0, 0 })]
    [InlineData(1, new[] { 2, 2, 0 })]
    [InlineData(2, new[] { 6, 6, 6 })]
    public void AGreatBurstIsPaintedBehindTheEnemiesAndOnceHoweverQuicklyItIsCastAgain(int kind, int[] hits)
    {
        using var field = new Sparring(-3, -1, 6);
        var spell = new[] { field.Battle.Magic.HellFire, field.Battle.Magic.AngelRay, field.Battle.Magic.ThunderStorm }[kind];
        spell.Cast();
        int[] struck = field.HitCounts(10);
        spell.Cast();
        struck = [.. struck.Zip(field.HitCounts(15), (before, after) => before + after)];

        Assert.Single(field.Driver.Shown<ParticleEffect>(field.Battle.Layers.Ground), effect => effect.IsPlaying);
        Assert.Equal(hits, struck.Zip(field.HitCounts(150), (before, after) => before + after));
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 1)]
    public void TheElementShotNeedsItsAwakening(int awakening, int hits)
    {
        using var field = Casting(data => (data.ElementStatus1, data.ElementTrans) = (3, awakening), 3);
        Assert.Equal([hits], field.HitCounts(200));
    }

    [Fact]
    public void ABadgeBurstLoosesOneToThreeArrowsThroughEveryEnemy()
    {
        using var field = Casting(data => (data.AchiveBadge, data.AchiveBadgeSkill2) = (2, 1), -4, 2, 7);
        Assert.Equal([0, 0, 0], field.HitCounts(160));
        Assert.InRange(Assert.Single(field.HitCounts(150).Distinct()), 1, 3);
    }

    [Fact]
    public void ABadgeBurstStrikesALiveEnemyOneToThreeTimesAndNeedsItsBadge()
    {
        using var field = Casting(data => data.AchiveBadgeSkill1 = 1, 0, 3);
        field.Enemies[0].EnemyRemove1();
        Assert.Equal([0, 0], field.HitCounts(300));

        // Half a cooldown to the first burst, a whole one to each later burst.
        field.Data.AchiveBadge = 1;
        var strikes = field.Hits(126 + (20 * 251) - 1)[1];
        var bursts = strikes.GroupBy(step => (step - 126) / 251, step => (step - 126) % 251).ToList();

        Assert.Equal(20, bursts.Count);
        Assert.Equal(["0", "0 18", "0 18 36"], bursts.Select(burst => string.Join(' ', burst)).Distinct().Order());
    }

    [Theory]
    //          artifact, magic core level -> the circle's wait of 2 s under a cut of 50 %, or of 60 % when upgraded
    [InlineData(0, 1250, 1)]
    [InlineData(1, 1250, 0.8)]
    public void AnArtifactUpgradesItsOwnBuffWithTheMagicCoresHelp(int owned, int coreLevel, double wait)
    {
        using var field = Casting(data =>
        {
            (data.MagicData[2].Ea, data.MagicData[7].Ea, data.MagicData[7].Grade) = (1, 1, 100);
            (data.Artifact(ArtifactId.SSS3).Ea, data.UpgradeMagicCoreLevel) = (owned, coreLevel);
        });
        var magic = field.Battle.Magic;
        field.Driver.WaitUntil(() => magic.Unlimited.On && magic.SoulDrain.On);

        Assert.Equal(wait, NextWait(field, magic.MagicCircle), tolerance: 1e-6);
        Assert.False(magic.SoulDrain.Upgrade);
    }

    [Fact]
    public void WaitsAndBuffsStandStillUnlessSheAttacks()
    {
        using var field = Casting(data => data.MagicData[2].Ea = 1);
        var magic = field.Battle.Magic;
        field.Driver.WaitUntil(() => magic.SoulDrain.On);

        field.Battle.Chr.AttEnd();
        field.Battle.Chr.MoveStart();

        Assert.Empty(field.Changes(() => (magic.MagicCircle.Wait.Delay, magic.SoulDrain.Wait.Delay, magic.SoulDrain.On), 1000));
    }

    [Fact]
    public void AQuickRecastIsAlwaysFollowedByAFullWait()
    {
        using var field = Casting(data => (data.MagicData[5].Ea, data.MagicData[5].Grade) = (1, 1000));
        var magic = field.Battle.Magic;
        field.Driver.WaitUntil(() => magic.WindInfusion.On);

        Assert.Equal([0.2, 2, 0.2, 2], Enumerable.Range(0, 4).Select(_ => NextWait(field, magic.MagicCircle)));
    }

    [Fact]
    public void UnlimitedCutsTheRunningWaitsAndTheLaterOnesUntilABossStripsIt()
    {
        using var field = Casting(data => (data.MagicData[2].Ea, data.MagicData[7].Ea, data.MagicData[7].Grade) = (1, 1, 100));
        var magic = field.Battle.Magic;
        field.Driver.WaitUntil(() => magic.Unlimited.On);
        Assert.Equal((10 - 1.5) / 2, magic.ThunderStorm.Wait.Delay, tolerance: 0.02);
        Assert.Equal(1, NextWait(field, magic.MagicCircle), tolerance: 1e-6);

        magic.BossBuffRemove();

        Assert.Equal((2, true), (NextWait(field, magic.MagicCircle), magic.SoulDrain.On));
    }

    /// <summary>The share of a box of the screen, centred on its middle, that a frame draws much lighter than the bare one.</summary>
    private static double LitShare(SKBitmap bare, SKBitmap frame, SKRectI box)
    {
        int lit = 0;
        for (int y = box.Top; y < box.Bottom; y++)
        {
            for (int x = box.Left; x < box.Right; x++)
            {
                var (px, py) = (x + (bare.Width / 2), y + (bare.Height / 2));
                if (Lightness(frame.GetPixel(px, py)) - Lightness(bare.GetPixel(px, py)) > LitBy)
                    lit++;
            }
        }

        return lit / (double)(box.Width * box.Height);
    }

    /// <summary>
    /// The columns that a beam lights without a break from well above the ray's feathers and halo to near its top, which its
    /// small motes never span.
    /// </summary>
    private static IEnumerable<int> BeamColumns(SKBitmap bare, SKBitmap frame, SKPoint feet, float size)
    {
        float pixels = size / RaySize;
        var (top, bottom) = ((int)(feet.Y - (BeamFrom * pixels)), (int)(feet.Y - (BeamTo * pixels)));
        for (int x = 0; x < frame.Width; x++)
        {
            int lit = 0;
            for (int y = Math.Max(top, 0); y < bottom; y++)
                lit += Lightness(frame.GetPixel(x, y)) - Lightness(bare.GetPixel(x, y)) > BeamLight ? 1 : 0;
            if (lit >= (bottom - top) * 0.9)
                yield return x;
        }
    }

    private static string Placed(ParticleEffect effect) =>
        string.Create(CultureInfo.InvariantCulture, $"{effect.EffectName} {effect.WorldPosition.X:0.0}");

    private static float Lightness(SKColor color) => (0.3f * color.Red) + (0.59f * color.Green) + (0.11f * color.Blue);

    private static SKBitmap Screen(Sparring field)
    {
        using var image = field.Driver.Host.Screenshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>The caster runs, freshly loaded, with no spell owned and without a normal shot to get in the way.</summary>
    private static Sparring Casting(Action<Data_MG> arrange, params float[] enemiesAt)
    {
        var field = new Sparring(enemiesAt);
        foreach (var spell in field.Data.MagicData)
            spell.Ea = 0;
        arrange(field.Data);
        field.Battle.Magic.MagicBuff_Reset();
        field.Data.Magic_Active = true;
        return field;
    }

    private static double NextWait(Sparring field, AttackSpell spell)
    {
        double before;
        do
        {
            before = spell.Wait.Delay;
            field.Driver.Host.Frames();
        }
        while (spell.Wait.Delay < before);
        return spell.Wait.Delay;
    }
}
