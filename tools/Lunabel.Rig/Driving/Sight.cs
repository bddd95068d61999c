using System.Numerics;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Main;
using SkiaSharp;

namespace Lunabel.Rig.Driving;

/// <summary>What a player can see of the game.</summary>
public static class Sight
{
    extension(Driver driver)
    {
        /// <summary>The frontmost screen or popup; the whole game when none is open.</summary>
        public Node Front
        {
            get
            {
                if (!driver.Glance.IsKept)
                    return FindFront(driver);
                driver.Glance.Look(driver.Loop);
                return driver.Glance.Front(() => FindFront(driver));
            }
        }

        /// <summary>The battle in sight and running, with no screen, popup or loading cover over it.</summary>
        public bool IsHome =>
            driver.Loop is { Scene: MainScene, Paused: false } && driver.Front == driver.Loop.Root && !driver.Game.Cover.Visible;

        /// <summary>The toast's text; empty when there is none.</summary>
        public string Toast => TextBlock.StripTags(driver.Game.Toast.Text);

        public bool HasQuit => ((HeadlessServices)driver.Loop.Services.Host).HasQuit;

        /// <summary>The addresses that the game has handed to the system's opener.</summary>
        public IReadOnlyList<string> OpenedLinks => ((HeadlessServices)driver.Loop.Services.Host).OpenedLinks;

        /// <summary>Back to front.</summary>
        public IReadOnlyList<T> Shown<T>(Node? within = null) where T : Node
        {
            var loop = driver.Glance.Look(driver.Loop);
            var drawn = driver.Glance.IsKept ? driver.Glance.Subtree(within ?? loop.Root).Nodes : Gather(within ?? loop.Root);
            return [.. drawn.OfType<T>()];
        }

        /// <summary>The first shown node of a type, and of a name if one is given.</summary>
        public T Find<T>(string? name = null, Node? within = null) where T : Node =>
            driver.Shown<T>(within).FirstOrDefault(node => name is null || node.Name == name)
            ?? throw new InvalidOperationException($"No {typeof(T).Name} {name} is shown.");

        /// <summary>The shown texts without their colour tags; by default those in front.</summary>
        public IReadOnlyList<string> Texts(Node? within = null) => [.. driver.Shown<Label>(within ?? driver.Front).Select(PlainText)];

        /// <summary>The buttons in front with a name, or else with a caption given by its key or as it reads.</summary>
        public IReadOnlyList<Button> Buttons(string nameOrCaption, Node? within = null)
        {
            if (!driver.Glance.IsKept)
                return FindButtons(driver, nameOrCaption, within);
            driver.Glance.Look(driver.Loop);
            return driver.Glance.Buttons(nameOrCaption, within, () => FindButtons(driver, nameOrCaption, within));
        }

        public Button Button(string nameOrCaption, Node? within = null) =>
            driver.Buttons(nameOrCaption, within) is [var first, ..]
                ? first
                : throw new InvalidOperationException($"No button \"{nameOrCaption}\" among: {string.Join(" | ", driver.Texts(within))}");

        public void SavePicture(string path)
        {
            using var image = driver.Host.Screenshot();
            Save(image, path);
        }

        /// <summary>Frames that follow one another, at half size and two to a row, so that a motion can be read at a glance.</summary>
        public void SaveFrames(string path, int count, double seconds)
        {
            const int Columns = 2;
            var frames = new List<SKImage>();
            try
            {
                for (int i = 0; i < count; i++)
                {
                    if (i > 0)
                        driver.Wait(seconds);
                    frames.Add(driver.Host.Screenshot(scale: 0.5f));
                }

                var (width, height) = (frames[0].Width, frames[0].Height);
                using var surface = SKSurface.Create(new SKImageInfo(width * Columns, height * ((count + Columns - 1) / Columns)));
                for (int i = 0; i < count; i++)
                    surface.Canvas.DrawImage(frames[i], i % Columns * width, i / Columns * height, SKSamplingOptions.Default, null);
                using var sheet = surface.Snapshot();
                Save(sheet, path);
            }
            finally
            {
                frames.ForEach(frame => frame.Dispose());
            }
        }
    }

    private static void Save(SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    /// <summary>Back to front. Gathered at once, since nested queries are slow in a deep tree.</summary>
    public static IEnumerable<Node> DrawnTree(Node root) => Gather(root);

    /// <param name="ends">Given, gets for each node gathered the place in the list past its last descendant.</param>
    internal static List<Node> Gather(Node root, List<int>? ends = null)
    {
        var drawn = new List<Node>();
        ends?.Clear();
        Add(root);
        return drawn;

        void Add(Node node)
        {
            if (node is not { IsShown: true, Drawn: true })
                return;

            int place = drawn.Count;
            drawn.Add(node);
            ends?.Add(0);
            for (int i = 0; i < node.Children.Count; i++)
                Add(node.Children[i]);
            if (ends is not null)
                ends[place] = drawn.Count;
        }
    }

    /// <summary>The part of a screen box that a widget's clipping parents leave in view.</summary>
    public static SKRect InView(Widget widget, SKRect box)
    {
        for (var parent = widget.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is Widget { ClipsChildren: true } clip)
                box = SKRect.Intersect(box, clip.ToScreen.MapRect(clip.ClipBounds));
        }

        return box;
    }

    /// <summary>The middle of a screen box, as a pointer position.</summary>
    public static Vector2 Middle(SKRect box) => new(box.MidX, -box.MidY);

    public static string PlainText(Label label) => label.Style.Literal ? label.Text : TextBlock.StripTags(label.Text);

    /// <summary>Names a widget in a report, by its first text where it has one.</summary>
    public static string Describe(Node node) =>
        DrawnTree(node).OfType<Label>().Select(PlainText).FirstOrDefault(text => text.Length > 0) is { } text
            ? $"{node} \"{text[..Math.Min(text.Length, 48)].ReplaceLineEndings(" ")}\""
            : node.ToString();

    private static Node FindFront(Driver driver) =>
        driver.Glance.IsKept
            ? LastDrawn(driver.Loop.Root, static node => node is Layer or PlayStopCover) ?? driver.Loop.Root
            : driver.Shown<Panel>().LastOrDefault(panel => panel is Layer or PlayStopCover) ?? driver.Loop.Root;

    /// <summary>The last node of the drawn tree that matches, found from the back without gathering the tree.</summary>
    private static Node? LastDrawn(Node node, Func<Node, bool> matches)
    {
        if (node is not { IsShown: true, Drawn: true })
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (LastDrawn(node.Children[i], matches) is { } found)
                return found;
        }

        return matches(node) ? node : null;
    }

    private static Button[] FindButtons(Driver driver, string nameOrCaption, Node? within)
    {
        var localizer = driver.Loop.Localizer;
        string caption = TextBlock.StripTags(localizer.Has(nameOrCaption) ? localizer.Get(nameOrCaption) : nameOrCaption);
        var part = within ?? driver.Front;
        var buttons = ButtonsIn(driver, part);

        // A name is meant for one button; a caption may also stand on a tab.
        Button[] named = [.. buttons.Where(it => it.Button.Name == nameOrCaption).Select(it => it.Button)];
        if (named.Length > 0)
            return named;

        var captions = buttons.Select(it => CaptionsOf(driver, it.Button, part, it.Place)).ToArray();
        Button[] exact = [.. buttons.Where((_, i) => captions[i].Contains(caption)).Select(it => it.Button)];
        return exact.Length > 0
            ? exact
            : [.. buttons.Where((_, i) => captions[i].Any(text => text.StartsWith(caption, StringComparison.Ordinal)))
                .Select(it => it.Button)];
    }

    /// <summary>The shown buttons, back to front, with their places in the kept glance's tree of the part; without one, none.</summary>
    private static List<(Button Button, int Place)> ButtonsIn(Driver driver, Node within)
    {
        driver.Glance.Look(driver.Loop);
        if (!driver.Glance.IsKept)
            return [.. driver.Shown<Button>(within).Select(button => (button, -1))];

        var tree = driver.Glance.Subtree(within).Nodes;
        var buttons = new List<(Button, int)>();
        for (int place = 0; place < tree.Count; place++)
        {
            if (tree[place] is Button button)
                buttons.Add((button, place));
        }

        return buttons;
    }

    /// <summary>The texts of a button's labels, read from the kept glance's tree of the part where the button has a place in it.</summary>
    private static List<string> CaptionsOf(Driver driver, Button button, Node within, int place)
    {
        if (place < 0)
            return [.. DrawnTree(button).OfType<Label>().Select(PlainText)];

        var (tree, ends) = driver.Glance.Subtree(within);
        var captions = new List<string>();
        for (int end = ends[place]; place < end; place++)
        {
            if (tree[place] is Label label)
                captions.Add(PlainText(label));
        }

        return captions;
    }
}
