using Lunabel.Core.Store;

namespace Lunabel.Game.Tests.UI.Passes;

/// <summary>The ladder's growth pass by clicking, its premium bought through the store's road against the real server.</summary>
public sealed class GrowthPassTests : IDisposable
{
    private readonly Driver _driver = Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.Ruby, data.SilverKey) = (401, 0, 0));

    private Data_MG Data => _driver.Data;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ThePremiumRowPaysOnlyOnceThePurchaseIsBookedAndEachRowPaysOnce()
    {
        _driver.OpenMenu(Menu.StagePass).Click("ClaimFree");
        Assert.Equal((60_000, 1), (Data.Ruby, Data.PassRubyReward_Free[1]));
        _driver.Click("ClaimFree");
        _driver.AssertToast("PopUI/시즌패스_이미획득");

        _driver.Click("ClaimPremium");
        _driver.AssertToast("PopUI/성장패스_프리미엄패스없음");
        Assert.Equal((60_000, 0), (Data.Ruby, Data.PassRubyReward_Premium[1]));

        _driver.Click("PopUI/상점_상점").Click("Free").Click("Take").Wait(0.5);
        Assert.Equal((1, 0), (Data.PassRuby_Premium[1], Data.SilverKey));   // the keys come with the mail

        _driver.Click("PopUI/성장패스_루비").Click("ClaimPremium");
        Assert.Equal((150_000, 1), (Data.Ruby, Data.PassRubyReward_Premium[1]));
        _driver.Click("ClaimPremium");
        Assert.Equal(150_000, Data.Ruby);

        // The purchase's mail brings the keys and opens nothing more.
        _driver.Back().OpenMenu(Menu.Mail).Click("PopUI/우편_결제우편").Wait(0.5).Click("Get").Wait(0.5);
        Assert.Equal((3, 1, 1, 150_000), (Data.SilverKey, Data.PassRuby_Premium[1], Data.PassRubyReward_Premium[1], Data.Ruby));
        Assert.Equal(0, Data.PassRuby_Premium[2]);
    }

    [Fact]
    public void APurchaseTakenAfterTheScreenClosedStillOpensThePremiumRows()
    {
        _driver.OpenMenu(Menu.StagePass).Click("PopUI/상점_상점").Click("Free");
        _driver.Game.Main.Screens.Current?.Close();
        _driver.Click("Take").Wait(0.5);
        Assert.Equal(1, Data.PassRuby_Premium[1]);

        // The screen opens again on the tab it was left on.
        _driver.OpenMenu(Menu.StagePass).Click("PopUI/성장패스_루비").Click("ClaimPremium");
        Assert.Equal(90_000, Data.Ruby);
    }

    // The premium of each pass's next page names itself on its ribbon in one line, as the other pass shops' do.
    [Theory]
    [InlineData(Menu.StagePass)]
    [InlineData(Menu.GrowPass)]
    public void EveryPremiumPassOfTheShopIsNamedInOneLineInEveryLanguage(Menu pass)
    {
        using var d = Driver.InMain(Profile.Late).OpenMenu(pass).Click("PopUI/상점_상점").Wait(0.3);
        Assert.Empty(EveryLanguage.FoldedPackageNames(d));
    }
}
