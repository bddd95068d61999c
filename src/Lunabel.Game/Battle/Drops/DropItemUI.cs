using Lunabel.Game.Battle.View;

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
    public const float GroundPixelsPerUnit = Viewport.Width / Background_MG.DropSpeedPerFrontSpeed;

    private const float IconSide = 44;
    private const float AppearSeconds = 0.2f, VanishSeconds = 0.15f, VanishScale = 1.3f;

    /// <summary>Floating goods bob 8 px below and above where they lie.</summary>
    private const float FloatPixels = 8;

    /// <summary>
    /// How high above the centre of the screen a pickup may fly, in pixels: below the panels and notices along the top, however high
    /// up its enemy fell.
    /// </summary>
    private const float ArcCeiling = 120;

    /// <summary>Even from under the ceiling, a pickup leaps at least this high.</summary>
    private const float LowestArc = 60;

    private static readonly string[] Glows = Numbered("Effect_Active", 13), Bursts = Numbered("Effect_Drop", 18);

    private readonly ParticleEffect _glow = new(Glows[0]), _burst = new(Bursts[0]);
    private readonly ParticleEffect _multiplied = new("Effect_XGet"), _ether = new("Effect_Ether4");
    private readonly Picture _icon = new("", IconSide);
    private readonly DropPickups _owner;
    private readonly Node[] _art;

    private Vector2 _from;
    private float _flight, _burstAt, _height;

    /// <summary>How goods that float bob once they have burst, each leg as long as this throw drew.</summary>
    private Bob _floating;

    /// <summary>How high it would leap where the panels leave room, and the share of the room that it takes under them.</summary>
    private float _wantedHeight, _shareOfRoom;

    /// <summary>The leap that it was given as it was thrown, before it was spread from the others'.</summary>
    private Flight _given;

    internal DropItemUI(DropPickups owner)
    {
        _owner = owner;
        _art = [_glow, _burst, _icon, _multiplied, _ether];
        AddRange(_art);
        Naming = new PickupName(this, owner);
    }

    public Loot Loot { get; private set; }

    /// <summary>Its name, which lies over all the loot.</summary>
    public Label Caption => Naming.Label;

    internal PickupName Naming { get; }

    /// <summary>Seconds since it was thrown.</summary>
    internal float Age { get; private set; }

    /// <summary>Whether it lies on the ground, its leap over.</summary>
    public bool HasLanded => Visible && Age >= _flight;

    /// <summary>Where it lies, or is going to.</summary>
    internal Vector2 Spot { get; private set; }

    /// <summary>Where its name's letters are drawn, in pixels from the screen's centre, y down; null while no name is shown.</summary>
    internal SKRect? NameInk => Naming.Ink;

    /// <summary>Its leap from where it began to its spot, as the ground has carried both.</summary>
    internal Flight Path => new(_from, Spot, _flight, _height);

    /// <summary>
    /// For what bursts out at the side of a figure, how low and how high along it its flight may begin; null for the rest.
    /// </summary>
    internal (float Low, float High)? Side { get; private set; }

    /// <summary>False while its flight is being spread anew with the others that burst out with it, which then leave it out.</summary>
    internal bool Planned { get; set; } = true;

    /// <summary>Whether it burst out at the same side of a figure on this very step, and has not moved yet.</summary>
    internal bool BurstWith(DropItemUI other) =>
        Side is not null && other.Side is not null && Age < GameLoop.StepSeconds && other.Age < GameLoop.StepSeconds
        && Math.Abs(_given.From.X - other._given.From.X) < 1;

    /// <summary>Takes the flight nearest to the one it was given in which its name runs into no other; false where none is clear.</summary>
    internal bool Spread()
    {
        var (flight, isClear) = FlightsApart.Choose(this, All, _given, Side!.Value);
        Fly(flight);
        Planned = true;
        return isClear;
    }

    private void Fly(Flight path) => (Position, _from, _flight, _height) = (path.From, path.From, path.Seconds, path.Height);

    /// <summary>Its picture, in pixels from the screen's centre, y down; null while it is not on the field.</summary>
    internal SKRect? IconBounds => IsShown ? _icon.ScreenBounds : null;

    private IReadOnlyList<DropItemUI> All => _owner.DropItem;

    private RandomStream Random => Loop.Cosmetic;

    /// <param name="namedBy">Another pickup whose name counts these goods together with its own.</param>
    internal void Throw(Loot loot, Vector2 from, DropItemUI? namedBy)
    {
        if (Visible)
            Naming.PassOn();
        Restart();
        var kind = loot.Kind;
        bool slow = kind.Is(DropManner.Slow);
        (Loot, Position, _from, Age) = (loot, from, from, 0);
        Naming.Begin(loot, namedBy);
        (_icon.Art, _icon.Y, _burst.EffectName, Alpha) = (kind.Icon, 0, Bursts[kind.Burst - 1], 1);
        Grow(0);

        (Spot, from, var side) = LandingSpots.Choose(this, All, from, _owner.Text, IconSide / 2);
        (_flight, _burstAt) = ((slow ? 1.2f : 0.65f) + Random.Range(-0.25f, 0.05f), slow ? 1 : 0.45f);
        (_wantedHeight, _shareOfRoom) = (Random.Range(200, 451), Random.Range(0.8f, 1f));
        _floating = new Bob(FloatPixels, Random.Range(1.11f, 1.33f));
        (_given, Side, Planned) = (new Flight(from, Spot, _flight, ArcHeight(from, 1)), side, true);
        Fly(_given);
        // Spreading puts the names together, which only a watched field does.
        if (side is not null && namedBy is null && _owner.AreNamesSeen)
            FlightsApart.Spread(this, All);

        if (kind.Glow > 0)
        {
            _glow.EffectName = Glows[kind.Glow - 1];
            _glow.Play();
        }

        if (kind.Is(DropManner.Slow | DropManner.Chimes))
            Play(kind.Chime);
    }

    /// <summary>
    /// How high it leaps from there to its spot: a share of its own leap, or as high as another, and never into the panels
    /// along the top.
    /// </summary>
    internal float ArcHeight(Vector2 from, float share, float? asHigh = null) =>
        Math.Min(asHigh ?? (_wantedHeight * share), Math.Max(ArcCeiling - Math.Max(from.Y, Spot.Y), LowestArc) * _shareOfRoom);

    internal void XGet_Active() => _multiplied.Play();

    internal void Ether4_Active() => _ether.Play();

    // Everything follows from its age, so a pickup that is used again has no timer left over from before.
    protected override void OnFixedStep()
    {
        float before = Age;
        Age += GameLoop.StepSeconds;
        if (before < _burstAt && Age >= _burstAt)
            _burst.Play();
        if (before < _flight && Age >= _flight)
            Land();
        Move();

        float vanished = Math.Max(Age - _flight - Loot.Stay, 0) / VanishSeconds;
        float scale = Ease.OutQuad.At(Math.Min(Age / AppearSeconds, 1)) + ((VanishScale - 1) * vanished);
        Grow(scale);
        Alpha = 1 - vanished;
        Naming.Follow(scale, Alpha * Math.Min(Age / AppearSeconds, 1));
        Visible = vanished < 1;
        if (!Visible)
            Naming.PassOn();
    }

    private void Grow(float scale)
    {
        foreach (var art in _art)
            art.SetScale(scale);
    }

    private static string[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(number => name + number)];

    private void Move()
    {
        float drift = Data.DropItem_ScrollSpeed * GroundPixelsPerUnit * GameLoop.StepSeconds;
        _from.X -= drift;
        Spot -= new Vector2(drift, 0);

        Position = Path.At(Age);
        if (Loot.Floats && Age > _burstAt)
            _icon.Y = _floating.Lift(Age - _burstAt);
    }

    private void Land()
    {
        Play(Loot.Kind.Sound);
        this.Shake(0.1f, pixels: 5);

        // What lies lower lies nearer: it and all below it come to the front, the lowest last.
        for (var next = this; next is not null; next = NextBelow(next.Spot.Y))
            next.BringToFront();
        _owner.Names.BringToFront();
    }

    private DropItemUI? NextBelow(float y)
    {
        DropItemUI? found = null;
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] is { Visible: true } other && other.Spot.Y < y && (found is null || other.Spot.Y > found.Spot.Y))
                found = other;
        }

        return found;
    }
}
