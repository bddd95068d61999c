using System.Runtime.InteropServices;
using Lunabel.Engine.Contacts;
using SkiaSharp;

namespace Lunabel.Engine.Scenes;

/// <summary>
/// One object of a scene. It is created, then shown, then started; only while shown does it get frames and fixed steps.
/// A node belongs to the game that runs on the thread that creates it.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private bool _visible = true;

    // Counts the times a child left its place, which shifts the others under a walk through them.
    private int _reorders;

    // The hit boxes that move with the node, awake while it is shown.
    private List<HitBox>? _boxes;

    public Node()
    {
        Loop = GameLoop.Current;
        Id = Loop.NextNodeId();
        HoldOwn();
    }

    public GameLoop Loop { get; }

    /// <summary>Lets tests and the rig find the node; the game itself holds references.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front. Initialising it adds to the children that the constructor made.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init => AddRange(value);
    }

    /// <summary>The node's own switch. It is shown when this and every parent's switch are on.</summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value)
                return;

            _visible = value;
            Parent?.OnChildrenChanged();
            SyncShown();
        }
    }

    /// <summary>Binds <see cref="Visible"/>. Bindings are read for the eye and the pointer only, so no rule may hang on one.</summary>
    public Func<bool>? VisibleWhen
    {
        get;
        set
        {
            if ((field is null) != (value is null))
                Holds(readers: value is null ? -1 : 1);
            field = value;
        }
    }

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int Id { get; }

    internal bool IsStarted { get; private set; }

    /// <summary>Counts the times the node was shown, so that something can belong to one showing only.</summary>
    internal int Showing { get; private set; }

    /// <summary>Whether its type takes frames and fixed steps, looked up by <see cref="NodeRoster"/> on its first showing.</summary>
    internal (bool Frames, bool Steps)? Wants { get; set; }

    private protected virtual bool IsRoot => false;

    private bool IsDrawn => Drawn && (Parent?.IsDrawn ?? true);

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    /// <summary>Hides and shows, so that the show step runs even when the node is shown already.</summary>
    public void Restart()
    {
        Hide();
        Show();
    }

    public T Add<T>(T child) where T : Node
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"{child} already has a parent.");

        child.Parent = this;
        child.Moved();
        _children.Add(child);
        child._holds += child.LayoutRootUnder(this);
        Spread(child._holds);
        OnChildrenChanged();
        child.SyncShown();
        return child;
    }

    public void AddRange(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>
    /// Takes the node from its parent to the front of <paramref name="parent"/>, whole: where both are shown it is neither hidden
    /// nor shown on the way, so it keeps its calls, tasks and tweens.
    /// </summary>
    public void MoveUnder(Node parent)
    {
        if (Parent is not { } from)
            throw new InvalidOperationException($"{this} has no parent to leave.");
        if (from == parent)
        {
            BringToFront();
            return;
        }

        from.Spread(-_holds);
        _holds += -LayoutRootUnder(from);
        from.Detach(this);
        from.OnChildrenChanged();
        Parent = null;
        parent.Add(this);
    }

    public void BringToFront()
    {
        if (Parent is not { } parent || parent._children[^1] == this)
            return;

        parent.Detach(this);
        parent._children.Add(this);
        parent.OnChildrenChanged();
    }

    /// <summary>Ends the node and its children with their calls, tasks and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        // First, so that a hide step can neither show the node again nor end it twice.
        IsDestroyed = true;
        Hide();
        DestroyChildren();
        if (_boxes is not null)
            Loop.Contacts.Forget(_boxes.Count);
        _still?.Release();
        Loop.Log.Guard(this, static node => node.OnDestroy());
        if (Parent is { } parent)
        {
            parent.Spread(-_holds);
            _holds += -LayoutRootUnder(parent);
            parent.Detach(this);
        }

        Parent = null;
        Moved();
    }

    public void DestroyChildren()
    {
        while (_children.FindLast(static child => !child.IsDestroyed) is { } child)
            child.Destroy();
    }

    public T? Ancestor<T>() where T : class
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node is T found)
                return found;
        }

        return null;
    }

    /// <summary>This node and all below it, back to front.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public override string ToString() => Name is null ? GetType().Name : $"{GetType().Name} '{Name}'";

    /// <summary>Runs inside the call that shows the node, before its children's.</summary>
    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>Runs once, after the first show step and before the first frame or fixed step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs once a frame, also at time scale 0. For what is only seen or heard: rules go in the fixed step.</summary>
    protected internal virtual void OnFrame(float realSeconds) { }

    /// <summary>Runs every 0.02 s of game time, for all shown nodes in the order of their creation.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Reads bound values. Runs before the node is drawn or pointed at, after any input and some twenty times a second.</summary>
    protected internal virtual void OnRefresh() { }

    /// <summary>
    /// Reads the bound values of the node and of each child that its switch shows, as a picture would were the node shown: for
    /// one measured before it first shows. Bindings change only what is seen, so reading them early changes no rule.
    /// </summary>
    public void ReadBindings()
    {
        OnRefresh();
        foreach (var child in _children)
        {
            if (!child.HoldsReaders)
                continue;
            if (child.VisibleWhen is { } visible)
                child.Visible = visible();
            if (child.Visible)
                child.ReadBindings();
        }
    }

    /// <summary>The back key, offered front to back until a node answers true.</summary>
    protected internal virtual bool OnBack() => false;

    protected virtual void OnDestroy() { }

    /// <summary>Draws the node under its children: in pixels about its origin, y down.</summary>
    protected virtual void Draw(SKCanvas canvas, float alpha) { }

    private protected virtual void OnChildrenChanged() { }

    internal void Carry(HitBox box)
    {
        (_boxes ??= []).Add(box);
        if (IsShown)
            Loop.Contacts.Wake([box]);
    }

    internal void Start()
    {
        IsStarted = true;
        OnStart();
    }

    private protected void SyncShown()
    {
        bool shown = _visible && !IsDestroyed && (Parent?.IsShown ?? IsRoot);
        if (shown == IsShown)
            return;

        IsShown = shown;
        if (shown)
            BecomeShown();
        else
            BecomeHidden();

        // A child's show or hide step may move or end its siblings; the walk is then made again, so that none is passed over.
        int reorders;
        do
        {
            reorders = _reorders;
            for (int i = 0; i < _children.Count; i++)
                _children[i].SyncShown();
        }
        while (reorders != _reorders);
    }

    private void Detach(Node child)
    {
        _children.Remove(child);
        _reorders++;
    }

    private void BecomeShown()
    {
        Showing++;
        _shownAtStep = Loop.StepCount;
        if (_boxes is not null)
            Loop.Contacts.Wake(CollectionsMarshal.AsSpan(_boxes));
        Moved();
        Loop.Nodes.Enlist(this);
        if (this is Widgets.Widget && IsDrawn)
            Loop.View.Invalidate();
        Loop.Log.Guard(this, static node => node.OnShow());
    }

    private void BecomeHidden()
    {
        Loop.Nodes.Delist(this);
        if (_boxes is not null)
            Loop.Contacts.Sleep(CollectionsMarshal.AsSpan(_boxes));
        Loop.Log.Guard(this, static node => node.Loop.Input.Forget(node));
        Loop.Log.Guard(this, static node => node.OnHide());
        if (PendingWaits > 0)
            Loop.Waits.CancelOutlived(this);
    }
}
