using System.Collections.Concurrent;
using System.Reflection;

namespace Lunabel.Engine.Scenes;

public partial class Node
{
    private static readonly ConcurrentDictionary<Type, bool> ReadsOnRefresh = new();

    // What this node and all below it hold of what the walks before a picture look for, kept up to date as nodes join and leave,
    // so that those walks pass over a subtree that holds none of it, such as a field of effects.
    private Holdings _holds;

    /// <summary>
    /// Whether the subtree holds a node that reads bindings: one with <see cref="VisibleWhen"/> or its own <see cref="OnRefresh"/>.
    /// </summary>
    internal bool HoldsReaders => _holds.Readers > 0;

    /// <summary>
    /// Whether the subtree holds a widget whose parent is no widget: the root of a layout, which places every widget under it but
    /// those under a plain node of its own, each the root of another.
    /// </summary>
    internal bool HoldsLayoutRoots => _holds.LayoutRoots > 0;

    /// <summary>Whether the subtree holds a widget that takes the pointer.</summary>
    internal bool HoldsPointerTargets => _holds.PointerTargets > 0;

    /// <summary>What the node itself counts for: called once it is made, and whenever its own share changes.</summary>
    private protected void Holds(int readers = 0, int pointerTargets = 0) => Spread(new Holdings(readers, 0, pointerTargets));

    private void HoldOwn()
    {
        bool reads = ReadsOnRefresh.GetOrAdd(GetType(), static type =>
            type.GetMethod(nameof(OnRefresh), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Node));
        Holds(readers: reads ? 1 : 0);
    }

    /// <summary>What a child counts for as the root of a layout under this node, which only its parent tells.</summary>
    private Holdings LayoutRootUnder(Node parent) =>
        this is Widgets.Widget && parent is not Widgets.Widget ? new Holdings(0, 1, 0) : default;

    private void Spread(Holdings change)
    {
        for (var node = this; node is not null; node = node.Parent)
            node._holds += change;
    }

    private readonly record struct Holdings(int Readers, int LayoutRoots, int PointerTargets)
    {
        public static Holdings operator +(Holdings a, Holdings b) =>
            new(a.Readers + b.Readers, a.LayoutRoots + b.LayoutRoots, a.PointerTargets + b.PointerTargets);

        public static Holdings operator -(Holdings a) => new(-a.Readers, -a.LayoutRoots, -a.PointerTargets);
    }
}
