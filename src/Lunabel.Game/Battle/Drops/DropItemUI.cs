using Lunabel.Game.Battle.View;
using Lunabel.Game.UI.Common;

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

    private const float IconSide = 44, NameY = -32;
    private const float AppearSeconds = 0.2f, VanishSeconds = 0.15f, VanishScale = 1.3f;
    private const float FloatPixels = 8;

    /// <summary>Pixels between two names side by side, so that they read as two.</summary>
    private const float NameGap = 10;

    /// <summary>For so long after it is thrown, goods of its kind that drop join its name rather than show one of their own.</summary>
    private const float GatherSeconds = 1.5f;

    /// <summary>
    /// How high above the centre of the screen a pickup may fly, in pixels: below the panels and notices along the top, however high
    /// up its enemy fell.
    /// </summary>
    private const float ArcCeiling = 120;

    /// <summary>Even from under the ceiling, a pickup leaps at least this high.</summary>
    private const float LowestArc = 60;

    private static readonly string[] Glows = Numbered("Effect_Active", 13), Bursts = Numbered("Effect_Drop", 18);

    /// <summary>A broad ink rim keeps a name readable over the brightest spell or glow behind it.</summary>
    private static readonly TextStyle NameStyle = Theme.Small.Centered with { Outline = 3.5f, OutlineColor = Theme.Ink };

    private readonly ParticleEffect _glow = new(Glows[0]), _burst = new(Bursts[0]);
    private readonly ParticleEffect _multiplied = new("Effect_XGet"), _ether = new("Effect_Ether4");
    private readonly Picture _icon = new("", IconSide);
    private readonly Label _name = new(NameStyle);
    private readonly DropPickups _owner;
    private readonly Node[] _art;

    private Vector2 _from;
    private SKSize _nameSize;
    private float _age, _flight, _burstAt, _height, _airTime;
    private bool _isNamed;

    /// <summary>The pickup whose name counts this one's goods too; null when it bears its own.</summary>
    private DropItemUI? _namedBy;

    /// <summary>What its name counts: its own goods and those of the pickups that it names.</summary>
    private BigNumber _namedAmount;
    private string _namedIn = "";

    internal DropItemUI(DropPickups owner)
    {
        _owner = owner;
        _art = [_glow, _burst, _icon, _multiplied, _ether];
        AddRange(_art);
        _name.VisibleWhen = () => Visible && _isNamed;
        owner.Names.Add(_name);
    }

    public Loot Loot { get; private set; }

    /// <summary>Its name, which lies over all the loot.</summary>
    public Label Caption => _name;

    /// <summary>Where it lies, or is going to.</summary>
    internal Vector2 Spot { get; private set; }

    /// <summary>In pixels from the screen's centre, y down; null while no name is shown.</summary>
    internal SKRect? NameBounds => IsShown && _isNamed && _name.Drawn ? _name.ScreenBounds : null;

    private IReadOnlyList<DropItemUI> All => _owner.DropItem;

    /// <summary>Where its name is drawn at its size of the moment, or would be while it waits, in pixels from the screen's centre, y down.</summary>
    private SKRect NameRoom
    {
        get
        {
            var (width, height) = (_nameSize.Width * _name.Scale.X, _nameSize.Height * _name.Scale.Y);
            return _owner.Names.ToScreen.MapRect(SKRect.Create(_name.X - (width / 2), -_name.Y - (height / 2), width, height));
        }
    }

    private RandomStream Random => Loop.Cosmetic;

    /// <param name="namedBy">Another pickup that names this one's goods together with its own.</param>
    internal void Throw(Loot loot, Vector2 from, DropItemUI? namedBy)
    {
        if (Visible)
            PassOnName();
        Restart();
        var kind = loot.Kind;
        bool slow = kind.Is(DropManner.Slow);
        (Loot, Position, _from, _age, _isNamed, _namedBy, _namedAmount) = (loot, from, from, 0, false, namedBy, loot.Amount);
        namedBy?.TakeIn(loot.Amount);
        (_icon.Art, _icon.Y, _burst.EffectName, Alpha) = (kind.Icon, 0, Bursts[kind.Burst - 1], 1);
        Grow(0);

        Spot = LandingSpots.Choose(this, All, from.X, _owner.Text);
        (_flight, _burstAt) = ((slow ? 1.2f : 0.65f) + Random.Range(-0.25f, 0.05f), slow ? 1 : 0.45f);
        float room = Math.Max(ArcCeiling - Math.Max(from.Y, Spot.Y), LowestArc);
        (_height, _airTime) = (Math.Min(Random.Range(200, 451), room * Random.Range(0.8f, 1f)), Random.Range(1.11f, 1.33f));

        if (kind.Glow > 0)
        {
            _glow.EffectName = Glows[kind.Glow - 1];
            _glow.Play();
        }

        if (kind.Is(DropManner.Slow | DropManner.Chimes))
            Play(kind.Chime);
    }

    internal void XGet_Active() => _multiplied.Play();

    /// <summary>
    /// Whether it names goods like these that drop now as well: goods with an amount, of its kind and number, while it is fresh
    /// and its name is not waiting for room. A win is always named on its own.
    /// </summary>
    internal bool TakesIn(Loot loot) =>
        Visible && _namedBy is null && (!_isNamed || _name.Drawn) && _age < GatherSeconds && loot.Kind == Loot.Kind && loot.Number == Loot.Number
        && !loot.Kind.Is(DropManner.Single) && !loot.Kind.IsWin;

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
        Grow(Ease.OutQuad.At(Math.Min(_age / AppearSeconds, 1)) + ((VanishScale - 1) * vanished));
        Alpha = 1 - vanished;
        Visible = vanished < 1;
        if (!Visible)
            PassOnName();
        (_name.Position, _name.Alpha) = (Position + new Vector2(0, NameY), Alpha * Math.Min(_age / AppearSeconds, 1));
    }

    /// <summary>
    /// The name is only put together when somebody looks, and again in another language. It waits while the ground carries it under the HUD or over the screen's edge,
    /// where it could not be read whole.
    /// </summary>
    protected override void OnRefresh()
    {
        if (_namedBy is not null)
            return;

        if (!_isNamed || _namedIn != Loop.Localizer.Language)
        {
            (_name.Text, _name.Color, _isNamed, _namedIn) = ((Loot with { Amount = _namedAmount }).Text, new SKColor(Loot.Kind.Color).WithAlpha(255), true, Loop.Localizer.Language);
            _nameSize = _name.Measure(Viewport.Width);
        }

        var room = NameRoom;
        _owner.Text.Survey(FieldRank.Words);
        _name.Drawn = !IsNameCovered(room) && Viewport.Bounds.Contains(room) && _owner.Text.IsClear(room, FieldRank.Words);
    }

    /// <summary>Counts the goods of a pickup thrown after it under its own name.</summary>
    private void TakeIn(BigNumber amount) => (_namedAmount, _isNamed) = (_namedAmount + amount, false);

    /// <summary>As it goes, the eldest of the pickups that its name counts takes on the name of those that are left.</summary>
    private void PassOnName()
    {
        DropItemUI? heir = null;
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] is { Visible: true } other && other._namedBy == this && (heir is null || other._age > heir._age))
                heir = other;
        }

        if (heir is null)
            return;

        (heir._namedBy, heir._namedAmount, heir._isNamed) = (null, heir.Loot.Amount, false);
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] is { Visible: true } other && other._namedBy == this)
                (other._namedBy, heir._namedAmount) = (heir, heir._namedAmount + other.Loot.Amount);
        }
    }

    /// <summary>The name pops with the art but never below its own size, so that it can be read from the first moment.</summary>
    private void Grow(float scale)
    {
        foreach (var art in _art)
            art.SetScale(scale);
        _name.SetScale(Math.Max(scale, 1));
    }

    private static string[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(number => name + number)];

    /// <summary>Of two names that run into each other, that of the later pickup waits until there is room.</summary>
    private bool IsNameCovered(SKRect room)
    {
        var spaced = SKRect.Inflate(room, NameGap, 0);
        bool isEarlierSlot = true;
        for (int i = 0; i < All.Count; i++)
        {
            var other = All[i];
            isEarlierSlot &= other != this;
            if (!other.Visible || !other._isNamed || !other._name.Drawn || other._age < _age || (other._age == _age && !isEarlierSlot))
                continue;

            if (other.NameRoom.IntersectsWith(spaced))
                return true;
        }

        return false;
    }

    private void Move()
    {
        float drift = Data.DropItem_ScrollSpeed * GroundPixelsPerUnit * GameLoop.StepSeconds;
        _from.X -= drift;
        Spot -= new Vector2(drift, 0);

        float flown = Math.Min(_age / _flight, 1);
        Position = Vector2.Lerp(_from, Spot, flown) + new Vector2(0, _height * 4 * flown * (1 - flown));
        if (Loot.Floats && _age > _burstAt)
            _icon.Y = -FloatPixels * MathF.Sin((_age - _burstAt) / _airTime * MathF.PI);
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
