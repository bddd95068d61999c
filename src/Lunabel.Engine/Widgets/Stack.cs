using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Widgets;

/// <summary>Children in one line, a gap apart: what <see cref="Row"/> and <see cref="Column"/> share.</summary>
public abstract class Stack(IEnumerable<Node> children) : Widget(children)
{
    public float Gap { get; set => Set(ref field, value); } = 8;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Set(ref field, value); } = Align.Start;

    /// <summary>The room that the gaps between these children take.</summary>
    protected float Gaps(Widget[] children) => Gap * Math.Max(children.Length - 1, 0);
}
