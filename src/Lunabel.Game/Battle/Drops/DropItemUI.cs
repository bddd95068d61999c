namespace Lunabel.Game.Battle.Drops;

/// <param name="Stay">Seconds that it lies on the ground.</param>
public readonly record struct Loot(DropKind Kind, int Number, BigNumber Amount, bool Floats, float Stay)
{
    public string Text => Kind.Is(DropManner.Single) ? Kind.Name(Number) : $"{Kind.Name(Number)} X{Short(Amount.Truncate())}";
}

/// <summary>A piece of loot that leaps from an enemy, lands, and drifts away with the ground. Its position is in pixels.</summary>
public sealed class DropItemUI : Node
{
    /// <summary>Turns <see cref="Data_MG.DropItem_ScrollSpeed"/> into the pixels that the ground really moves.</summary>
    public const float GroundPixelsPerUnit = Viewport.Width / 4.125f;

    private const float IconSide = 44, NameY = -32;
    private const float AppearSeconds = 0.2f, VanishSeconds = 0.15f, VanishScale = 1.3f;
    private const float FloatPixels = 8;

    /// <summary>Room for its name: it never lands so near the screen's edge that the name would be cut.</summary>
    private const float FurthestRight = (Viewport.Width / 2f) - 90;

    private static readonly string[] Glows = Numbered("Effect_Active", 13), Bursts = Numbered("Effect_Drop", 18);

    private readonly ParticleEffect _glow = new(Glows[0]), _burst = new(Bursts[0]);
    private readonly ParticleEffect _multiplied = new("Effect_XGet"), _ether = new("Effect_Ether4");
    private readonly Picture _icon = new("", IconSide);
    private readonly Label _name = new(Theme.Body.Sized(Theme.SmallestText).Centered.Outlined) { Y = NameY };

    private Vector2 _from, _to;
    private float _age, _flight, _burstAt, _height, _airTime;
    private bool _isNamed;

    internal DropItemUI() => AddRange(_glow, _burst, _icon, _multiplied, _ether, _name);

    public Loot Loot { get; private set; }

    private RandomStream Random => Loop.Cosmetic;

    internal void Throw(Loot loot, Vector2 from)
    {
        Restart();
        var kind = loot.Kind;
        bool slow = kind.Is(DropManner.Slow);
        (Loot, Position, _from, _age, _isNamed) = (loot, from, from, 0, false);
        (_icon.Art, _icon.Y, _burst.EffectName, Scale, Alpha) = (kind.Icon, 0, Bursts[kind.Burst - 1], Vector2.Zero, 1);

        int aside = Random.Range(0, 2) == 1 ? Random.Range(-250, -100) : Random.Range(75, 150);
        int landing = kind.Is(DropManner.High) ? Random.Range(11, 41) : Random.Range(-174, -74);
        _to = new Vector2(Math.Min(from.X + aside, FurthestRight), landing);
        (_flight, _burstAt) = ((slow ? 1.2f : 0.65f) + Random.Range(-0.25f, 0.05f), slow ? 1 : 0.45f);
        (_height, _airTime) = (Random.Range(200, 451), Random.Range(1.11f, 1.33f));

        if (kind.Glow > 0)
        {
            _glow.EffectName = Glows[kind.Glow - 1];
            _glow.Play();
        }

        if (kind.Is(DropManner.Slow | DropManner.Chimes))
            Play(kind.Chime);
    }

    internal void XGet_Active() => _multiplied.Play();

    internal void Ether4_Active() => _ether.Play();

    // Everything follows from its age, so a pickup that is used again has no timer left over from before.
    protected override void OnFixedStep()
    {
        float before = _age;
        _age += GameLoop.StepSeconds;
        if (before < _burstAt && _age >= _burstAt)
            _burst.Play();
        if (before < _flight && _age >= _flight)
            Land();
        Move();

        float vanished = Math.Max(_age - _flight - Loot.Stay, 0) / VanishSeconds;
        SetScale(Ease.OutQuad.At(Math.Min(_age / AppearSeconds, 1)) + ((VanishScale - 1) * vanished));
        Alpha = 1 - vanished;
        Visible = vanished < 1;
    }

    /// <summary>The name is only put together when somebody looks.</summary>
    protected override void OnRefresh()
    {
        if (!_isNamed)
            (_name.Text, _name.Color, _isNamed) = (Loot.Text, new SKColor(Loot.Kind.Color).WithAlpha(255), true);
    }

    private static string[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(number => name + number)];

    private void Move()
    {
        float drift = Data.DropItem_ScrollSpeed * GroundPixelsPerUnit * GameLoop.StepSeconds;
        _from.X -= drift;
        _to.X -= drift;

        float flown = Math.Min(_age / _flight, 1);
        Position = Vector2.Lerp(_from, _to, flown) + new Vector2(0, _height * 4 * flown * (1 - flown));
        if (Loot.Floats && _age > _burstAt)
            _icon.Y = -FloatPixels * MathF.Sin((_age - _burstAt) / _airTime * MathF.PI);
    }

    private void Land()
    {
        Play(Loot.Kind.Sound);
        this.Shake(0.1f, pixels: 5);

        // What lies lower lies nearer: it and all below it come to the front, the lowest last.
        for (var next = this; next is not null; next = NextBelow(next._to.Y))
            next.BringToFront();
    }

    private DropItemUI? NextBelow(float y)
    {
        DropItemUI? found = null;
        var all = Parent!.Children;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is DropItemUI { Visible: true } other && other._to.Y < y && (found is null || other._to.Y > found._to.Y))
                found = other;
        }

        return found;
    }
}
