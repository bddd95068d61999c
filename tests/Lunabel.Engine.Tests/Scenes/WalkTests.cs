/*
 * Checks that View.Prepare and Input.WidgetAt find bindings, layouts and pointer targets deep in a
 * tree, and lose them once they go. The tests build nodes by hand inside Loop.Enter, prepare the
 * view, and then read texts, sizes, visibility or the widget under a point. Where a binding reads
 * a captured variable, changing that variable tells the engine nothing, so Invalidate comes before
 * the next Prepare.
 */
using System.Numerics;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Engine.Widgets;

namespace Lunabel.Engine.Tests.Scenes;

/// <summary>The walks before a picture pass over what holds nothing for them, and still meet whatever comes, changes or goes.</summary>
public sealed class WalkTests
{
    private readonly HeadlessHost _host = new();

    private GameLoop Loop => _host.Loop;

    [Fact]
    public void WhatComesDeepUnderPlainNodesIsReadLaidOutAndPointedAtUntilItGoes()
    {
        var field = _host.Show(() => new Node());
        var deep = _host.Show(() => new Node());
        string text = "one";
        Label label;
        Widget target;
        using (Loop.Enter())
        {
            // Add returns the node that it added, so each call in the chain goes one level deeper.
            // The first branch holds plain nodes only, while the second hides a widget two levels
            // down.
            field.Add(new Node()).Add(new Node());
            deep.Add(new Node()).Add(target = new Widget(label = new Label(() => text, new TextStyle { Size = 20 })));
        }

        Loop.View.Prepare();
        Assert.Equal(("one", true), (label.Text, target.Size.Width > 0));
        Assert.Null(Loop.Input.WidgetAt(Vector2.Zero));
        // No Prepare follows, so the switch must take effect for the pointer at once.
        target.TakesPointer = true;
        Assert.Same(target, Loop.Input.WidgetAt(Vector2.Zero));

        text = "one more";
        // The old width is kept to show that the longer text was laid out again and not only read.
        float width = target.Size.Width;
        Loop.View.Invalidate();
        Loop.View.Prepare();
        Assert.Equal(("one more", true), (label.Text, target.Size.Width > width));

        // Brought to the front, taken off the pointer, given back and ended.
        target.Parent!.BringToFront();
        Assert.Same(target, Loop.Input.WidgetAt(Vector2.Zero));
        target.TakesPointer = false;
        Assert.Null(Loop.Input.WidgetAt(Vector2.Zero));
        target.TakesPointer = true;
        // Ends the plain node above the target and not the target itself, so whatever finds
        // widgets for the pointer must also drop those that go with an ancestor.
        target.Parent.Destroy();
        Assert.Null(Loop.Input.WidgetAt(Vector2.Zero));
        _host.Click(Vector2.Zero);
    }

    // Moved whole from one shown parent to another, it is met there and no longer where it was, and its subtree is neither
    // hidden nor shown on the way; under a hidden parent it hides.
    [Fact]
    public void AWidgetMovedUnderAnotherParentIsMetThereAloneAndKeepsItsShowing()
    {
        var from = _host.Show(() => new Node());
        var to = _host.Show(() => new Node());
        var diary = new List<string>();
        Widget target;
        Node hidden;
        using (Loop.Enter())
        {
            var label = new Label("moved", new TextStyle { Size = 20 });
            // The probe sits inside the widget that moves and so tells of a hide and show on the
            // way, which IsShown, read afterwards, could not.
            target = from.Add(new Widget(new Probe("inner", diary), label) { TakesPointer = true });
            hidden = to.Add(new Node { Visible = false });
        }

        Loop.View.Prepare();
        Assert.Same(target, Loop.Input.WidgetAt(Vector2.Zero));
        // Leaves out the start, frame and step entries, and reads the diary afresh at each call.
        string[] Turns() => [.. diary.Where(entry => entry is "inner show" or "inner hide")];

        target.MoveUnder(to);
        // Ending the old parent after the move shows that it no longer holds the target, which
        // would otherwise end with it.
        from.Destroy();
        Loop.View.Prepare();
        Assert.Equal((to, true), (target.Parent, target.IsShown));
        Assert.Equal(["inner show"], Turns());
        Assert.Same(target, Loop.Input.WidgetAt(Vector2.Zero));

        target.MoveUnder(hidden);
        // Read without a Prepare in between: moving under a hidden parent hides the subtree
        // straight away.
        Assert.False(target.IsShown);
        Assert.Equal(["inner show", "inner hide"], Turns());
        Assert.Null(Loop.Input.WidgetAt(Vector2.Zero));
    }

    [Fact]
    public void AWidgetUnderAPlainNodeWithinALayoutIsLaidOutAsARootOfItsOwnUntilItGoes()
    {
        Node plain;
        Label outer, inner;
        Widget layout;
        using (Loop.Enter())
        {
            layout = new Widget(outer = new Label("outer", new TextStyle { Size = 20 }));
            plain = layout.Add(new Node());
            // The plain node breaks the chain of widgets, so the inner widget is not a child of
            // the layout and needs a layout pass that starts from itself.
            plain.Add(new Widget(inner = new Label("inner", new TextStyle { Size = 20 })));
        }

        _host.Show(() => layout);
        Loop.View.Prepare();
        Assert.True(outer.Size.Width > 0 && inner.Size.Width > 0);

        // A root that goes leaves nothing to find below the layout, and one that comes in its place is found again.
        plain.Destroy();
        // This label's widget stands two plain nodes below the layout, one deeper than the widget
        // that went.
        Label later;
        using (Loop.Enter())
            layout.Add(new Node()).Add(new Node()).Add(new Widget(later = new Label("later", new TextStyle { Size = 20 })));
        Loop.View.Prepare();
        Assert.True(later.Size.Width > 0);
    }

    [Fact]
    public void ABindingOnAPlainNodeIsReadWhereverItIsAndOnlyWhileItIsSet()
    {
        bool shown = false;
        var outer = _host.Show(() => new Node());
        Node inner;
        using (Loop.Enter())
            inner = outer.Add(new Node()).Add(new Node { VisibleWhen = () => shown });

        Loop.View.Prepare();
        Assert.False(inner.IsShown);

        shown = true;
        Loop.View.Invalidate();
        Loop.View.Prepare();
        Assert.True(inner.IsShown);

        // Taking the binding away leaves the node as it last was: the variable turns false below,
        // but nothing reads it any more, so the node stays shown.
        inner.VisibleWhen = null;
        shown = false;
        Loop.View.Invalidate();
        Loop.View.Prepare();
        Assert.True(inner.IsShown);
    }

    [Fact]
    public void ABindingOnChangeMakesItsTextOnlyWhenItsSourceOrTheTextsChange()
    {
        // The second value counts how often the text is made and is printed in front of it, so
        // "2:2:word" is the second making, with an amount of 2.
        var (amount, made) = (1, 0);
        Label label, keyed;
        using (Loop.Enter())
        {
            label = new Label(Binding.OnChange(() => amount, value => $"{++made}:{value}:{Loop.Localizer.Get("word")}"), new TextStyle());
            keyed = new Label("word", new TextStyle());
        }

        _host.Show(() => new Widget(label, keyed));
        // The key "word" has no text yet and is shown as itself, so reported problems must not
        // fail this test.
        _host.FailsOnProblems = false;
        void Read()
        {
            Loop.View.Invalidate();
            Loop.View.Prepare();
        }

        // Two reads with no change between them leave the count at 1.
        Read();
        Read();
        Assert.Equal(("1:1:word", "word"), (label.Text, keyed.Text));

        amount = 2;
        Read();
        Assert.Equal("2:2:word", label.Text);

        // The amount stays 2, so this third making comes from the changed text alone.
        Loop.Localizer.Replace(Localizer.FallbackLanguage, "word", "Wort");
        Read();
        Assert.Equal(("3:2:Wort", "Wort"), (label.Text, keyed.Text));

        // The text still comes out as "Wort", yet the switch of language alone makes it a fourth
        // time; the second read adds nothing.
        Loop.Localizer.Language = "Korean";
        Read();
        Read();
        Assert.Equal(("4:2:Wort", "Wort"), (label.Text, keyed.Text));
    }
}
