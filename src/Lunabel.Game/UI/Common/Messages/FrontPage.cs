namespace Lunabel.Game.UI.Common.Messages;

/// <summary>The screen or popup in front, which the player is using, and where its buttons and words stand.</summary>
internal static class FrontPage
{
    /// <summary>
    /// The foremost open screen or popup, whose buttons the player is using: first one over every scene, as a run's result, then
    /// the scene's own; the scene where none is, and null before the first scene.
    /// </summary>
    public static Node? Find() => App.Loop.Scene is { } scene ? FrontOf(App.Overlay) ?? FrontOf(scene) ?? scene : null;

    /// <summary>The foremost open layer under <paramref name="root"/>; null where none is.</summary>
    private static Layer? FrontOf(Node root)
    {
        Layer? front = null;
        var left = new Stack<Node>([root]);
        while (left.TryPop(out var node))
        {
            // The field behind holds no pages, and many nodes.
            if (!node.Visible || node is Camera)
                continue;
            if (node is Layer layer)
                front = layer;
            for (int i = node.Children.Count - 1; i >= 0; i--)
                left.Push(node.Children[i]);
        }

        return front;
    }

    /// <summary>
    /// The drawn buttons, the letters of the texts outside them and the lists' marks of more under <paramref name="node"/>, as
    /// far as the lists around them show them.
    /// </summary>
    public static void Collect(Node node, SKRect shown, List<SKRect> buttons, List<SKRect> words, List<SKRect> chevrons)
    {
        if (!node.Visible || node is Camera)
            return;
        if (node is ScrollView view)
        {
            if (view.ChevronOnScreen is { } chevron)
                chevrons.Add(chevron);
            shown.Intersect(view.ScreenBounds);
        }

        if (node is ThemedButton { Style: not null } button && SKRect.Intersect(button.ScreenBounds, shown) is { IsEmpty: false } seen)
            buttons.Add(seen);
        else if (node is Label { Text.Length: > 0, Alpha: > 0 } label && label.Ancestor<Button>() is null
            && SKRect.Intersect(label.ToScreen.MapRect(label.InkBounds), shown) is { IsEmpty: false } ink)
            words.Add(ink);
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], shown, buttons, words, chevrons);
    }

    /// <summary>The frame of the foremost screen or popup; null over the title or the battle.</summary>
    public static Frame? FindFrame()
    {
        if (Find() is not Layer front)
            return null;

        var left = new Queue<Node>([front]);
        while (left.TryDequeue(out var node))
        {
            if (node is Frame { IsShown: true } frame)
                return frame;
            foreach (var child in node.Children)
            {
                if (child.Visible && child is not Camera)
                    left.Enqueue(child);
            }
        }

        return null;
    }
}
