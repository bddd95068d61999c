using Lunabel.Engine;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;

namespace Lunabel.Rig.Driving;

/// <summary>
/// What the player saw at her last look, kept while nothing can have changed it: no frame has passed, no input came and nothing
/// moved on the screen. A second look then would read every binding over the same store and lay out the same tree, so the first
/// one's tree, front and buttons serve until then. A glance that is not kept reads everything again at each look.
/// </summary>
internal sealed class Glance(bool kept)
{
    private readonly Dictionary<(string NameOrCaption, Node? Within), IReadOnlyList<Button>> _buttons = [];
    private readonly Dictionary<Node, GatheredTree> _subtrees = [];
    private GameLoop? _loop;
    private (long Frames, long Events, long Places) _at;
    private Node? _front;

    public bool IsKept => kept;

    /// <summary>Has every binding read again and the tree laid out, unless the glance is kept and nothing has happened since.</summary>
    public GameLoop Look(GameLoop loop)
    {
        if (kept && ReferenceEquals(loop, _loop) && _at == MomentOf(loop))
            return loop;

        loop.View.Invalidate();
        loop.View.Prepare();
        (_loop, _at, _front) = (loop, MomentOf(loop), null);
        _buttons.Clear();
        _subtrees.Clear();
        return loop;
    }

    /// <summary>The drawn tree under a node at the last look, gathered once; most looks need only the front's.</summary>
    public GatheredTree Subtree(Node node)
    {
        if (!_subtrees.TryGetValue(node, out var drawn))
            _subtrees[node] = drawn = GatheredTree.Of(node);
        return drawn;
    }

    public Node Front(Func<Node> find) => _front ??= find();

    public IReadOnlyList<Button> Buttons(string nameOrCaption, Node? within, Func<IReadOnlyList<Button>> find)
    {
        if (!_buttons.TryGetValue((nameOrCaption, within), out var buttons))
            _buttons[(nameOrCaption, within)] = buttons = find();
        return buttons;
    }

    private static (long, long, long) MomentOf(GameLoop loop) => (loop.FrameCount, loop.Input.Events, loop.PlaceVersion);
}

/// <summary>A drawn tree, back to front, and for each of its nodes the place past its last descendant.</summary>
internal sealed record GatheredTree(List<Node> Nodes, List<int> Ends)
{
    public static GatheredTree Of(Node root)
    {
        var ends = new List<int>();
        return new GatheredTree(Sight.Gather(root, ends), ends);
    }
}
