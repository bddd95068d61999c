using Lunabel.Core.Bosses;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Modes;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class WorldBossRunTests
{
    private const string Result = "WorldBoss.php?Type=7&";

    [Theory]
    [InlineData(false, "Score=200&")]
    [InlineData(true, "Score=")]
    public void A_full_run_at_level_one_reports_two_hundred_and_a_run_left_early_its_seconds(bool leave, string score)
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
    public void A_lost_report_is_sent_again_up_to_ten_times_and_each_card_works_once()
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

    private static Driver Fight(string boss)
    {
        var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = 200).StopTheFight();
        driver.Data.WorldBoss_Data = boss;
        return driver;
    }
}
