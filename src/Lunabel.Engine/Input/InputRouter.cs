using System.Numerics;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using SkiaSharp;

namespace Lunabel.Engine.Input;

/// <summary>Takes the host's pointer and key events to widgets. Points are pixels from the screen's centre, y up.</summary>
public sealed class InputRouter
{
    /// <summary>Pixels that the pointer may stray before a press inside a scroll view becomes a drag.</summary>
    private const float DragSlack = 10;

    private readonly GameLoop _loop;
    private Vector2 _pointer, _pressedAt;
    private ScrollView? _dragged;
    private bool _pointerInWindow;

    internal InputRouter(GameLoop loop) => _loop = loop;

    public Widget? Hovered { get; private set; }

    public Widget? Pressed { get; private set; }

    public ITextTarget? Focused { get; private set; }

    /// <summary>Events handled since the start, of every kind: a count that an onlooker compares to know whether any came.</summary>
    public long Events { get; private set; }

    /// <summary>Real time of the last press, wheel turn or key.</summary>
    public double LastActivity { get; private set; }

    public void PointerMove(Vector2 point) => Handle(active: false, () =>
    {
        var delta = point - _pointer;
        (_pointer, _pointerInWindow) = (point, true);
        if (_dragged is null && Pressed is { KeepsDrag: false } && Vector2.Distance(point, _pressedAt) > DragSlack)
            BeginDrag(Pressed, point - _pressedAt);

        _dragged?.Drag(delta);
        Pressed?.OnDrag(Pressed.ToLocal(point));
        EndPressIfStrayed();
    });

    public void PointerDown(Vector2 point) => Handle(active: true, () =>
    {
        EndPress(clicked: false);
        (_pointer, _pressedAt, _pointerInWindow) = (point, point, true);
        Hovered = Pressed = WidgetAt(point);
        Focus(Pressed as ITextTarget);
        Pressed?.OnPress(Pressed.ToLocal(point));
    });

    public void PointerUp(Vector2 point) => Handle(active: true, () =>
    {
        _pointer = point;
        EndDrag();
        // A quick flick may bring no move between its press and its release, so a knob also follows to where it was let go.
        if (Pressed is { KeepsDrag: true } knob)
            knob.OnDrag(knob.ToLocal(point));
        EndPress(clicked: Pressed == WidgetAt(point));
    });

    /// <summary>The pointer left the window or the window lost focus: any press ends without a click.</summary>
    public void PointerLost() => Handle(active: false, () =>
    {
        (Hovered, _pointerInWindow) = (null, false);
        EndDrag();
        EndPress(clicked: false);
    });

    /// <summary>Positive notches scroll towards the start.</summary>
    public void Wheel(float notches) => Handle(active: true, () => ScrollerOf(WidgetAt(_pointer), _ => true)?.Wheel(notches));

    public void KeyDown(InputKey key, bool shift = false) => Handle(active: true, () =>
    {
        if (key != InputKey.Escape)
            Focused?.OnKey(key, shift);
        else if (Focused is not null)
            Focus(null);
        else
            OfferBack(_loop.Root);
    });

    public void TypeText(string text) => Handle(active: true, () => Focused?.OnText(text));

    public void Compose(string text) => Handle(active: true, () => Focused?.OnComposition(text));

    public void Focus(ITextTarget? target)
    {
        if (target == Focused)
            return;

        var previous = Focused;
        Focused = target;
        previous?.OnFocus(false);
        target?.OnFocus(true);
    }

    /// <summary>The frontmost widget that takes the pointer at a point.</summary>
    public Widget? WidgetAt(Vector2 point) => Find(_loop.Root, new SKPoint(point.X, -point.Y), 1);

    /// <summary>What lies under a resting pointer changes too, as when a screen opens.</summary>
    internal void RefreshHover() => Hovered = _pointerInWindow && _dragged is null ? WidgetAt(_pointer) : null;

    /// <summary>A press lasts only while its widget is the frontmost under the pointer, unless the widget follows drags.</summary>
    internal void EndPressIfStrayed()
    {
        RefreshHover();
        if (Pressed is { KeepsDrag: false } and not ScrollView && Hovered != Pressed)
            EndPress(clicked: false);
    }

    internal void Forget(Node hidden)
    {
        if (hidden == Hovered)
            Hovered = null;
        if (hidden == _dragged)
            EndDrag();
        if (hidden == Pressed)
            EndPress(clicked: false);
        if (hidden == Focused)
            Focus(null);
    }

    private static Widget? Find(Node node, SKPoint inParent, float unit)
    {
        // A subtree that holds no widget taking the pointer can answer nothing, wherever the point lies.
        if (!node.HoldsPointerTargets || !node.IsShown || !node.Drawn || !node.LocalMatrix(unit).TryInvert(out var inverse))
            return null;

        var point = inverse.MapPoint(inParent);
        var widget = node as Widget;
        bool inside = widget?.Bounds.Contains(point) ?? false;
        if (widget is { ClipsChildren: true } && !inside)
            return null;

        bool hidesChildren = widget is { ClipsChildren: true } && !widget.ClipBounds.Contains(point);
        for (int i = node.Children.Count - 1; i >= 0 && !hidesChildren; i--)
        {
            if (Find(node.Children[i], point, node.ChildUnit) is { } found)
                return found;
        }

        return inside && widget!.TakesPointer && widget.TakesPointerAt(point) ? widget : null;
    }

    private static bool OfferBack(Node node)
    {
        if (!node.IsShown)
            return false;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (OfferBack(node.Children[i]))
                return true;
        }

        return node.OnBack();
    }

    private static ScrollView? ScrollerOf(Widget? widget, Func<ScrollView, bool> suits)
    {
        var view = widget as ScrollView ?? widget?.Ancestor<ScrollView>();
        while (view is not null && !(view.CanScroll && suits(view)))
            view = view.Ancestor<ScrollView>();
        return view;
    }

    private void Handle(bool active, Action handle)
    {
        using var entered = _loop.Enter();
        Events++;
        _loop.View.Prepare();
        _loop.Log.Guard(handle);
        if (!active)
            return;

        LastActivity = _loop.RealTime;
        _loop.View.Invalidate();
    }

    private void BeginDrag(Widget pressed, Vector2 way)
    {
        var axis = Math.Abs(way.X) > Math.Abs(way.Y) ? Axis.Horizontal : Axis.Vertical;
        _dragged = ScrollerOf(pressed, view => view.Axis == axis);
        if (_dragged is not null)
            EndPress(clicked: false);
    }

    private void EndDrag()
    {
        _dragged?.EndDrag();
        _dragged = null;
    }

    private void EndPress(bool clicked)
    {
        var pressed = Pressed;
        Pressed = null;
        pressed?.OnRelease(clicked);
    }
}
