namespace Lunabel.Game.Battle.View;

/// <summary>
/// One number of the fight: it pops in large, holds, and fades as it rises. It only remembers when it began, and its text is
/// made when it is first drawn, so a battle that nobody watches pays nothing for it.
/// </summary>
public sealed class DamgeDraw_MG : Node
{
    private const float PopSeconds = 0.1f, HoldSeconds = 0.26f, FadeSeconds = 0.15f;
    private const float PopScale = 2, RisePixels = 60;

    // Few sizes, so that the glyphs of a popping number are already in the font cache.
    private const int PopSizes = 4;

    private static readonly string StackTag = new SKColor(0xFFD7D7D7).Tag();

    private readonly TextBlock _text = new();
    private BigNumber _amount;
    private int _stack;
    private NumberStyle _style = NumberStyle.Normal;
    private bool _isComposed;
    private double _beganAt;
    private double _fadesAt = double.NegativeInfinity;

    public bool IsLive => Loop.GameTime < _fadesAt + FadeSeconds;

    public string Text => Composed.Text;

    /// <summary>Whether it has yet to start fading.</summary>
    internal bool Holds => Loop.GameTime < _fadesAt;

    /// <summary>In pixels from the centre of the field, y up.</summary>
    internal SKRect Room
    {
        get
        {
            var (middle, width, height) = (Position * BattleLayers.Unit, Composed.Measure().Width, _style.Text.Size * 0.8f);
            return SKRect.Create(middle.X - (width / 2), middle.Y - (height / 2), width, height);
        }
    }

    private TextBlock Composed
    {
        get
        {
            if (!_isComposed)
                (_text.Style, _text.Text, _isComposed) = (_style.Text, Compose(), true);
            return _text;
        }
    }

    internal void Begin(BigNumber amount, NumberStyle style, int stack, Vector2 at)
    {
        Restart();
        (_amount, _stack, _isComposed, Position) = (amount, stack, false, at);
        _style = amount == 1 && style != NumberStyle.Heal ? NumberStyle.White : style;
        _beganAt = Loop.GameTime;
        _fadesAt = _beganAt + PopSeconds + HoldSeconds;
    }

    /// <summary>Makes way for a newer number.</summary>
    internal void Leave() => _fadesAt = Math.Min(_fadesAt, Loop.GameTime - (FadeSeconds / 2));

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        if (!IsLive)
            return;

        double now = Loop.GameTime + (Loop.StepBlend * GameLoop.StepSeconds);
        float popped = (float)Math.Min((now - _beganAt) / PopSeconds, 1);
        float faded = (float)Math.Clamp((now - _fadesAt) / FadeSeconds, 0, 1);
        float swell = MathF.Round((1 - Ease.OutQuad.At(popped)) * PopSizes) / PopSizes;
        canvas.Translate(0, -MathF.Round(RisePixels * faded));
        canvas.Scale(float.Lerp(1, PopScale, swell));
        var size = Composed.Measure();
        _text.Draw(canvas, SKRect.Create(new SKPoint(-size.Width / 2, -size.Height / 2), size), alpha * float.Lerp(0.4f, 1, popped) * (1 - faded));
    }

    private string Compose()
    {
        if (_amount <= 0)
            return "Miss";

        string figure = _style == NumberStyle.Heal ? "+" + Short(_amount.Truncate()) : _amount == 1 ? "BLOCK" : Short(_amount.Truncate());
        return _stack > 1 ? $"{figure} {StackTag}X{_stack}" : figure;
    }
}
