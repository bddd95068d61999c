using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class ResultPopupTests : IDisposable
{
    private const double PastItsTime = ResultPopup.ClosesAfter + 0.1;

    private readonly Driver _driver = Driver.InMain();

    public enum Way
    {
        Ok,
        Back,
        Time,
    }

    public void Dispose() => _driver.Dispose();

    // Whichever comes first answers, once: a press that lands after it, the back key and the half minute do nothing more.
    [Theory]
    [InlineData(Way.Ok)]
    [InlineData(Way.Back)]
    [InlineData(Way.Time)]
    public void TheFirstOfOkTheBackKeyAndItsTimeAnswersItOnce(Way first)
    {
        var popup = Opened(kept: false);
        Answer(first);
        Assert.Equal((1, false), (popup.Answers, popup.IsShown));

        popup.LatePress();
        _driver.Back().Wait(PastItsTime);
        Assert.Equal(1, popup.Answers);
    }

    // While an entry pressed for is asked, nothing answers it and its time waits; the time answers once the entry is done.
    [Fact]
    public void AWaitedEntryHoldsOffOkAndItsTimeUntilItIsDone()
    {
        var popup = Opened(kept: false);
        popup.Entering = true;
        _driver.Click("ResultTestOk").Back().Wait(PastItsTime);
        Assert.Equal((0, true), (popup.Answers, popup.IsShown));

        popup.Entering = false;
        _driver.Wait(1.1);
        Assert.Equal((1, false), (popup.Answers, popup.IsShown));
    }

    // An entry that begins takes the result off unanswered, and a kept result answers again at its next opening.
    [Fact]
    public void AnEntryTakesItOffUnansweredAndAKeptResultAnswersAgainWhenItOpensAgain()
    {
        var popup = Opened(kept: true);
        popup.EntryBegins();
        popup.LatePress();
        _driver.Wait(PastItsTime);
        Assert.Equal((0, false), (popup.Answers, popup.IsShown));

        popup.Open(_driver.Game.Main);
        _driver.Wait(PastItsTime);
        popup.LatePress();
        Assert.Equal((1, false), (popup.Answers, popup.IsShown));
    }

    private Probe Opened(bool kept)
    {
        var popup = new Probe(kept);
        popup.Open(_driver.Game.Main);
        _driver.Wait(0.1);
        return popup;
    }

    private void Answer(Way way) => _ = way switch
    {
        Way.Ok => _driver.Click("ResultTestOk"),
        Way.Back => _driver.Back(),
        _ => _driver.Wait(PastItsTime),
    };

    private sealed class Probe : ResultPopup
    {
        public Probe(bool kept)
        {
            Kept = kept;
            Add(new ActionButton("PopUI/타이틀_확인", Answer) { Name = "ResultTestOk" });
        }

        public int Answers { get; private set; }

        public bool Entering { get; set; }

        protected override bool Waits => Entering;

        /// <summary>A press that reaches OK after the popup was answered, as a second click in the same frame.</summary>
        public void LatePress() => Answer();

        public void EntryBegins() => TakeOff();

        protected override void Answered() => Answers++;
    }
}
