using System.Numerics;
using Lunabel.Engine.Contacts;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Tests.Contacts;

public sealed class ContactTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<float> _touched = [];
    private readonly HitBox _seeker;

    public ContactTests() => _seeker = new HitBox(_host.Show(() => new Node()), Vector2.One, target => _touched.Add(target.Owner.X));

    [Fact]
    public void AFastBoxTouchesAllOnItsWayLeftmostFirst()
    {
        TargetAt(6, 0);
        TargetAt(3, 0);
        TargetAt(4, 5);
        _host.Frames();

        _seeker.Owner.X = 10;
        _host.Frames(3);

        Assert.Equal([3, 6], _touched);
    }

    [Fact]
    public void OnlyTheFirstTouchCountsUntilEitherBoxComesToLifeAgain()
    {
        var target = TargetAt(0.5f, 0);
        _host.Frames(5);
        Assert.Single(_touched);

        _seeker.Enabled = false;
        _seeker.Enabled = true;
        _host.Frames(5);
        target.Restart();
        _host.Frames(5);
        Assert.Equal(3, _touched.Count);
    }

    [Fact]
    public void AReusedBoxDoesNotSweepBackFromWhereItEnded()
    {
        TargetAt(5, 0);
        _seeker.Owner.X = 10;
        _host.Frames();

        _seeker.Owner.Restart();
        _seeker.Owner.X = 0;
        _host.Frames();

        Assert.Empty(_touched);
    }

    [Fact]
    public void ABoxThatAHandlerEndsMeetsNothingMoreInTheSameStep()
    {
        var target = TargetAt(0.5f, 0);
        var late = new List<string>();
        _ = new HitBox(_host.Show(() => new Node()), Vector2.One, touched => touched.Owner.Visible = false);
        _ = new HitBox(_host.Show(() => new Node()), Vector2.One, _ => late.Add("after the end"));
        _host.Frames();

        Assert.Single(_touched);
        Assert.Empty(late);
        Assert.False(target.IsShown);
    }

    /// <summary>
    /// A box counts while its owner is shown, however that owner comes to be hidden or shown: through a parent, or made under
    /// one already shown; an ended owner's box meets nothing.
    /// </summary>
    [Fact]
    public void ABoxCountsWhileItsOwnerIsShownThroughItsParents()
    {
        var parent = _host.Show(() => new Node());
        TargetUnder(parent, 0);
        _host.Show(() => new HitBox(new Node { X = 0.2f }, Vector2.One).Owner).Destroy();
        parent.Visible = false;
        _host.Frames();
        Assert.Empty(_touched);

        parent.Visible = true;
        _host.Frames();
        TargetUnder(parent, -0.2f);
        _host.Frames();
        Assert.Equal([0, -0.2f], _touched);
    }

    /// <summary>Boxes far apart are not weighed one against the other, but boxes whose edges just meet, or whose ways do, touch.</summary>
    [Theory]
    [InlineData(1f, 0f, 1)]
    [InlineData(-1f, 0f, 1)]
    [InlineData(1.002f, 0f, 0)]
    [InlineData(30f, 0f, 0)]
    [InlineData(30f, 40f, 1)]
    [InlineData(-30f, -40f, 1)]
    [InlineData(30f, 29f, 1)]
    [InlineData(30f, 28.99f, 0)]
    public void BoxesTouchWhereTheirEdgesOrTheirWaysMeet(float targetX, float seekerTo, int touches)
    {
        TargetAt(targetX, 0);
        _host.Frames();
        _seeker.Owner.X = seekerTo;
        _host.Frames();

        Assert.Equal(touches, _touched.Count);
    }

    /// <summary>A target that shrinks away from its seeker, without moving, is let go of, and touched again as it grows back.</summary>
    [Fact]
    public void ATargetThatShrinksAwayIsLetGoOf()
    {
        var target = new HitBox(_host.Show(() => new Node { X = 0.9f }), Vector2.One);
        _host.Frames();
        target.Size = new Vector2(0.1f, 1);
        _host.Frames();
        target.Size = Vector2.One;
        _host.Frames();

        Assert.Equal(2, _touched.Count);
    }

    /// <summary>
    /// A seeker that falls on a crowd touches them all in one step, as the field has never been so full: its touches and the
    /// step's lists of boxes have their room already. Each run is a field of its own.
    /// </summary>
    [Fact]
    public void ASeekersFirstTouchesOfACrowdLeaveNothing()
    {
        int touches = 0;
        long bytes = Allocation.OfFirst(() =>
        {
            var host = new HeadlessHost();
            touches = 0;
            _ = new HitBox(host.Show(() => new Node()), Vector2.One, _ => touches++);
            var crowd = Enumerable.Range(0, 6)
                .Select(_ => new HitBox(host.Show(() => new Node { X = 0.2f }), Vector2.One) { Enabled = false })
                .ToArray();
            host.Frames();
            return () =>
            {
                foreach (var target in crowd)
                    target.Enabled = true;
                host.Frames();
            };
        });

        Assert.Equal((0, 6), (bytes, touches));
    }

    private void TargetUnder(Node parent, float x)
    {
        using var entered = _host.Loop.Enter();
        _ = new HitBox(parent.Add(new Node { X = x }), Vector2.One);
    }

    private Node TargetAt(float x, float y) => new HitBox(_host.Show(() => new Node { X = x, Y = y }), Vector2.One).Owner;
}
