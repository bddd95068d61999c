/*
 * Runs rewarded adverts in a driven game. A reward is due for a view that reaches its end and not
 * for one left early, and a failing network must report an ending instead. In the first test the
 * reward count carries over from step to step, so each expected total builds on the last.
 */
using Lunabel.Game.Services.Adverts;
using Lunabel.Game.UI.Shop.Adverts;

namespace Lunabel.Game.Tests.UI.Shop;

public sealed class AdvertTests
{
    [Fact]
    public void OnlyAnAdvertWatchedToItsEndRewardsAndOnlyOnce()
    {
        using var d = Driver.InMain();
        int rewards = 0;
        var button = d.Game.Overlay.Add(new AdvertButton(() => "", () => true, () => rewards++) { Side = 80 });

        Assert.Empty(d.Click(button).Click(button).Shown<AdvertPanel>());
        // Back comes one second before the panel's length is up, so the count stays 0.
        d.Click(button).Wait(AdvertPanel.Length - 1).Back().Wait(2);
        Assert.Equal((0, d.Loop.Localizer.Get("PopUI/광고_시청중단")), (rewards, d.Toast));

        d.Click(button).Click(button).Click(button).Wait(3 * AdvertPanel.Length);
        Assert.Equal(1, rewards);

        // With the skip owned, the press rewards without any wait, taking 1 to 2.
        d.Data.Shop_AdSkip = 1;
        d.Click(button);
        Assert.Equal(2, rewards);
    }

    [Fact]
    public void EveryFailureIsReportedAndAskingLoadsAgain()
    {
        using var d = Driver.InMain();
        var network = new BrokenNetwork();
        var adverts = d.Game.Lifetime.Add(new AdManager(network));
        var endings = new List<AdvertEnding>();

        d.Wait(0.1);
        adverts.ShowRewardedAd(() => Assert.Fail(), endings.Add);
        network.HasAdverts = true;
        // Called for its effect, not its result: it loads again now that HasAdverts is true, so
        // the next show gets past NotReady and ends in Failed.
        adverts.IsAdReady();
        d.Wait(0.1);
        adverts.ShowRewardedAd(() => Assert.Fail(), endings.Add);

        Assert.Equal([AdvertEnding.NotReady, AdvertEnding.Failed], endings);
    }

    private sealed class BrokenNetwork : IAdvertNetwork
    {
        public bool HasAdverts { get; set; }

        public Task<bool> Load() => Task.FromResult(HasAdverts);

        public Task<AdvertEnding> Show() => Task.FromResult(AdvertEnding.Failed);
    }
}
