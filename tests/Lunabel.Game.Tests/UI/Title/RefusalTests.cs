/*
 * Checks the scene that stands in for the title when a start is refused. Both tests hand a Driver
 * a StartRefusal in its options, let it run for a while, and then read what the screen shows
 * instead of asking the refusal itself. One compares the texts, the language and the quitting
 * button, the other how a long path is laid out. Both read texts through AsRead, since a shown
 * path may carry invisible break marks.
 */
using Lunabel.Game.UI.Title;
using static Lunabel.Game.Ambient;
using Reason = Lunabel.Game.StartRefusal.Reason;

namespace Lunabel.Game.Tests.UI.Title;

public sealed class RefusalTests
{
    [Theory]
    [InlineData(Reason.AlreadyRunning, "Korean", "PopUI/타이틀_시작불가_실행중", "/home/luna/game")]
    [InlineData(Reason.FolderUnwritable, "English", "PopUI/타이틀_시작불가_폴더", "/media/stick/game")]
    [InlineData(Reason.DatabaseDamaged, "German", "PopUI/타이틀_시작불가_손상", "/home/luna/game/lunabel.db")]
    [InlineData(Reason.DatabaseLocked, "Portuguese", "PopUI/타이틀_시작불가_사용중", "/home/luna/game/lunabel.db")]
    [InlineData(Reason.DatabaseNewer, "Thai", "PopUI/타이틀_시작불가_새버전", "/home/luna/game/lunabel.db")]
    [InlineData(Reason.Other, "English", "PopUI/타이틀_시작불가내용", "The settings cannot be read.")]
    public void ARefusedStartTellsWhyAndWhereInThePlayersLanguageAndItsButtonQuits(
        Reason why, string language, string textKey, string shown)
    {
        // Other has no place to name, so its line goes in as the detail. The remaining reasons get
        // a path and also an English line, which must stay off the screen: the exact list compared
        // below would fail on it.
        var refusal = why == Reason.Other ? new StartRefusal(why, Detail: shown) : new StartRefusal(why, shown, "an English line");
        using var driver = new Driver(new DriverOptions { Language = language, Refusal = refusal });
        driver.Wait(5);

        Assert.IsType<RefusalUI>(driver.Loop.Scene);
        Assert.Equal([T("PopUI/타이틀_시작불가"), T(textKey), shown, T("PopUI/설정_게임종료")], driver.Texts().Where(text => text != "").Select(AsRead));
        // T supplies the expected texts, so a game that fell back to another language could still
        // match them. This line rules that out.
        Assert.Equal(language, driver.Loop.Localizer.Language);

        driver.Click("PopUI/설정_게임종료");
        Assert.True(driver.HasQuit);
    }

    /// <summary>
    /// A deep folder, with no space to fold at, a name that looks like a colour mark, names too long for a line of their own,
    /// which part after a dot, an underscore or a space in them rather than between two letters, and a hash, which has none.
    /// </summary>
    [Theory]
    [InlineData("German", "/home/moonpetal/.var/app/org.moonpetal.Lunabel/data/saves-2026-12/[ff0000]Lunabel/lunabel.db")]
    [InlineData("Korean", @"C:\Users\moonpetal\AppData\Local\Packages\org.moonpetal.Lunabel_8wekyb3d8bbwe\LocalCache\Lunabel\lunabel.db")]
    [InlineData("Vietnamese", "/run/media/moonpetal/USBSTICK/PortableGames/LunabelPortable/userdata/lunabel.db")]
    [InlineData("Thai", "/home/moonpetal/.var/app/org.moonpetal.Lunabel.Desktop.Nightly_x86_64_2026_12_30_build_4481/lunabel.db")]
    [InlineData("English", @"D:\SteamLibrary\Moonpetal_Games_Studio_International_Lunabel_Portable_Edition_2026\lunabel.db")]
    [InlineData("Japanese", "/home/moonpetal/.cache/Lunabel/5f3a9c0e1b7d24f68a0c3e5b7d9f1a2c4e6b8d0f2a4c6e8b0d2f4a6c8e0b2d4f/lunabel.db")]
    public void ALongPathFoldsBetweenItsFoldersInsideTheNoticeAndReadsAsItIs(string language, string path)
    {
        using var driver = new Driver(new DriverOptions { Language = language, Refusal = new(Reason.DatabaseLocked, path) });
        driver.Wait(5);

        // Single fails when the path is missing, altered or shown twice, so a folder named
        // [ff0000] has to come through as plain text.
        var place = driver.Shown<Label>().Single(label => AsRead(Sight.PlainText(label)) == path);
        var well = place.Ancestor<Panel>()!;
        Assert.True(place.Fits);
        Assert.False(place.SplitsWord);
        Assert.True(well.ScreenBounds.Contains(place.ScreenBounds));
    }

    /// <summary>
    /// U+200B takes no width but lets a line break there. The expected strings hold none, so it is
    /// removed before comparing.
    /// </summary>
    private static string AsRead(string text) => text.Replace("\u200B", "", StringComparison.Ordinal);
}
