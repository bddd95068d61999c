/*
 * Runs each of three period screens in a driven game with scripted server answers, and checks when
 * it closes and which toast it leaves. Open brings up the screen named by a pass string, and Shown
 * counts its open instances, so a count of 0 means closed.
 */
using Lunabel.Engine.Platform;
using Lunabel.Game.UI.Events.Collection;
using Lunabel.Game.UI.Passes;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Common;

/// <summary>The season, the monthly pass and the collection event ask the server while they are open, and close when it says so.</summary>
public sealed class PeriodPollTests
{
    /// <summary>
    /// An answer may carry a date after ◈, which the toast must show as month/day/year:
    /// "End◈2027-02-01" gives "2/1/2027".
    /// </summary>
    [Theory]
    [InlineData("season", "SeasonTime.php", "End◈2027-02-01", "PopUI/상점_시즌패스만료", "2/1/2027")]
    [InlineData("season", "SeasonTime.php", "Less◈2027-03-01", "PopUI/상점_시즌패스미시작", "3/1/2027")]
    [InlineData("season", "SeasonTime.php", "Ver_No", "PopUI/토스트_최신버전아님", "")]
    [InlineData("monthly", "WorldBossTime.php", "No", "ContentsUI/월드보스_사용가능시간", "")]
    [InlineData("collection", "SeasonTime.php", "End◈2027-02-01", "PopUI/수집_이벤트종료", "2/1/2027")]
    public void AnAnswerThatEndsThePeriodClosesItsScreenWithItsWords(string pass, string call, string answer, string key, string date)
    {
        using var driver = Open(pass);
        driver.Transport.Answer(call, answer);
        driver.WaitUntil(() => Shown(driver, pass) == 0, withinSeconds: 5);
        Assert.Equal(T(key, date), driver.Toast);
    }

    [Theory]
    [InlineData("season", "SeasonTime.php")]
    [InlineData("monthly", "WorldBossTime.php")]
    [InlineData("collection", "SeasonTime.php")]
    public void TwoLostAnswersAreForgivenByAGoodOneAndTheThirdInARowCloses(string pass, string call)
    {
        using var driver = Open(pass);
        int asked = 0;
        // Null lets a request through to its usual answer. Only the third poll gets that, so polls
        // 1, 2, 4, 5 and 6 are lost.
        driver.Transport.Intercept = request => !request.Url.Contains(call, StringComparison.Ordinal) ? null
            : ++asked == 3 ? null : Task.FromResult(HttpAnswer.ConnectionError);

        driver.WaitUntil(() => asked >= 5, withinSeconds: 10);
        // Four answers are lost by now, but just two since the good one; a count that poll 3 did
        // not reset would have closed the screen at poll 4.
        Assert.Equal(1, Shown(driver, pass));
        driver.WaitUntil(() => Shown(driver, pass) == 0, withinSeconds: 5);
        Assert.Equal(6, asked);
        Assert.Equal(T("ContentsUI/월드보스_통신연결실패"), driver.Toast);
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose it.
    /// </summary>
    private static Driver Open(string pass)
    {
        var driver = Driver.InMain(Profile.Mid, data => data.SeasonReset = data.CollectEvent_Reset = 1);
        driver.OpenMenu(pass switch { "season" => Menu.Season, "monthly" => Menu.SpPass, _ => Menu.Collect }).Wait(0.5);
        Assert.Equal(1, Shown(driver, pass));
        return driver;
    }

    private static int Shown(Driver driver, string pass) => pass switch
    {
        "season" => driver.Shown<SeasonUI>().Count,
        "monthly" => driver.Shown<MonthlyPassUI>().Count,
        _ => driver.Shown<CollectEventUI>().Count,
    };
}
