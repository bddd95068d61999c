/*
 * Changes the tree, or throws, from inside callbacks that the engine is running, then checks what
 * is left of visibility, diary order and pending work. Each test shows its nodes through the
 * headless host, triggers the change, and lets frames or seconds pass before it asserts. Probes
 * and tweens of one test write into the same diary; xUnit makes a new instance, and with it a new
 * host and list, for each case.
 */
using Lunabel.Engine.Motion;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Tests.Scenes;

/// <summary>The tree stays sound when game code changes it, or fails, in the middle of the engine's own walk through it.</summary>
public sealed class ReentryTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _diary = [];

    [Theory]
    [InlineData("moves")]
    [InlineData("ends")]
    [InlineData("fails")]
    public void SiblingsFollowTheirParentWhateverAShowOrHideStepDoes(string how)
    {
        Action<Node> meddle = how switch
        {
            "moves" => node => node.BringToFront(),
            "ends" => node => node.Destroy(),
            _ => _ => throw new InvalidOperationException(),
        };
        _host.FailsOnProblems = how != "fails";

        // The meddling probe stands before a plain sibling, so a walk that the probe upsets would
        // leave that sibling in the wrong state.
        var shown = _host.Show(() => new Node { Visible = false, Children = [new Probe("a", []) { Shown = meddle }, new Node()] });
        var hidden = _host.Show(() => new Node { Children = [new Probe("b", []) { Hidden = meddle }, new Node()] });
        shown.Show();
        hidden.Hide();
        _host.Frames();

        Assert.All(shown.Subtree(), node => Assert.True(node.IsShown));
        Assert.All(hidden.Subtree(), node => Assert.False(node.IsShown));
    }

    [Fact]
    public void ANodeEndsOnceThoughItsHideStepEndsOrShowsIt()
    {
        var parent = _host.Show(() => new Node
        {
            Children =
            [
                new Probe("a", _diary) { Hidden = node => node.Destroy() },
                new Probe("b", _diary) { Hidden = node => node.Show() },
            ],
        });
        // Drops the entries of the setup, so only the teardown is compared.
        _diary.Clear();

        parent.DestroyChildren();
        _host.Frames();

        // The last child goes first, and each hides just before it ends. A single hide and end for
        // each shows that neither Destroy nor Show, called from the hide step, made it run again.
        Assert.Equal(["b hide", "b end", "a hide", "a end"], _diary);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void AHideStepThatShowsAgainEndsTheOldTaskAndLetsTheNewOneWait()
    {
        // Each show starts a task of its own, and each wait that runs to its end leaves one entry
        // with the step at which it ended.
        void Begin(Node node) => node.Run(async () =>
        {
            await node.Seconds(1);
            _diary.Add($"{_host.Loop.StepCount}");
        });

        var probe = _host.Show(() => new Probe("", []) { Shown = Begin, Hidden = node => node.Show() });
        _host.Frames(10);
        probe.Hide();
        _host.Seconds(3);

        // The second wait starts after 10 frames and takes 50 steps for its second, which gives
        // 60. The first started before those frames and would have added an earlier number had it
        // lived on.
        Assert.Equal(["60"], _diary);
    }

    [Fact]
    public void ATweenThatFailsOrStopsItselfIsOver()
    {
        _host.FailsOnProblems = false;
        var (failing, stopping) = (_host.Show(() => new Node()), _host.Show(() => new Node()));
        failing.Animate(0.1f, _ => throw new InvalidOperationException());
        // Its first move stops the tween itself, so the continuation must not run although the
        // duration is zero.
        stopping.Animate(0, _ => stopping.StopTweens()).Then(() => _diary.Add("ended"));

        _host.Seconds(1);

        // Many frames pass in this second, yet one problem is reported, so a tween that threw is
        // not called again.
        Assert.Single(_host.TakeProblems());
        Assert.Empty(_diary);
        Assert.Equal(0, _host.Loop.PendingWork);
    }

    [Fact]
    public void ATweenStoppedBetweenStepsIsGoneByTheNextWhileTheOthersRunOn()
    {
        var (stopped, running) = (_host.Show(() => new Node()), _host.Show(() => new Node()));
        stopped.Animate(1, _ => _diary.Add("stopped moved"));
        running.Animate(1, share => _diary.Add(FormattableString.Invariant($"running at {share:F2}")));
        _host.Frames();
        _diary.Clear();

        stopped.StopTweens();
        _host.Frames();

        // Each frame moves a tween of one second by 0.02, and two have passed.
        Assert.Equal(["running at 0.04"], _diary);
        Assert.Equal(1, _host.Loop.PendingWork);
    }
}
