namespace Lunabel.Game.Battle.View;

/// <summary>
/// One number of the fight: it pops in large, holds, and fades as it rises. It only remembers when it began, and its text is
/// made when it is first drawn, so a battle that nobody watches pays nothing for it.
/// </summary>
public sealed class DamgeDraw_MG : Node
{
    private const float PopSeconds = 0.1f, HoldSeconds = 0.3f, FadeSeconds = 0.15f;
    private const float RisePixels = 22;

    /// <summary>How much wider it pops in: a short number doubles, a long one only swells.</summary>
    private const float PopPixels = 36;

    /// <summary>
    /// The widest a number is drawn, in pixels: three battle units. A longer one, as the long unit signs of some languages make
    /// the late game's amounts, is drawn smaller, so that as many numbers stand side by side over the enemies in every language.
    /// </summary>
    private const float MostPixels = 3 * BattleLayers.Unit;

    // Sizes go in such steps, so that the glyphs of a popping number are already in the font cache.
    private const float ScaleStep = 0.125f;

    private static readonly string StackTag = new SKColor(0xFFD7D7D7).Tag();

    private readonly TextBlock _text = new();
    private BigNumber _amount;
    private int _stack;
    private NumberStyle _style = NumberStyle.Normal;
    private bool _isComposed;
    private SKSize _drawnSize;
    private float _poppedWidth;

    /// <summary>Its letters and their rim once it has popped, in its own pixels about its middle.</summary>
    private SKRect _ink;

    // When it has popped and when it has faded, worked out as it begins: every hit asks every number whether it lives.
    private double _poppedAt, _fadedAt;

    public bool IsLive => IsShown && Loop.GameTime < _fadedAt;

    /// <summary>While it pops, hits of its kind on its figure are added to it rather than shown apart.</summary>
    private bool IsJoinable => IsShown && Loop.GameTime < _poppedAt && _amount > 1;

    public string Text => Composed.Text;

    internal double BeganAt
    {
        get;
        private set
        {
            field = value;
            (_poppedAt, _fadedAt) = (value + PopSeconds, value + PopSeconds + HoldSeconds + FadeSeconds);
        }
    }

    internal BigNumber Amount => _amount;

    /// <summary>The figure that it stands over.</summary>
    internal int Target { get; private set; }

    /// <summary>Where it is drawn once it has popped, in pixels from the screen's centre, y down.</summary>
    public SKRect ScreenBounds
    {
        get
        {
            var size = DrawnSize;
            return ToScreen.MapRect(SKRect.Create(-size.Width / 2, -size.Height / 2, size.Width, size.Height));
        }
    }

    /// <summary>Where it is drawn now that it has popped, risen as it fades, in pixels from the screen's centre, y down.</summary>
    public SKRect RisenBounds
    {
        get
        {
            var size = DrawnSize;
            return ToScreen.MapRect(SKRect.Create(-size.Width / 2, (-size.Height / 2) - Rise, size.Width, size.Height));
        }
    }

    /// <summary>Where its letters and their rim reach once it has popped, in pixels from the screen's centre, y down.</summary>
    public SKRect InkBounds
    {
        get
        {
            _ = Composed;
            return ToScreen.MapRect(_ink);
        }
    }

    /// <summary>The same, risen as it fades.</summary>
    public SKRect RisenInk
    {
        get
        {
            _ = Composed;
            var ink = _ink;
            ink.Offset(0, -Rise);
            return ToScreen.MapRect(ink);
        }
    }

    /// <summary>Null until it has been given one among the other numbers.</summary>
    internal int? Row { get; set; }

    /// <summary>In battle units.</summary>
    internal float Width => DrawnSize.Width / BattleLayers.Unit;

    /// <summary>In battle units, as wide as it is drawn when it pops in: its neighbours in a row keep clear of that.</summary>
    internal float PoppedWidth
    {
        get
        {
            _ = Composed;
            return _poppedWidth;
        }
    }

    /// <summary>As large as it is drawn once it has popped.</summary>
    private SKSize DrawnSize
    {
        get
        {
            _ = Composed;
            return _drawnSize;
        }
    }

    /// <summary>
    /// The text, and the sizes that the placement among the other numbers reads many times over in a frame, all worked out
    /// once for each amount.
    /// </summary>
    private TextBlock Composed
    {
        get
        {
            if (_isComposed)
                return _text;

            (_text.Style, _text.Text, _isComposed) = (_style.Text, Compose(), true);
            var size = _text.Measure();
            float fit = Fit(size);
            _drawnSize = new SKSize(size.Width * fit, size.Height * fit);
            var box = SKRect.Create(-size.Width / 2, -size.Height / 2, size.Width, size.Height);
            var letters = _text.LetterBounds(box);
            var ink = letters.IsEmpty ? box : letters;
            _ink = new SKRect(ink.Left * fit, ink.Top * fit, ink.Right * fit, ink.Bottom * fit);
            _poppedWidth = _drawnSize.Width * (1 + Swell(_drawnSize.Width, share: 1)) / BattleLayers.Unit;
            return _text;
        }
    }

    internal void Begin(BigNumber amount, NumberStyle style, int stack, Vector2 at, int target)
    {
        Restart();
        (_amount, _stack, _isComposed, Target) = (amount, stack, false, target);
        _style = amount == 1 && style != NumberStyle.Heal ? NumberStyle.White : style;
        (Position, Row, BeganAt) = (at, null, Loop.GameTime);
    }

    /// <summary>Takes in a hit that lands on its figure as it pops, in its style and of its count; false when it cannot.</summary>
    internal bool TryJoin(BigNumber amount, NumberStyle style, int stack, int target)
    {
        // The figure and the kind first: every hit asks every shown number, and most stand over another figure.
        if (target != Target || style != _style || stack != _stack || !IsJoinable || amount <= 1)
            return false;

        // Wider now, it finds its place among the others again.
        (_amount, _isComposed, Row) = (_amount.Truncate() + amount.Truncate(), false, null);
        return true;
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        if (!IsLive)
            return;

        var size = Composed.Measure();
        float fit = Fit(size);
        float swell = Swell(size.Width * fit, share: 1 - Ease.OutQuad.At(Math.Min(Age / PopSeconds, 1)));
        canvas.Translate(0, -Rise);
        canvas.Scale((1 + swell) * fit);
        _text.Draw(canvas, SKRect.Create(new SKPoint(-size.Width / 2, -size.Height / 2), size), alpha * (1 - (Faded * Faded)));
    }

    private float Age => (float)(Loop.GameTime - BeganAt) + (Loop.StepBlend * GameLoop.StepSeconds);

    private float Faded => Math.Clamp((Age - PopSeconds - HoldSeconds) / FadeSeconds, 0, 1);

    private float Rise => MathF.Round(RisePixels * Faded * Faded);

    /// <summary>The scale that keeps a number within <see cref="MostPixels"/>.</summary>
    private static float Fit(SKSize size) => size.Width > MostPixels ? MostPixels / size.Width : 1;

    /// <summary>How much larger it is drawn, in steps of scale, with this share of its pop still to go.</summary>
    private static float Swell(float width, float share) => MathF.Round(Math.Min(PopPixels / width, 1) * share / ScaleStep) * ScaleStep;

    private string Compose()
    {
        if (_amount <= 0)
            return "Miss";

        string figure = _style == NumberStyle.Heal ? "+" + Short(_amount.Truncate()) : _amount == 1 ? "BLOCK" : Short(_amount.Truncate());
        return _stack > 1 ? $"{figure} {StackTag}X{_stack}" : figure;
    }
}
