using System.Globalization;
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle.Spells;
using Lunabel.Rig.Driving;
using SkiaSharp;

namespace Lunabel.Game.Tests.Battle.Spells;

public sealed class SpellTests
{
    /// <summary>Pixels from an enemy's feet within which its strikes break out, shock rings and all.</summary>
    private const int StrikeReach = 150;

    /// <summary>Lighter than this, of 255, over the bare field, a pixel is no longer the glow of a sky or an eye.</summary>
    private const float LitBy = 110;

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
