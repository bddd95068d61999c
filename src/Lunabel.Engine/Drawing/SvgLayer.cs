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
    private readonly PictureStore _pictures;

    public SvgLayer(string svg, Dictionary<string, string>? palette, PictureStore pictures)
    {
        _pictures = pictures;
        string coloured = ColourSlot().Replace(svg, slot => palette?.GetValueOrDefault(slot.Groups[1].Value) ?? slot.Groups[2].Value);
        _root = XElement.Parse(coloured);
        Bounds = Numbers(_root, "viewBox") is [var left, var top, var width, var height]
            ? SKRect.Create(left, top, width, height)
            : throw new InvalidDataException("A drawing has no viewBox.");
        _root.SetAttributeValue("width", width);
        _root.SetAttributeValue("height", height);
    }

    public SKRect Bounds { get; }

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
        using var picture = _pictures.Get(document, () => Parse(document));
        canvas.Save();
        canvas.Translate(Bounds.Left, Bounds.Top);
        picture.Playback(canvas);
        canvas.Restore();
    }

    // The parser's picture lives only as long as the parser, so it is recorded once more to be kept.
    private static SKPicture Parse(string document)
    {
        using var recorder = new SKPictureRecorder();
        lock (ParserGate)
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(document);
            var canvas = recorder.BeginRecording(parsed?.CullRect ?? SKRect.Empty);
            parsed?.Playback(canvas);
        }

        return recorder.EndRecording();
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
