using System.Numerics;
using Lunabel.Core.Bosses;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Motion;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Battle.Spells;
using Lunabel.Game.Battle.View;
using Lunabel.Game.UI.Main.Hud;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class WorldBossRunTests
{
    private const string Result = "WorldBoss.php?Type=7&";

    /// <summary>Each of the three bosses, as the store names the one that stands.</summary>
    public static TheoryData<string> EveryBoss => ["1◇1◇2◇1", "2◇1◇2◇1", "3◇1◇2◇1"];

    [Theory]
    [InlineData(false, "Score=200&")]
    [InlineData(true, "Score=")]
    public void AFullRunAtLevelOneReportsTwoHundredAndARunLeftEarlyItsSeconds(bool leave, string score)
    {
        using var driver = Fight("1◇1◇2◇1");
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        BossReport? report = null;
        run.Reported += answer => report = answer;
        driver.Transport.Answer(Result, "RecordHigh◇1");
        run.Begin();
        driver.WaitUntil(() => run.IsRunning);
        driver.Data.WorldBoss_Score = 100_000;
        if (leave)
        {
            for (int press = 0; press < ModeRun.ExitPresses; press++)
                run.Exit_Click();
        }

        driver.WaitUntil(() => report is not null, withinSeconds: BossGoals.FightSeconds + 10);
        var sent = Assert.Single(driver.Transport.Sent, call => call.Url.Contains(Result));
        Assert.Contains(score, sent.Url);
        Assert.Contains("BossIndex=1", sent.Url);
        Assert.Equal((1, !leave), (report!.Level, report.Lasted));
    }

    [Fact]
    public void ALostReportIsSentAgainUpToTenTimesAndEachCardWorksOnce()
    {
        using var driver = Fight("2◇1◇2◇1");
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        (bool Came, BossReport? Report) reported = default;
        run.Reported += answer => reported = (true, answer);
        driver.Transport.Answer(Result, null);
        run.Begin();
        driver.WaitUntil(() => run.IsRunning);
        run.UseCard(SkillCard.Concentration);
        run.UseCard(SkillCard.Concentration);
        Assert.Equal(WorldBossRun.ConcentrationSeconds, run.CardTime(SkillCard.Concentration));
        driver.Wait(1.1f);
        run.UseCard(SkillCard.Concentration);
        Assert.Equal(WorldBossRun.ConcentrationSeconds - 1, run.CardTime(SkillCard.Concentration));

        for (int press = 0; press < ModeRun.ExitPresses; press++)
            run.Exit_Click();
        driver.WaitUntil(() => reported.Came, withinSeconds: 30);
        Assert.Null(reported.Report);
        Assert.Equal(WorldBossRun.ReportAttempts, driver.Transport.Sent.Count(call => call.Url.Contains(Result)));
    }

    [Theory]
    [InlineData("1◇1◇2◇1", true)]
    [InlineData("2◇1◇2◇1", false)]
    [InlineData("3◇1◇2◇1", true)]
    public void EachBossIsDrawnFacingTheMageClearOfHerWhileTheRulesKeepItsPlace(string kind, bool strikesFromClose)
    {
        using var driver = Fight(kind);
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        driver.Transport.Answer(Result, "RecordHigh◇1");
        driver.Game.Main.Battle.Layers.Enemies.Show();
        run.Begin();
        driver.WaitUntil(() => run.IsRunning);
        var boss = driver.Game.Main.Battle.Enemies[0];
        driver.WaitUntil(() => boss.EnemyActivate);

        // Through its stops, leaps and charges, nothing of its figure comes over her front; its words and effects go with it.
        float nearest = float.MaxValue, furthestBack = 0;
        for (int frame = 0; frame < 240 && run.IsRunning; frame++)
        {
            nearest = Math.Min(nearest, boss.DrawnX - boss.Reach);
            furthestBack = Math.Max(furthestBack, boss.DrawnX - boss.X);
            Assert.Equal(boss.DrawnX, boss.Effects.X * boss.Scale.X + boss.X, 1e-3f);
            driver.Wait(0.05);
        }

        Assert.True(nearest > Chr_MG.FrontX, $"the boss's figure reached {nearest}, her front is at {Chr_MG.FrontX}");

        // One that strikes from close still stands there by the rules, only drawn back; one that strikes from afar is drawn there.
        Assert.Equal(strikesFromClose, furthestBack > 0.5f);
    }

    [Theory]
    [MemberData(nameof(EveryBoss))]
    public void EachBossIsShownStruckWhereItIsDrawnWhileTheSpellsStrikeWhereTheRulesHaveIt(string kind)
    {
        using var driver = Fight(kind);
        var (battle, boss) = Standing(driver);

        // The great bursts open their areas where the rules have it, and break over its figure, a unit and more behind that.
        foreach (var spell in new[] { battle.Magic.HellFire, battle.Magic.AngelRay })
        {
            var (standsAt, drawnAt) = (boss.X, boss.DrawnX);
            spell.Cast();
            driver.Wait(0.2);
            var burst = Assert.Single(driver.Shown<ParticleEffect>(battle.Layers.Ground), effect => effect.IsPlaying);
            Assert.Equal(drawnAt, burst.WorldPosition.X, 0.05f);
            Assert.Equal(standsAt, burst.Ancestor<Cast>()!.X, 0.05f);
            driver.Wait(3);
        }
    }

    [Theory]
    [InlineData("1◇1◇2◇1", "DarkForest")]
    [InlineData("2◇1◇2◇1", "Volcano")]
    [InlineData("3◇1◇2◇1", "TimeTemple")]
    public void EachBossIsFoughtInAPlaceOfItsOwn(string boss, string place)
    {
        using var driver = Fight(boss);
        var battle = driver.Game.Main.Battle;
        driver.Transport.Answer(Result, "RecordHigh◇1");
        battle.Runs.WorldBoss.Begin();
        driver.WaitUntil(() => battle.Runs.WorldBoss.IsRunning);
        Assert.Equal(new Scenery(place, place), battle.Background.Scenery);
    }

    // The fight's block of the HUD, cards and all, is taller than the boss leaves room for above its head: it stands beside it.
    [Theory]
    [MemberData(nameof(EveryBoss))]
    public void TheBlockOfTheHudLeavesTheBosssHeadClearOnceItStands(string kind)
    {
        using var driver = Fight(kind);
        var (battle, boss) = Standing(driver);
        driver.Wait(0.5);

        LaidOut(driver);
        var block = driver.Shown<StageHud>().Single().ScreenBounds;
        var top = battle.Layers.Enemies.Add(new Node { Position = boss.DrawnHead }).ToScreen.MapPoint(0, 0);
        var head = new SKRect(top.X - 60, top.Y, top.X + 60, top.Y + 100);
        Assert.False(block.IntersectsWith(head), $"the block {block} covers the boss's head {head}");

        // A notice of the fight comes down under the block only where the block stands over the middle of the field, and stands
        // above or beside the boss rather than over it.
        driver.Game.Toast.Open("Your spells are delayed!", seconds: 5);
        var toast = driver.Game.Toast;
        LaidOut(driver);
        Assert.Equal(block.Left < toast.ScreenBounds.Right && block.Right > toast.ScreenBounds.Left, toast.ScreenBounds.Top > block.Bottom);
        var figure = driver.Shown<Puppet>(boss) is [{ Art: { } art } puppet, ..] ? puppet.ToScreen.MapRect(art.Bounds) : SKRect.Empty;
        Assert.False(figure.IsEmpty);
        Assert.False(toast.ScreenBounds.IntersectsWith(figure), $"the toast {toast.ScreenBounds} covers the boss {figure}");
        Assert.False(toast.ScreenBounds.IntersectsWith(block));
    }

    // The block stands aside as the boss comes to stand under it, but not from under a press of its exit: a press held as the boss
    // walks in is taken where it was let go. Moved from under it, the press was lost, and a fight that nothing else ends went on
    // after the third press. Nor does it move while the exit's message counts the presses: moved after the first, the next two
    // went down on the empty field where the exit had been. It stands aside once the message has gone.
    [Theory]
    [MemberData(nameof(EveryBoss))]
    public void APressOnTheBlocksExitIsTakenThoughTheBossComesToStandUnderIt(string kind)
    {
        using var driver = Fight(kind);
        var (run, hud, _, walkingIn) = HoldTheExitTillTheBossStands(driver);
        Assert.Equal(1, run.ExitStack);
        LaidOut(driver);
        Assert.Equal(walkingIn, hud.ScreenBounds.Location);

        driver.Wait(ToastSeconds.Long + 0.5);
        LaidOut(driver);
        Assert.False(run.TellsExit);
        Assert.NotEqual(walkingIn, hud.ScreenBounds.Location);
    }

    // Three presses at one place, as a player gives them, the first held while the boss comes to stand under the block. Before,
    // the block stood aside after the first, and the other two went down on the field.
    [Theory]
    [MemberData(nameof(EveryBoss))]
    public void ThreePressesWhereTheExitStoodLeaveTheFightThoughTheBossComesToStandUnderIt(string kind)
    {
        using var driver = Fight(kind);
        var (run, _, at, _) = HoldTheExitTillTheBossStands(driver);
        for (int press = 1; press < ModeRun.ExitPresses; press++)
        {
            LaidOut(driver);
            driver.Host.Click(at, heldFrames: 5);
        }

        Assert.Equal(ModeRun.ExitPresses, run.ExitStack);
        driver.WaitUntil(() => run.IsOver, withinSeconds: 5);
    }

    /// <summary>
    /// Begins the fight and holds the exit from the moment the block shows until the boss stands under it, then lets go: the block
    /// stays where it stood as the boss walked in, and the press is taken there.
    /// </summary>
    private static (WorldBossRun Run, StageHud Hud, Vector2 At, SKPoint WalkingIn) HoldTheExitTillTheBossStands(Driver driver)
    {
        var (battle, run) = (driver.Game.Main.Battle, driver.Game.Main.Battle.Runs.WorldBoss);
        driver.Transport.Answer(Result, "RecordHigh◇1");
        battle.Layers.Enemies.Show();
        run.Begin();
        driver.WaitUntil(() => run.ShowsHud);
        LaidOut(driver);
        var hud = driver.Find<StageHud>();
        var (at, walkingIn) = (driver.Reach(driver.Button("WorldBossExit")), hud.ScreenBounds.Location);
        driver.Loop.Input.PointerMove(at);
        driver.Loop.Input.PointerDown(at);
        driver.WaitUntil(() => run.IsRunning && battle.Enemies[0].EnemyStatus == Enemy_Status.Att).Wait(0.5);
        LaidOut(driver);
        Assert.Equal(walkingIn, hud.ScreenBounds.Location);

        driver.Loop.Input.PointerUp(at);
        driver.Host.Frames();
        return (run, hud, at, walkingIn);
    }

    /// <summary>Begins the fight and waits until the boss stands and strikes.</summary>
    private static (Game_MG Battle, Enemy_MG Boss) Standing(Driver driver)
    {
        var (battle, run) = (driver.Game.Main.Battle, driver.Game.Main.Battle.Runs.WorldBoss);
        driver.Transport.Answer(Result, "RecordHigh◇1");
        battle.Layers.Enemies.Show();
        run.Begin();
        var boss = battle.Enemies[0];
        driver.WaitUntil(() => run.IsRunning && boss.EnemyStatus == Enemy_Status.Att);
        return (battle, boss);
    }

    /// <summary>The HUD is laid out as a picture is taken, and what moved in one is placed in the next.</summary>
    private static void LaidOut(Driver driver)
    {
        for (int picture = 0; picture < 2; picture++)
            driver.Host.Screenshot(scale: 0.1f).Dispose();
    }

    private static Driver Fight(string boss)
    {
        var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = 200).StopTheFight();
        driver.Data.WorldBoss_Data = boss;
        return driver;
    }
}
