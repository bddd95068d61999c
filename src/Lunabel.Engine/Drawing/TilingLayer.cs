using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Drawing;

/// <summary>A picture as wide as the screen that repeats sideways.</summary>
public sealed class TilingLayer : Node
{
    private Artwork? _art, _shown;
    private float _offsetBeforeStep;
    private long _scrolledAtStep = -1;

    /// <summary>The picture's name; null draws nothing.</summary>
    public string? Picture
    {
        get => _art?.Name;
        set => _art = value is null ? null : Loop.FindArt(value);
    }

    /// <summary>In picture widths. A growing offset moves the picture to the left; whole widths make no difference.</summary>
    public float Offset
    {
        get;
        set
        {
            _offsetBeforeStep = field;
            _scrolledAtStep = Loop.InFixedStep ? Loop.StepCount : -1;
            field = value;
        }
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        if (_shown != _art && AreAllLayersReady(canvas))
            _shown = _art;
        if (_shown is null)
            return;

        // Like a node's position, what the last step scrolled is drawn part of the way, the short way round.
        float lag = _scrolledAtStep == Loop.StepCount ? MathF.IEEERemainder(Offset - _offsetBeforeStep, 1) * (1 - Loop.StepBlend) : 0;
        float offset = Offset - lag;
        float width = _shown.Bounds.Width;

        // A third copy, off the screen and skipped, is there for a shaken camera.
        canvas.Save();
        canvas.Translate(MathF.Round((MathF.Round(offset) - offset - 1) * width), 0);
        for (int copy = 0; copy < 3; copy++)
        {
            _shown.Draw(canvas, new ArtPaint { Alpha = alpha });
            canvas.Translate(width, 0);
        }

        canvas.Restore();
    }

    // The old place stays up until every layer of the new one can be drawn. Counting, unlike All, sets them all going at once.
    private bool AreAllLayersReady(SKCanvas canvas) =>
        !(Parent?.Children.OfType<TilingLayer>() ?? [this]).Any(layer => layer._art?.Prepare(canvas) == false);
}
