using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Common.Mage;

/// <summary>
/// The mage idling on a ring of light, as large as fits the box with air above and under her: in her current look, or in a
/// given one.
/// </summary>
public sealed class MagePreview : Widget
{
    // Pixels that the wings reach to each side, and that the awakening aura reaches up, at a scale of 1.
    private const float WingReach = 166, AuraReach = 51;

    // Pixels about her feet, y down, that hold her tallest hat, her orb and the ring.
    private static readonly SKRect Room = new(-128, -266, 144, 28);

    private readonly Func<MageLook> _look;
    private readonly Camera _stage;
    private readonly MageFigure _figure;

    /// <summary>The box that she and her ring are drawn in, in the widget's drawing space.</summary>
    public SKRect FigureBox { get; private set; }

    public MagePreview(Func<MageLook>? look = null)
    {
        _look = look ?? (() => MageLook.Of(Data));
        Add(new Glow(() => Theme.Rim));
        _stage = Add(new Camera(MageFigure.Unit));
        _stage.AddRange(new FloorRing(), new GroundShadow(110));
        _figure = _stage.Add(new MageFigure());
    }

    /// <summary>
    /// How far past each side of the box the air about her may reach, as a share of its width: for figures side by side, whose
    /// narrow boxes would leave her small, where her orb's and her cape's air may overlap a neighbour's.
    /// </summary>
    public float Overhang { get; init; }

    /// <summary>What she does, "Idle" unless this says otherwise: "Att" or "Move".</summary>
    public Func<string>? Clip { get; init; }

    protected override void OnRefresh()
    {
        if (_figure.Wear(_look()))
            InvalidateLayout();
        if (Clip is not null)
            _figure.Puppet.Play(Clip());
    }

    protected override SKSize MeasureContent(float maxWidth) => Room.Size;

    protected override void ArrangeContent(SKRect content)
    {
        base.ArrangeContent(content);
        var look = _figure.Look.GetValueOrDefault();
        float wings = look.Wings == Element.None ? 0 : WingReach * look.WingScale;
        var needed = SKRect.Union(Room, new SKRect(-wings, -AuraReach * look.AwakeAuraScale, wings, 0));
        float width = content.Width * (1 + (2 * Overhang));
        float scale = Math.Min(width / needed.Width, Math.Max(content.Height - (2 * Showcase.FigureAir), 0) / needed.Height);
        _stage.SetScale(scale);
        var drawn = new SKSize(needed.Width * scale, needed.Height * scale);
        FigureBox = SKRect.Create(content.MidX - (drawn.Width / 2), content.MidY - (drawn.Height / 2), drawn.Width, drawn.Height);
        _stage.Position = new Vector2(content.MidX - (needed.MidX * scale), (needed.MidY * scale) - content.MidY);
    }

    private sealed class FloorRing : Node
    {
        private readonly SKPaint _line = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f };

        protected override void OnDestroy() => _line.Dispose();

        protected override void Draw(SKCanvas canvas, float alpha)
        {
            _line.Color = Theme.Rarities[3].WithAlpha((byte)(220 * alpha));
            canvas.DrawOval(0, 0, 96, 20, _line);
        }
    }
}
