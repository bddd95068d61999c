using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Drops;

/// <summary>
/// The name under a pickup, which lies over all the loot. Goods of one kind that drop together are counted under one name, borne
/// by one of their pickups: at first the earliest, later another of them where the bearer's name has no room or the bearer goes.
/// A name is put together only when somebody looks, and again in another language. Where the screen's edge, a bubble, a bar, a
/// panel of the HUD, the mage, the boss, an older name or, once it lies on the ground, another's picture would cut it under every
/// pickup that could bear it, it stands at the nearest spot about its own that has room; only when none has, within a short way,
/// does it wait.
/// </summary>
internal sealed class PickupName
{
    /// <summary>Pixels from the middle of the picture to the middle of the name, y up: under it, or else over it.</summary>
    private const float Below = -32, Above = 34;

    /// <summary>Pixels from the middle of the picture to the near end of a name beside it.</summary>
    private const float Beside = 28;

    /// <summary>Pixels from one spot tried to the next further out, and the furthest beyond the nearest: still its own name.</summary>
    private const float OutStep = 12, FurthestUpOrDown = 60, FurthestAside = 180;

    /// <summary>
    /// For so long after a pickup is thrown, goods of its kind that drop join its name rather than show one of their own.
    /// </summary>
    private const float GatherSeconds = 1.5f;

    /// <summary>A broad ink rim keeps a name readable over the brightest spell or glow behind it.</summary>
    private static readonly TextStyle Style = Theme.Small.Centered with { Outline = 3.5f, OutlineColor = Theme.Ink };

    private readonly DropItemUI _pickup;
    private readonly DropPickups _owner;
    private SKSize _size;

    /// <summary>
    /// What the name takes, in its own pixels about its middle: its box, and beyond it its ink rim and any letter's tail. The rim
    /// reaches some 3.5 px out of the box at either end, so a box kept clear of a bar could still be drawn over it.
    /// </summary>
    private SKRect _ink;

    /// <summary>Where its letters and their rim reach, in its own pixels about its middle: the ink alone, without the box.</summary>
    private SKRect _letters;

    /// <summary>Where it was to be drawn when it was last placed, in pixels from the screen's centre, y down.</summary>
    private SKRect _room;
    private bool _isComposed;
    private string _composedIn = "";

    /// <summary>Where the name stands about its picture, in pixels, y up: under it unless that has no room.</summary>
    private Vector2 _spot = new(0, Below);

    /// <summary>The pickup whose name counts this one's goods: itself, when it bears its own.</summary>
    private DropItemUI _bearer;

    /// <summary>What the name counts, while this pickup bears it.</summary>
    private BigNumber _counted;

    public PickupName(DropItemUI pickup, DropPickups owner)
    {
        (_pickup, _owner, _bearer) = (pickup, owner, pickup);
        Label.VisibleWhen = () => pickup.Visible && _isComposed;
        owner.Names.Add(Label);
    }

    public Label Label { get; } = new(Style);

    /// <summary>
    /// Where its letters and their rim are drawn, in pixels from the screen's centre, y down; null while no name is shown.
    /// </summary>
    public SKRect? Ink => _pickup.IsShown && _isComposed && Label.Drawn ? RoomFor(_letters) : null;

    /// <summary>Whether it shows a name of its own, rather than its goods being counted under another's.</summary>
    public bool BearsName => _bearer == _pickup;

    /// <summary>What its name takes, put together now if need be.</summary>
    public SKSize Size
    {
        get
        {
            Compose();
            return _size;
        }
    }

    private IReadOnlyList<DropItemUI> All => _owner.DropItem;

    /// <param name="bearer">Another pickup whose name counts these goods too; null for a name of their own.</param>
    public void Begin(Loot loot, DropItemUI? bearer)
    {
        (_bearer, _counted, _isComposed, _spot) = (bearer ?? _pickup, loot.Amount, false, new Vector2(0, Below));
        if (bearer is not null)
            (bearer.Naming._counted, bearer.Naming._isComposed) = (bearer.Naming._counted + loot.Amount, false);
    }

    /// <summary>
    /// Whether its name counts goods like these that drop now as well: goods with an amount, of its kind and number, while it is
    /// fresh and its name is not waiting for room. A win is always named on its own.
    /// </summary>
    public bool TakesIn(Loot loot)
    {
        var own = _pickup.Loot;
        return _pickup.Visible && BearsName && (!_isComposed || Label.Drawn) && _pickup.Age < GatherSeconds
            && loot.Kind == own.Kind && loot.Number == own.Number && !loot.Kind.Is(DropManner.Single) && !loot.Kind.IsWin;
    }

    /// <summary>
    /// Keeps under its picture, and pops with it but never below its own size, so that it can be read from the first moment.
    /// </summary>
    public void Follow(float scale, float alpha) =>
        (Label.Position, Label.Scale, Label.Alpha) = (_pickup.Position + _spot, new Vector2(Math.Max(scale, 1)), alpha);

    /// <summary>Puts the name together if need be, and draws it where it has room, as of the field's last survey of its words.</summary>
    public void Place()
    {
        if (!BearsName)
            return;

        Compose();
        _room = RoomFor(_ink);
        Label.Drawn = HasRoom(_room);
        if (Label.Drawn)
            return;

        if (HeirWithRoom() is { } heir)
            HandTo(heir, _counted);
        else if (SpotWithRoom() is { } spot)
            (_spot, Label.Position, _room, Label.Drawn) = (spot, _pickup.Position + spot, RoomFor(_ink, spot), true);
    }

    private void Compose()
    {
        if (_isComposed && _composedIn == Loop.Localizer.Language)
            return;

        var loot = _pickup.Loot with { Amount = _counted };
        (Label.Text, Label.Color, _isComposed, _composedIn) =
            (loot.Text, new SKColor(loot.Kind.Color).WithAlpha(255), true, Loop.Localizer.Language);
        _size = Label.Measure(Viewport.Width);

        // Laid out at once at its new size, so that its letters are measured where they will be drawn.
        Label.ScreenBoundsNow();
        var (box, letters) = (Label.Bounds, Label.LetterBounds);
        (_ink, _letters) = letters.IsEmpty ? (box, box) : (SKRect.Union(box, letters), letters);
    }

    /// <summary>As its pickup goes, the eldest of those that its name counts takes the name on, for the goods that are left.</summary>
    public void PassOn()
    {
        if (!BearsName || EldestOfMine() is not { } heir)
            return;

        var left = BigNumber.Zero;
        for (int i = 0; i < All.Count; i++)
        {
            if (IsMine(All[i]))
                left += All[i].Loot.Amount;
        }

        HandTo(heir, left);
        _bearer = _pickup;
    }

    private GameLoop Loop => _pickup.Loop;

    /// <summary>
    /// Where a name that takes this about its middle would be drawn in this picture, swell and all, in pixels from the screen's
    /// centre, y down.
    /// </summary>
    private SKRect RoomFor(SKRect ink) => Label.ToScreen.MapRect(ink);

    /// <summary>The same, were the name to stand at another spot about its picture.</summary>
    private SKRect RoomFor(SKRect ink, Vector2 spot)
    {
        var drawnAt = Label.Position;
        Label.Position = _pickup.Position + spot;
        var room = RoomFor(ink);
        Label.Position = drawnAt;
        return room;
    }

    /// <summary>
    /// Under and over its picture, before and behind it, and then each a little further out, under and over only a short way: the
    /// nearest where the name has room, so that a pickup under a figure as wide as the boss's, or among others, is named just clear.
    /// </summary>
    private Vector2? SpotWithRoom()
    {
        float aside = Beside + (_ink.Width / 2);
        for (float further = 0; further <= FurthestAside; further += OutStep)
        {
            var level = further <= FurthestUpOrDown
                ? Fits(new Vector2(0, Below - further)) ?? Fits(new Vector2(0, Above + further))
                : null;
            if ((level ?? Fits(new Vector2(-aside - further, 0)) ?? Fits(new Vector2(aside + further, 0))) is { } spot)
                return spot;
        }

        return null;
    }

    private Vector2? Fits(Vector2 spot) => spot != _spot && HasRoom(RoomFor(_ink, spot)) ? spot : null;

    private bool HasRoom(SKRect room) =>
        Viewport.Bounds.Contains(room) && _owner.Text.IsClear(room, FieldRank.Words) && _owner.Text.IsClearOf(room, FieldRank.Lead)
        && !IsCovered(room) && !LiesOnPictures(room);

    /// <summary>Once its pickup lies on the ground, a name keeps off the pictures of the others lying there, as off their names.</summary>
    private bool LiesOnPictures(SKRect room)
    {
        if (!_pickup.HasLanded)
            return false;

        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] != _pickup && All[i].HasLanded && All[i].IconBounds is { } picture && picture.IntersectsWith(room))
                return true;
        }

        return false;
    }

    /// <summary>Of two names that run into each other, that of the later pickup waits until there is room.</summary>
    private bool IsCovered(SKRect room)
    {
        var spaced = SKRect.Inflate(room, FieldText.NameGap, FieldText.NameLineGap);
        bool isEarlierSlot = true;
        for (int i = 0; i < All.Count; i++)
        {
            var (other, name) = (All[i], All[i].Naming);
            isEarlierSlot &= other != _pickup;
            if (!other.Visible
                || !name._isComposed
                || !name.Label.Drawn
                || other.Age < _pickup.Age
                || (other.Age == _pickup.Age && !isEarlierSlot))
                continue;

            if (name._room.IntersectsWith(spaced))
                return true;
        }

        return false;
    }

    /// <summary>The eldest other pickup that its name counts, where the name would have room.</summary>
    private DropItemUI? HeirWithRoom()
    {
        DropItemUI? heir = null;
        for (int i = 0; i < All.Count; i++)
        {
            if (IsMine(All[i]) && (heir is null || All[i].Age > heir.Age) && All[i].Naming.HasRoom(All[i].Naming.RoomFor(_ink)))
                heir = All[i];
        }

        return heir;
    }

    private DropItemUI? EldestOfMine()
    {
        DropItemUI? eldest = null;
        for (int i = 0; i < All.Count; i++)
        {
            if (IsMine(All[i]) && (eldest is null || All[i].Age > eldest.Age))
                eldest = All[i];
        }

        return eldest;
    }

    /// <summary>Whether its name counts the goods of that other pickup, which is still shown.</summary>
    private bool IsMine(DropItemUI other) => other.Visible && other != _pickup && other.Naming._bearer == _pickup;

    /// <summary>Makes another of the pickups that its name counts the bearer of that name, this one included.</summary>
    private void HandTo(DropItemUI heir, BigNumber counted)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Naming._bearer == _pickup)
                All[i].Naming._bearer = heir;
        }

        (heir.Naming._counted, heir.Naming._isComposed, heir.Naming._spot, _isComposed) = (counted, false, new Vector2(0, Below), false);
    }
}
