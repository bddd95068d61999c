using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Lunabel.Engine.Scenes;

/// <summary>The shown nodes that want frames or fixed steps, in order of creation, so that a step never walks the whole tree.</summary>
internal sealed class NodeRoster(Log log)
{
    private static readonly ConcurrentDictionary<Type, (bool Frames, bool Steps)> Wants = new();

    private readonly Turns _framed = new(), _stepped = new();
    private readonly Queue<Node> _unstarted = new();

    public void Enlist(Node node)
    {
        var wants = WantsOf(node);
        if (wants.Frames)
            _framed.Enlist(node);
        if (wants.Steps)
            _stepped.Enlist(node);
        if (!node.IsStarted)
            _unstarted.Enqueue(node);
    }

    public void Delist(Node node)
    {
        var wants = WantsOf(node);
        if (wants.Frames)
            _framed.Delist(node);
        if (wants.Steps)
            _stepped.Delist(node);
    }

    public void FixedStep() => Each<Steps>(_stepped, 0);

    public void Frame(float realSeconds) => Each<Frames>(_framed, realSeconds);

    // Kept on the node too, as many are shown and hidden again and again.
    private static (bool Frames, bool Steps) WantsOf(Node node) => node.Wants ??=
        Wants.GetOrAdd(node.GetType(), static type => (Overrides(type, nameof(Node.OnFrame)), Overrides(type, nameof(Node.OnFixedStep))));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Node);

    // The turn's call is made straight from the walk, as each of its kinds is compiled on its own.
    private void Each<TTurn>(Turns nodes, float seconds) where TTurn : struct, ITurn
    {
        StartNewcomers();
        // The copy changes only as the next turn begins, never during this walk.
        foreach (var node in CollectionsMarshal.AsSpan(nodes.Turn()))
        {
            try
            {
                if (node.IsShown)
                    TTurn.Take(node, seconds);
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }
    }

    private void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var node))
        {
            if (node is { IsShown: true, IsStarted: false })
                log.Guard(node, static newcomer => newcomer.Start());
        }
    }

    private interface ITurn
    {
        static abstract void Take(Node node, float seconds);
    }

    private readonly struct Steps : ITurn
    {
        public static void Take(Node node, float seconds) => node.OnFixedStep();
    }

    private readonly struct Frames : ITurn
    {
        public static void Take(Node node, float seconds) => node.OnFrame(seconds);
    }

    /// <summary>
    /// The nodes of one roster in order of creation, and the copy that a turn walks: a node shown during a turn joins the next
    /// one. The copy is made again only after the roster has changed, as most frames and many steps show and hide nothing.
    /// </summary>
    private sealed class Turns
    {
        private readonly List<Node> _nodes = [];
        private readonly List<Node> _turn = [];
        private bool _changed;

        public void Enlist(Node node)
        {
            _nodes.Insert(~IndexOf(node), node);
            _changed = true;
        }

        public void Delist(Node node)
        {
            _nodes.RemoveAt(IndexOf(node));
            _changed = true;
        }

        public List<Node> Turn()
        {
            if (_changed)
            {
                _turn.Clear();
                _turn.AddRange(_nodes);
                _changed = false;
            }

            return _turn;
        }

        /// <summary>
        /// Where the node stands, or the complement of where it would go, as a binary search tells it: pooled shots, numbers and
        /// effects are shown and hidden many times a step, so the ids are compared in place rather than through a comparer.
        /// </summary>
        private int IndexOf(Node node)
        {
            var nodes = CollectionsMarshal.AsSpan(_nodes);
            int id = node.Id, low = 0, high = nodes.Length - 1;
            while (low <= high)
            {
                int middle = low + ((high - low) >> 1);
                int at = nodes[middle].Id;
                if (at == id)
                    return middle;
                if (at < id)
                    low = middle + 1;
                else
                    high = middle - 1;
            }

            return ~low;
        }
    }
}
