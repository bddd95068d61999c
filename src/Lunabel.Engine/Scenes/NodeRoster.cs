using System.Collections.Concurrent;
using System.Reflection;

namespace Lunabel.Engine.Scenes;

/// <summary>The shown nodes that want frames or fixed steps, in order of creation, so that a step never walks the whole tree.</summary>
internal sealed class NodeRoster(Log log)
{
    private static readonly ConcurrentDictionary<Type, (bool Frames, bool Steps)> Wants = new();
    private static readonly Comparer<Node> ByCreation = Comparer<Node>.Create((a, b) => a.Id.CompareTo(b.Id));

    private readonly List<Node> _framed = [];
    private readonly List<Node> _stepped = [];
    private readonly List<Node> _turn = [];
    private readonly Queue<Node> _unstarted = new();

    public void Enlist(Node node)
    {
        var wants = WantsOf(node);
        if (wants.Frames)
            _framed.Insert(~_framed.BinarySearch(node, ByCreation), node);
        if (wants.Steps)
            _stepped.Insert(~_stepped.BinarySearch(node, ByCreation), node);
        if (!node.IsStarted)
            _unstarted.Enqueue(node);
    }

    public void Delist(Node node)
    {
        var wants = WantsOf(node);
        if (wants.Frames)
            _framed.RemoveAt(_framed.BinarySearch(node, ByCreation));
        if (wants.Steps)
            _stepped.RemoveAt(_stepped.BinarySearch(node, ByCreation));
    }

    public void FixedStep() => Each(_stepped, 0, static (node, _) => node.OnFixedStep());

    public void Frame(float realSeconds) => Each(_framed, realSeconds, static (node, seconds) => node.OnFrame(seconds));

    // Kept on the node too, as many are shown and hidden again and again.
    private static (bool Frames, bool Steps) WantsOf(Node node) => node.Wants ??=
        Wants.GetOrAdd(node.GetType(), static type => (Overrides(type, nameof(Node.OnFrame)), Overrides(type, nameof(Node.OnFixedStep))));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Node);

    // Works on a copy: a node shown during a turn joins the next one.
    private void Each(List<Node> nodes, float seconds, Action<Node, float> step)
    {
        StartNewcomers();
        _turn.AddRange(nodes);
        foreach (var node in _turn)
        {
            try
            {
                if (node.IsShown)
                    step(node, seconds);
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }

        _turn.Clear();
    }

    private void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var node))
        {
            if (node is { IsShown: true, IsStarted: false })
                log.Guard(node, static newcomer => newcomer.Start());
        }
    }
}
