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
    private GameLoop? _loop;
    private readonly List<int> _ends = [];
    private readonly Dictionary<Node, int> _places = [];
    private (long Frames, long Events, long Places) _at;
    private List<Node>? _tree;
    private Node? _front;

    public bool IsKept => kept;

    /// <summary>Has every binding read again and the tree laid out, unless the glance is kept and nothing has happened since.</summary>
    public GameLoop Look(GameLoop loop)
    {
        if (kept && ReferenceEquals(loop, _loop) && _at == MomentOf(loop))
            return loop;

        loop.View.Invalidate();
        loop.View.Prepare();
        (_loop, _at, _tree, _front) = (loop, MomentOf(loop), null, null);
        _buttons.Clear();
        _places.Clear();
        return loop;
    }

    /// <summary>The whole drawn tree at the last look, back to front.</summary>
    public List<Node> Tree => _tree ??= Sight.Gather(_loop!.Root, _ends);

    /// <summary>
    /// Where the drawn subtree of a node lies in <see cref="Tree"/>: from the node itself up to the end, which is past its last
    /// descendant. False for a node that the tree does not hold, as one under a part that is not drawn.
    /// </summary>
    public bool Holds(Node node, out int start, out int end)
    {
        var tree = Tree;
        if (!_places.TryGetValue(node, out start))
            _places[node] = start = tree.IndexOf(node);
        end = start < 0 ? 0 : _ends[start];
        return start >= 0;
    }

    /// <summary>Where the drawn subtree of the node at this place in <see cref="Tree"/> ends.</summary>
    public int EndOf(int place) => _ends[place];

    public Node Front(Func<Node> find) => _front ??= find();

    public IReadOnlyList<Button> Buttons(string nameOrCaption, Node? within, Func<IReadOnlyList<Button>> find)
    {
        if (!_buttons.TryGetValue((nameOrCaption, within), out var buttons))
            _buttons[(nameOrCaption, within)] = buttons = find();
        return buttons;
    }

    private static (long, long, long) MomentOf(GameLoop loop) => (loop.FrameCount, loop.Input.Events, loop.PlaceVersion);
}
