using Lunabel.Game.Battle;

namespace Lunabel.Game.UI.Common;

/// <summary>The mage idling on a ring of light, as large as fits the box: in her current look, or in a given one.</summary>
public sealed class MagePreview : Widget
{
    // Pixels about her feet, y down, that hold her tallest hat, her orb and the ring; and the same with wings.
    private static readonly SKRect Room = new(-128, -266, 144, 28);
    private static readonly SKRect WingedRoom = Room with { Left = -172, Right = 172 };

    private readonly Func<MageLook> _look;
    private readonly Camera _stage;
    private readonly MageFigure _figure;

    public MagePreview(Func<MageLook>? look = null)
    {
        _look = look ?? (() => MageLook.Of(Data));
        Add(new Glow(() => Theme.Rim));
        _stage = Add(new Camera(BattleLayers.Unit));
        _stage.AddRange(new FloorRing(), new GroundShadow(110));
        _figure = _stage.Add(new MageFigure());
    }

    private SKRect Needed => _figure.Look?.Wings > 0 ? WingedRoom : Room;

    protected override void OnRefresh()
    {
        if (_figure.Wear(_look()))
            InvalidateLayout();
    }

    protected override SKSize MeasureContent(float maxWidth) => Room.Size;

    protected override void ArrangeContent(SKRect content)
    {
        base.ArrangeContent(content);
        float scale = Math.Min(content.Width / Needed.Width, content.Height / Needed.Height);
        _stage.SetScale(scale);
        _stage.Position = new Vector2(content.MidX - (Needed.MidX * scale), (Needed.MidY * scale) - content.MidY);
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
