using Lunabel.Game.UI.Title;
using Lunabel.Rig.Driving;
using static Lunabel.Game.Ambient;
using Reason = Lunabel.Game.StartRefusal.Reason;

namespace Lunabel.Game.Tests.UI.Title;

public sealed class RefusalTests
{
    [Theory]
    [InlineData(Reason.AlreadyRunning, "Korean", "PopUI/타이틀_시작불가_실행중", "/home/luna/game")]
    [InlineData(Reason.FolderUnwritable, "English", "PopUI/타이틀_시작불가_폴더", "/media/stick/game")]
    [InlineData(Reason.DatabaseDamaged, "German", "PopUI/타이틀_시작불가_손상", "/home/luna/game/lunabel.db")]
    [InlineData(Reason.DatabaseNewer, "Thai", "PopUI/타이틀_시작불가_새버전", "/home/luna/game/lunabel.db")]
    [InlineData(Reason.Other, "English", "PopUI/타이틀_시작불가내용", "The settings cannot be read.")]
    public void ARefusedStartTellsWhyAndWhereInThePlayersLanguageAndItsButtonQuits(
        Reason why, string language, string textKey, string shown)
    {
        var refusal = why == Reason.Other ? new StartRefusal(why, Detail: shown) : new StartRefusal(why, shown, "an English line");
        using var driver = new Driver(new DriverOptions { Language = language, Refusal = refusal });
        driver.Wait(5);

        Assert.IsType<RefusalUI>(driver.Loop.Scene);
        Assert.Equal([T("PopUI/타이틀_시작불가"), T(textKey), shown, T("PopUI/설정_게임종료")], driver.Texts().Where(text => text != ""));
        Assert.Equal(language, driver.Loop.Localizer.Language);

        driver.Click("PopUI/설정_게임종료");
        Assert.True(driver.HasQuit);
    }
}
