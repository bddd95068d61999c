using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Server.Calendars;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Events;

/// <summary>The collection screen against the real server, whose event runs for its first 14 days.</summary>
public sealed class CollectionTests : IDisposable
{
    private const int Items = 2_000;

    private readonly Driver _driver = Driver.InMain(Profile.Mid, data =>
        (data.CollectEvent_Reset, data.CollectEvent_HoldCollect, data.Ruby) = (1, Items, 0));

    private Data_MG Data => _driver.Data;

    // The server counts the request, and its answer never arrives.
    private void LoseNext(string path)
    {
        bool lost = false;
        _driver.Transport.Intercept = call =>
        {
            if (lost || !call.Url.Contains(path, StringComparison.Ordinal))
                return null;
            (lost, _) = (true, _driver.Transport.Deliver(call));
            return Task.FromResult(HttpAnswer.ConnectionError);
        };
    }

    public void Dispose() => _driver.Dispose();

    // The showcase's name and count take two even lines at their size where a longer language needs them.
    [Fact]
    public void TheShowcasesNameAndCountReadAtTheirSizeInEveryLanguage()
    {
        _driver.OpenMenu(Menu.Collect).Wait(0.5);
        var showcase = _driver.Find<Lunabel.Game.UI.Common.Displays.Showcase>();
        Assert.Empty(EveryLanguage.Faults(_driver, _ =>
            from label in _driver.Shown<Lunabel.Engine.Widgets.Label>(showcase)
            where label.Style.Size > Lunabel.Game.UI.Common.Theme.Caption.Size && label.FittedSize < label.Style.Size
            select $"{label.Text} {label.FittedSize:0.#}"));
    }

    // Where the name or the words under it fold in one language ("Bolsitas del Árbol del Mundo", "0 Beutel von allen
    // gesammelt"), the showcase's tree keeps the place that it has in the others, rather than rise by half what they took.
    [Fact]
    public void TheShowcasesPictureStandsInOnePlaceInEveryLanguage()
    {
        _driver.OpenMenu(Menu.Collect).Wait(0.5);
        Dictionary<string, (SKRect Picture, SKRect Stage)> shown = [];
        Assert.Empty(EveryLanguage.Faults(_driver, language =>
        {
            var stage = _driver.Shown<Showcase>().Single().Stage;
            var picture = _driver.Shown<Picture>(stage).Single(each => each.Height is not null).ScreenBounds;
            shown[language.Name] = (picture, stage.ScreenBounds);
            return stage.ScreenBounds.Contains(picture) ? [] : [$"{picture} outside {stage.ScreenBounds}"];
        }));
        // Where the well is too low for that, the picture stands at its foot.
        float kept = shown.Values.Max(each => each.Picture.MidY);
        Assert.Empty(
            from each in shown
            where kept - each.Value.Picture.MidY > 1 && each.Value.Stage.Bottom - each.Value.Picture.Bottom > 1
            select $"{each.Key}: {each.Value.Picture.MidY} where {kept}");
    }

    // Where a prize's name or note folds in one language, the prizes' figures still stand on one line.
    [Fact]
    public void TheDrawsPrizeFiguresStandLevelInEveryLanguage()
    {
        _driver.OpenMenu(Menu.Collect).Click("PopUI/수집_제비뽑기").Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(_driver, _ =>
        {
            double[] tops = [.. _driver.Shown<Lunabel.Game.UI.Common.Displays.ItemCard>()
                .SelectMany(card => _driver.Shown<Lunabel.Engine.Widgets.Label>(card))
                .Where(label => label.Text.StartsWith('×'))
                .Select(label => Math.Round(label.ScreenBounds.Top))
                .Distinct()];
            return tops.Length > 1 ? [$"figures at {string.Join(", ", tops)}"] : [];
        }));
    }

    [Fact]
    public void ASendAnsweredAfterTheScreenClosedKeepsTheItemsThatDroppedMeanwhile()
    {
        _driver.OpenMenu(Menu.Collect).Wait(0.5);
        var release = _driver.Transport.HoldBack("Type=2");
        _driver.Click("Send").Back();
        Data.Plus(Key.CollectEvent_HoldCollect, 7);
        release();
        _driver.Wait(0.5);

        Assert.Equal((7, Items), (Data.CollectEvent_HoldCollect, Data.CollectEvent_UseCollect));
    }

    // The first send is held up on its way while the player leaves, comes back and presses again, before its answer is given up
    // or after; it reaches the server last. The items count once, on the server and in the game, and the next ones count.
    [Theory]
    [InlineData(0.5)]
    [InlineData(4)]
    public void ASendThatReachesTheServerAfterTheNextPressCountsTheItemsOnce(double beforeSecondPress)
    {
        _driver.OpenMenu(Menu.Collect).Wait(0.5);
        var release = _driver.Transport.HoldFirst("Event.php?Type=2");
        _driver.Click("Send").Wait(0.2).Back().OpenMenu(Menu.Collect).Wait(beforeSecondPress).Click("Send").Wait(1);
        release();
        _driver.Wait(1);
        Assert.Equal((0, Items), (Data.CollectEvent_HoldCollect, Data.CollectEvent_UseCollect));
        Assert.Equal("1200000", _driver.Server.Ask(CollectEndpoints.Refresh, Data.UID, Data.Version));

        Data.Plus(Key.CollectEvent_HoldCollect, 7);
        _driver.Click("Send").Wait(1);
        Assert.Equal("1204200", _driver.Server.Ask(CollectEndpoints.Refresh, Data.UID, Data.Version));
    }

    [Fact]
    public void ASendAndADrawWhoseAnswersWereLostAreCountedOnceWhenPressedAgain()
    {
        _driver.Server.Settings.Of<CollectionSettings>().WinPercent = 100;
        _driver.OpenMenu(Menu.Collect).Wait(0.5);
        LoseNext("Event.php?Type=2");
        _driver.Click("Send").Wait(2).Click("Send").Wait(1);
        Assert.Equal((0, Items), (Data.CollectEvent_HoldCollect, Data.CollectEvent_UseCollect));
        Assert.Equal("1200000", _driver.Server.Ask(CollectEndpoints.Refresh, Data.UID, Data.Version));

        _driver.Click("ClaimTier").Wait(0.5).Click("PopUI/수집_제비뽑기");
        LoseNext("Event.php?Type=5");
        _driver.Click("DrawTicket").Wait(2).Click("DrawTicket").Wait(1);
        Assert.Equal((1, 1), (Data.CollectEvent_HoldLotto, Data.CollectEvent_LottoCount));
        Assert.Equal("1◇0", _driver.Server.Ask(MenuEndpoints.MailCount, Data.UID));
    }

    [Fact]
    public void AWinningDrawsPrizeIsClaimedInTheMailBoxAfterTheEventEnds()
    {
        _driver.Server.Settings.Of<CollectionSettings>().WinPercent = 100;
        _driver.OpenMenu(Menu.Collect).Wait(0.5).Click("Send").Wait(0.5).Click("ClaimTier").Wait(0.5)
            .Click("PopUI/수집_제비뽑기").Click("DrawTicket").Wait(0.5).Back();
        var before = CollectionEvent.Prizes.Select(prize => prize.Currency.Balance(Data)).ToList();

        _driver.Clock.Advance(TimeSpan.FromDays(15));
        _driver.OpenMenu(Menu.Mail).Wait(0.5).Click("Get").Wait(1).Back();
        var gained = CollectionEvent.Prizes.Select((prize, at) => prize.Currency.Balance(Data) - before[at]).ToList();
        Assert.Single(CollectionEvent.Prizes.Where((prize, at) => gained[at] == prize.Amount));
        Assert.Equal(1, Data.CollectEvent_LottoCount);
    }

    [Fact]
    public void ATierBringsItsRewardAndTicketsThatSurviveTheNextUploadAndBuyADraw()
    {
        _driver.Server.Settings.Of<CollectionSettings>().WinPercent = 0;
        _driver.OpenMenu(Menu.Collect).Wait(0.5).Click("Send").Wait(0.5).Click("ClaimTier").Wait(0.5);
        Assert.Equal((1, CollectionEvent.TicketsPerTier, 40_000), (Data.CollectEvent_ResultNum, Data.CollectEvent_HoldLotto, Data.Ruby));
        Assert.Equal(CollectionEvent.TicketsPerTier, _driver.Saved.CollectEvent_HoldLotto);

        _driver.Click("PopUI/수집_제비뽑기").Click("DrawTicket").Wait(0.5);
        Assert.Equal((1, 41_000), (Data.CollectEvent_HoldLotto, Data.Ruby));
    }
}
