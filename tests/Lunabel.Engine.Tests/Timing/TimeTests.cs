/*
 * Checks the engine's clock and what runs on it: fixed steps, countdowns, delayed calls, tasks,
 * requests and tweens. xUnit builds the class anew for each test case, so a case starts with a
 * fresh host and one shown node. It then drives the loop, by Tick or through the host's Seconds
 * and Frames, and compares step counts or noted events. The expected numbers rest on a step of
 * 0.02 s, 50 to the second.
 */
using System.Numerics;
using Lunabel.Engine.Motion;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Timing;

namespace Lunabel.Engine.Tests.Timing;

public sealed class TimeTests
{
    private readonly HeadlessHost _host = new();
    private readonly Node _node;

    public TimeTests() => _node = _host.Show(() => new Node());

    private GameLoop Loop => _host.Loop;

    /// <summary>
    /// A scale counts for no more than 3, so 9 gives the same 150 steps. Zero and a pause both stop
    /// the steps, while RealTime still reaches 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 50)]
    [InlineData(3, false, 150)]
    [InlineData(9, false, 150)]
    [InlineData(0, false, 0)]
    [InlineData(2, true, 0)]
    public void TheTimeScaleDecidesTheStepsOfARealSecond(float scale, bool paused, int steps)
    {
        (Loop.TimeScale, Loop.Paused) = (scale, paused);
        for (int frame = 0; frame < 60; frame++)
            Loop.Tick(1 / 60.0);

        Assert.Equal(steps, Loop.StepCount);
        Assert.Equal(1, Loop.RealTime, precision: 6);
    }

    [Fact]
    public void AStalledFrameIsNotCaughtUpWith()
    {
        Loop.Tick(3_600);
        Loop.Tick(0.02);
        Assert.InRange(Loop.StepCount, 1, 15);
    }

    // A host that wakes ten times a second, out of sight, catches up a stall past its wake as far as one that wakes each frame.
    [Theory]
    [InlineData(0.3, 0, 12)]
    [InlineData(0.1 + 0.2, 0.1, 15)]
    [InlineData(0.1 + 0.25, 0.1, 17)]
    [InlineData(3_600, 0.1, 17)]
    public void AStallIsCaughtUpWithUpToAQuarterOfASecondPastTheAwaitedWake(double realSeconds, double awaitedSeconds, int steps)
    {
        // Real time counts up to the awaited wake plus 0.25 s, in whole steps: 0.3 with no wait is
        // cut to 0.25 and gives 12, and an hour with 0.1 awaited is cut to 0.35 and gives 17.
        Loop.Tick(realSeconds, awaitedSeconds);
        Assert.Equal(steps, Loop.StepCount);
    }

    [Theory]
    [InlineData(1, 51)]
    [InlineData(3, 151)]
    public void ACountdownFiresStrictlyBelowZero(float seconds, int steps)
    {
        var countdown = new Countdown(seconds);
        // The number found is the count of Step calls: 50 steps bring 1 s to zero, and the 51st
        // goes below it.
        Assert.Equal(steps, Enumerable.Range(1, 999).First(_ => countdown.Step()));
    }

    [Fact]
    public void CallsRunOnGameTimeWhileHiddenUntilCancelled()
    {
        var steps = new List<long>();
        void Note() => steps.Add(Loop.StepCount);
        Action repeating = Note;
        // Due first at 0.5 s, step 25, then every 150 steps: 175 and 325 fall within the first 7
        // s, and 475 is cancelled. The single call notes its step negated to tell it apart.
        _node.Every(0.5f, 3, repeating);
        _node.After(0.3f, () => steps.Add(-Loop.StepCount));
        _node.Hide();

        _host.Seconds(7);
        _node.CancelCall(repeating);
        _host.Seconds(7);

        Assert.Equal([-15, 25, 175, 325], steps);
    }

    [Fact]
    public void ATaskStartsAtOnceWaitsOnItsOwnClockAndEndsWithItsOwner()
    {
        var diary = new List<string>();
        Loop.TimeScale = 0;
        _node.Run(async () =>
        {
            try
            {
                diary.Add("begun");
                // At scale 0 the real wait ends but the game wait cannot, so Restart finds the
                // task in its second wait, and its finally block still runs.
                await _node.RealSeconds(1);
                diary.Add("real");
                await _node.Seconds(1);
                diary.Add("game");
            }
            finally
            {
                diary.Add("ended");
            }
        });
        Assert.Equal(["begun"], diary);

        _host.Seconds(5);
        _node.Restart();
        Assert.Equal(["begun", "real", "ended"], diary);

        Loop.TimeScale = 1;
        _host.Seconds(5);
        Assert.DoesNotContain("game", diary);
    }

    [Fact]
    public void ARequestIsAnsweredOnALaterFrameOrTimesOutOnRealTime()
    {
        var host = new HeadlessHost(new EngineServices { Transport = new SilentUnlessQuick() });
        var node = host.Show(() => new Node());
        var answers = new List<HttpAnswer>();
        host.Loop.Paused = true;
        // The quick reply is ready at once, yet it is handed over only once a frame runs. The loop
        // is paused, so the 3 s limit must run on real time.
        foreach (string address in (string[])["slow", "quick"])
            node.Run(async () => answers.Add(await node.Send(HttpCall.Get(address, TimeSpan.FromSeconds(3)))));
        Assert.Empty(answers);

        host.Seconds(2.9);
        Assert.Equal(["quick"], answers.Select(answer => answer.Text));

        host.Seconds(0.2);
        Assert.True(answers[1].IsConnectionError);
    }

    [Fact]
    public void RequestsAskedAgainAndAgainLeaveNothingBehindOnTheGamesThreadWhetherReadOrNot()
    {
        var host = new HeadlessHost(new EngineServices { Transport = new SilentUnlessQuick() });
        var node = host.Show(() => new Node());
        int answers = 0;
        // As the game's client reads them: at once, on the frame that resumes the request.
        node.Run(async () =>
        {
            while (true)
            {
                node.SendUnread(new HttpCall("quick", null, TimeSpan.FromSeconds(3)));
                answers += (await node.Send(new HttpCall("quick", null, TimeSpan.FromSeconds(3))).ConfigureAwait(false)).IsSuccess ? 1 : 0;
            }
        });
        host.Frames(10);

        // One answer a frame: 10 warm-up frames, then three runs of 20 inside Allocation.Of, which
        // must come before answers in the tuple because it raises that count.
        Assert.Equal((0, 10 + (3 * 20)), (Allocation.Of(() => host.Frames(20)), answers));
    }

    [Fact]
    public void ATweenEndsOnItsStepAndAReplacedOneNeverEnds()
    {
        var ends = new List<long>();
        _node.MoveTo(new Vector2(9, 9), 0.1f).Then(() => ends.Add(-1));
        _node.MoveTo(new Vector2(4, 0), 0.4f, Ease.Linear).Then(() => ends.Add(Loop.StepCount));
        _node.Shake(0.4f, 30);

        _host.Frames(10);
        // Ten of the 20 linear steps lead half way, to 2 of 4; the shake does not show in X or Y.
        Assert.Equal(2, _node.X, precision: 3);
        Assert.Equal(0, _node.Y, precision: 3);

        _host.Seconds(1);
        Assert.Equal([20], ends);
        Assert.Equal(new Vector2(4, 0), _node.ScreenPosition);
    }

    // As a crowd that darkens at once, past the most that ran before: the runner has room for them from the start.
    [Fact]
    public void ManyTweensStartedTogetherMakeNoneAnew()
    {
        Assert.Equal(0, Allocation.OfFirst(() =>
        {
            var host = new HeadlessHost();
            var node = host.Show(() => new Node());
            // ToArray makes the nodes here, outside the returned lambda, which alone is measured.
            var nodes = Enumerable.Range(0, 40).Select(_ => host.Show(() => new Node())).ToArray();
            node.FadeTo(0, 0.02f);
            host.Frames(2);
            return () =>
            {
                foreach (var crowd in nodes)
                    crowd.FadeTo(0, 0.5f);
            };
        }));
    }

    /// <summary>
    /// Takes no notice of the call's timeout, so a call that is not quick ends only when the engine
    /// gives up on it.
    /// </summary>
    private sealed class SilentUnlessQuick : IHttpTransport
    {
        private static readonly HttpAnswer Quick = new(200, "quick");

        public ValueTask<HttpAnswer> Send(HttpCall call) =>
            call.Url == "quick" ? new(Quick) : new(new TaskCompletionSource<HttpAnswer>().Task);
    }
}
