using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lunabel.Engine.Drawing;

/// <summary>One SVG drawing with a palette applied, which can be played whole or a part at a time.</summary>
internal sealed partial class SvgLayer
{
    private static readonly HashSet<string> Definitions = ["defs", "linearGradient", "radialGradient", "clipPath", "title", "desc"];

    // Svg.Skia keeps tables in static fields and makes no promise about threads.
    private static readonly Lock ParserGate = new();

    private readonly XElement _root;

    public SvgLayer(string svg, Dictionary<string, string>? palette)
    {
        string coloured = ColourSlot().Replace(svg, slot => palette?.GetValueOrDefault(slot.Groups[1].Value) ?? slot.Groups[2].Value);
        _root = XElement.Parse(coloured);
        Bounds = Numbers(_root, "viewBox") is [var left, var top, var width, var height]
            ? SKRect.Create(left, top, width, height)
            : throw new InvalidDataException("A drawing has no viewBox.");
        _root.SetAttributeValue("width", width);
        _root.SetAttributeValue("height", height);
    }

    public SKRect Bounds { get; }

    /// <summary>
    /// Plays a small drawing of the usual elements, so that the parser's own tables are set up on this thread, which would
    /// otherwise keep the first real drawing waiting for some 150 ms.
    /// </summary>
    public static void Prime()
    {
        const string Sample = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><defs><linearGradient id="a"><stop offset="0" stop-color="#fff"/>
            <stop offset="1" stop-color="#000"/></linearGradient><radialGradient id="b"><stop offset="0" stop-color="#fff"/></radialGradient>
            <g id="c"><path d="M0 0L1 1Z" fill="url(#a)"/></g></defs><use href="#c"/><rect width="1" height="1" fill="url(#b)"/>
            <circle r="1" opacity="0.5"/><ellipse rx="1" ry="2" stroke="#fff"/></svg>
            """;
        using var recorder = new SKPictureRecorder();
        new SvgLayer(Sample, null).Play(recorder.BeginRecording(SKRect.Create(4, 4)));
        recorder.EndRecording().Dispose();
    }

    /// <summary>The top-level elements that draw something, in order.</summary>
    public IEnumerable<XElement> Shapes => _root.Elements().Where(element => !Definitions.Contains(element.Name.LocalName));

    public static float[]? Numbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();

    /// <summary>Plays the drawing about the canvas's origin: all of it, or one of its <see cref="Shapes"/>.</summary>
    public void Play(SKCanvas canvas, XElement? only = null)
    {
        string document = (only is null ? _root : DocumentOf(only)).ToString(SaveOptions.DisableFormatting);
        lock (ParserGate)
        {
            using var svg = new SKSvg();
            canvas.Save();
            canvas.Translate(Bounds.Left, Bounds.Top);
            svg.FromSvg(document)?.Playback(canvas);
            canvas.Restore();
        }
    }

    /// <summary>A document that draws one shape, and defines only what that shape refers to: parsing is the cost of first use.</summary>
    private XElement DocumentOf(XElement shape)
    {
        var needed = new List<XElement> { shape };
        for (int i = 0; i < needed.Count; i++)
        {
            var ids = needed[i].DescendantsAndSelf().Attributes()
                .SelectMany(attribute => Reference().Matches(attribute.Value))
                .Select(reference => reference.Groups[1].Value)
                .ToHashSet();
            foreach (var element in _root.Descendants().Where(element => element.Attribute("id") is { } id && ids.Contains(id.Value)))
            {
                if (!element.AncestorsAndSelf().Any(needed.Contains))
                    needed.Add(element);
            }
        }

        return new XElement(_root.Name, _root.Attributes(), new XElement(_root.Name.Namespace + "defs", needed.Skip(1)), shape);
    }

    [GeneratedRegex(@"var\(--([\w-]+)\s*,\s*([^)]+)\)")]
    private static partial Regex ColourSlot();

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
