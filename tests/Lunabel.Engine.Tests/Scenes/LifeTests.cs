/*
 * Pins down the order in which the game loop shows, starts, steps and draws nodes, and what
 * happens to them on hiding, a change of scene or an exception. Most tests let probes write their
 * events into a shared diary, run some frames and compare the entries, which Take also clears. The
 * order of entries is thus the thing tested. The last test runs two hosts in turn on one thread to
 * show that their loops stay separate.
 */
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Tests.Scenes;

public sealed class LifeTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _diary = [];

    [Fact]
    public void ANodeIsShownThenStartedOnceAndRestsWhileHidden()
    {
        var parent = _host.Show(() => new Probe("a", _diary) { Children = [new Probe("b", _diary)] });
        // Showing a node already shown must add no second entry.
        parent.Show();
        Assert.Equal(["a show", "b show"], Take());

        _host.Frames();
        Assert.Equal(["a start", "b start", "a step", "b step", "a frame", "b frame"], Take());

        parent.Hide();
        // Three frames pass without an entry, and showing the node again brings no second start.
        _host.Frames(3);
        parent.Show();
        Assert.Equal(["a hide", "b hide", "a show", "b show"], Take());

        _host.Frames();
        Assert.Equal(["a step", "b step", "a frame", "b frame"], Take());
    }

    [Fact]
    public void EachTurnTakesTheNodesShownAtItsStartInTheOrderOfTheirCreation()
    {
        Action? change = null;
        var a = _host.Show(() => new Probe("a", _diary));
        // The probe calls whatever change holds at the time, so the test can swap in an action for
        // one later step.
        _host.Show(() => new Probe("b", _diary) { Stepped = () => change?.Invoke() });
        var c = _host.Show(() => new Probe("c", _diary));
        c.Hide();
        _host.Frames();
        Take();

        // Turns in which nothing is shown or hidden, then one whose step shows a node, which joins the next turn.
        _host.Frames(2);
        change = () =>
        {
            // Cleared first, as b steps in each frame and the action is meant for one step only.
            change = null;
            c.Show();
        };
        _host.Frames(2);
        // Steps and frames are separate turns: c, shown during the step turn, misses that turn but
        // joins the frame turn of the same frame, and steps from the next frame on.
        Assert.Equal(
            [
                "a step", "b step", "a frame", "b frame", "a step", "b step", "a frame", "b frame",
                "a step", "b step", "c show", "c start", "a frame", "b frame", "c frame",
                "a step", "b step", "c step", "a frame", "b frame", "c frame",
            ],
            Take());

        // A node hidden within a turn has no step in it; one shown again takes its place by its creation.
        change = () =>
        {
            change = null;
            c.Hide();
        };
        a.Hide();
        _host.Frames();
        a.Show();
        _host.Frames();
        // Although a is shown last, it steps before b, having been created earlier.
        Assert.Equal(["a hide", "b step", "c hide", "b frame", "a show", "a step", "b step", "a frame", "b frame"], Take());
    }

    [Fact]
    public void AChangeOfSceneEndsTheOldSceneAndItsCallsButNotWhatPersists()
    {
        var keeper = _host.Show(() => new Node());
        _host.Loop.LoadScene(() => new Node());
        // The loaded scene is in place only after a frame has run, so Scene is read after it.
        _host.Frames();
        var first = _host.Loop.Scene!;
        first.After(0.1f, () => _diary.Add("scene"));
        keeper.After(0.1f, () => _diary.Add("keeper"));

        // The change is asked for before the 0.1 s are over, so both calls are still waiting when
        // the old scene ends.
        _host.Loop.LoadScene(() => new Node());
        _host.Seconds(1);

        Assert.True(first.IsDestroyed);
        Assert.Equal(["keeper"], _diary);
        // The dropped call must not stay counted as pending work either.
        Assert.Equal(0, _host.Loop.PendingWork);
    }

    [Fact]
    public void AnExceptionInAStepACallOrATaskIsLoggedAndTheLoopGoesOn()
    {
        // The problems are provoked here, so the host must collect them instead of failing the
        // test.
        _host.FailsOnProblems = false;
        var node = _host.Show(() => new Probe("a", []) { Stepped = () => throw new InvalidOperationException("step") });
        _host.Show(() => new Probe("b", _diary));
        node.After(0, () => throw new InvalidOperationException("call"));
        node.Run(async () =>
        {
            await node.NextFrame();
            throw new InvalidOperationException("task");
        });

        _host.Frames();

        // All three fail within the single frame, in this order: the step, the call with no delay,
        // then the continued task.
        Assert.Equal(["step", "call", "task"], _host.TakeProblems().Select(entry => entry.Message));
        Assert.Contains("b frame", _diary);
    }

    [Fact]
    public void TwoGamesOnOneThreadDoNotTouchEachOther()
    {
        (HeadlessHost Host, List<int> Rolls)[] games = [Rolling(), Rolling()];
        games[1].Host.Loop.TimeScale = 2;
        for (int frame = 0; frame < 10; frame++)
        {
            games[0].Host.Frames();
            games[1].Host.Frames();
            games[1].Host.Loop.Cosmetic.NextDouble();
        }

        // At double time scale, ten frames give twenty steps and so twenty rolls, against ten in
        // the other game.
        Assert.Equal(20, games[1].Rolls.Count);
        // With equal seeds the first ten rolls must agree, though the games take turns and one
        // also draws from Cosmetic between its frames.
        Assert.Equal(games[0].Rolls, games[1].Rolls.Take(10));

        static (HeadlessHost, List<int>) Rolling()
        {
            var (host, rolls) = (new HeadlessHost(new EngineServices { Seed = 7 }), new List<int>());
            // Current is looked up within the step, so it must name the loop that is stepping and
            // not the host made last.
            host.Show(() => new Probe("", []) { Stepped = () => rolls.Add(GameLoop.Current.Rules.Range(0, 1_000_000)) });
            return (host, rolls);
        }
    }

    private string[] Take()
    {
        string[] entries = [.. _diary];
        _diary.Clear();
        return entries;
    }
}
