namespace Lunabel.Game.UI.Main.Hud;

/// <summary>
/// The stage title's line. As a stage begins the title turns twice, springing about upright, and swells, then settles. While
/// it swings wide it rises into the middle of its plate and takes the plate's height, and the lines under it give way, so that
/// a title turned across its line stays large enough to read; what must stay in sight meanwhile keeps to the plate's corners,
/// which the title leaves free. Once what is left of its swing fits its own line at a readable size it comes back, and the
/// lines with it, while it still springs. It is drawn whole throughout, as small as it must be to stay within its room, and
/// covers nothing that is shown.
/// </summary>
internal sealed class TurningTitle : Widget
{
    private const float Turn = 720, TurnSeconds = 1.5f;
    private const float Swell = 1.5f, SwellSeconds = 0.75f, SettleSeconds = 0.3f;

    /// <summary>How long the title takes to rise into the plate's middle, and to come back once it is upright.</summary>
    private const float RiseSeconds = 0.08f, ReturnSeconds = 0.2f;

    /// <summary>The lines under the title are gone by this share of its rise, before it reaches over them.</summary>
    private const float GoneAt = 0.2f;

    /// <summary>The least share of its size that the title keeps in its own line while the last of its swing plays out.</summary>
    private const float ReadableScale = 0.55f;

    /// <summary>How finely what is left of the turn is looked ahead at, as a share of the whole turn.</summary>
    private const float LookAhead = 0.01f;

    /// <summary>Kept clear of the plate's rim, and of what stays in sight.</summary>
    private const float RimRoom = 2, KeptRoom = 2;

    /// <summary>The angles at which the two places where the risen title may turn are compared.</summary>
    private const float QuarterTurn = 90, RoomProbeDegrees = 15;

    /// <summary>Halvings of the scale that leaves what stays in sight clear: under a hundredth of the title's size.</summary>
    private const int ScaleSearchSteps = 8;

    private readonly Label _title;
    private readonly Widget _plate;
    private readonly Node[] _under;
    private readonly Widget[] _keptClear;

    // Each runs on its own node, since a node runs one value at a time.
    private readonly Node _turning = new(), _rising = new();
    private readonly Node[] _runners;

    // Made once, as the title turns at every stage.
    private readonly Action<float> _turn, _swelling, _settling, _rise, _return;
    private readonly Action _land, _settle, _fitUnseen;

    private float _angle, _turned, _swell = 1, _lift;

    // What the title at rest was last fitted to: its letters and the places within the plate of itself and of what stays in sight.
    private readonly RestPlace[] _restPlaces, _restPlacesBefore;
    private SKRect? _restInk;

    // Where the running swell and lift began.
    private float _swellFrom, _liftFrom;
    private bool _returning;
    private SKRect? _ink;

    // The last frame left the title to be fitted to the next picture, as none was drawn.
    private bool _unfitted;

    // What the last fit measured of the layout, in this line's space; a turning title left unseen is fitted to it as the next
    // picture begins, as it would have been in its frame. No ink means no room to fit into yet.
    private (float Middle, float Half) _plateRoom;
    private SKSize _measuredSize;
    private SKRect? _measuredInk;
    private float _lineHalf;

    // What stays in sight and is shown, widened by the room kept clear of it.
    private readonly SKRect[] _kept;
    private int _keptCount;

    /// <param name="plate">The room that the title may take while it turns.</param>
    /// <param name="under">The lines that give way to it meanwhile.</param>
    /// <param name="keptClear">What stays in sight in the plate throughout, which the title never covers.</param>
    public TurningTitle(Label title, float height, Widget plate, Node[] under, Widget[] keptClear) : base(title)
    {
        (_title, Height, _plate, _under, _keptClear) = (title, height, plate, under, keptClear);
        AddRange(_turning, _rising);
        _runners = [this, _turning, _rising];
        _kept = new SKRect[keptClear.Length];
        (_restPlaces, _restPlacesBefore) = (new RestPlace[keptClear.Length + 2], new RestPlace[keptClear.Length + 2]);
        (_turn, _land, _settle, _fitUnseen) = (Turned, Land, Settle, FitUnseen);
        _swelling = t => _swell = float.Lerp(1, Swell, t);
        _settling = t => _swell = float.Lerp(_swellFrom, 1, t);
        _rise = t => _lift = float.Lerp(_liftFrom, 1, t);
        _return = t => _lift = float.Lerp(_liftFrom, 0, t);
    }

    /// <summary>How far the lines under the title have given way to it, from 0 (all shown) to 1 (all gone).</summary>
    public float Gone => Math.Min(_lift / GoneAt, 1);

    public void Play()
    {
        foreach (var node in _runners)
            node.StopTweens();
        _returning = false;
        _turning.Animate(TurnSeconds, _turn).Then(_land);
        this.Animate(SwellSeconds, _swelling, Ease.OutQuad).Then(_settle);
        _liftFrom = _lift;
        _rising.Animate(RiseSeconds, _rise, Ease.OutQuad);
    }

    private void Settle()
    {
        _swellFrom = _swell;
        this.Animate(SettleSeconds, _settling, Ease.OutQuad);
    }

    /// <param name="turned">The share of the turn's time that has passed.</param>
    private void Turned(float turned) => (_turned, _angle) = (turned, Ease.OutElastic.At(turned) * Turn);

    private void Land()
    {
        _angle = 0;
        Return();
    }

    private void Return()
    {
        if (_returning)
            return;

        _returning = true;
        _liftFrom = _lift;
        _rising.Animate(ReturnSeconds, _return, Ease.OutQuad);
    }

    /// <summary>Whether the title keeps at least <see cref="ReadableScale"/> in its own line for the rest of its turn.</summary>
    private bool ReadableInLine(SKRect ink, float lineHalf, float middle, float plateHalf)
    {
        for (float at = _turned; at <= 1; at += LookAhead)
        {
            if (!(Room(ink, Ease.OutElastic.At(at) * Turn, lift: 0, lineHalf, middle, plateHalf) >= ReadableScale))
                return false;
        }

        return true;
    }

    /// <summary>The height above and below its middle that the title has in its own line: the line under it begins within it.</summary>
    private float LineHalf()
    {
        var line = ScreenBounds;
        float half = Size.Height / 2;
        foreach (var under in _under)
        {
            if (under is Widget { ScreenBounds: var below } && line.Height > 0)
                half = Math.Min(half, (below.Top - line.MidY) * Size.Height / line.Height);
        }

        return half;
    }

    /// <summary>Upright, at its own size and in its own line: where it is fitted only to what it keeps clear of.</summary>
    private bool AtRest => _angle == 0 && _lift == 0 && _swell == 1;

    protected override void OnStart() => Loop.View.Drawing += _fitUnseen;

    protected override void OnDestroy() => Loop.View.Drawing -= _fitUnseen;

    protected override void OnFrame(float realSeconds)
    {
        foreach (var under in _under)
            under.Alpha = 1 - Gone;

        // Its turn, rise and size are only seen, and no rule reads them: while no picture is drawn they are fitted for the one
        // that shows it, and a turning title meanwhile only comes back when it would have.
        _unfitted = !Loop.View.IsWatched;
        if (!_unfitted)
            Fit(seen: true);
        else if (!AtRest)
            Fit(seen: false);
    }

    // At rest it is fitted to the layout of the picture; turning, to what its last frame measured.
    private void FitUnseen()
    {
        if (_unfitted && IsShown)
        {
            if (AtRest)
                Fit(seen: true);
            else
                FitAsMeasured(seen: true);
        }

        _unfitted = false;
    }

    /// <param name="seen">Whether the title is set as it is fitted; unseen, only its coming back is decided.</param>
    private void Fit(bool seen)
    {
        if (!AtRest)
            _restInk = null;
        else if (StandsAsBefore())
            return;

        Measure();
        FitAsMeasured(seen);
    }

    private void FitAsMeasured(bool seen)
    {
        // Shown again before its plate is laid out, it has no room to fit into yet, and stands at rest for that frame.
        if (_measuredInk is not { } ink)
        {
            if (seen)
                StandUpright();
            return;
        }

        if (!seen && (_returning || _lift < 1))
            return;

        var (plateMiddle, plateHalf) = _plateRoom;
        float lineHalf = _lineHalf;
        var (middle, half) = RisenRoom(ink, lineHalf, plateMiddle, plateHalf);
        if (!_returning && _lift >= 1 && ReadableInLine(ink, lineHalf, middle, half))
            Return();
        if (!seen)
            return;

        // The turn, the rise and the size are set together, so that no frame draws a turn without the size that fits it.
        _title.Rotation = _angle;
        _title.Y = -_lift * middle;
        float room = Room(ink, _angle, _lift, lineHalf, middle, half);
        _title.SetScale(ClearOfTheKept(ink, _angle, _lift * middle, Math.Min(_swell, room)));
    }

    private void Measure()
    {
        (_plateRoom, _measuredSize) = (PlateRoom(), Size);
        _measuredInk = Size.Height <= 0 || _plateRoom.Half <= 0 ? null : Ink();
        if (_measuredInk is null)
            return;

        _lineHalf = LineHalf();
        var local = ToScreen.Invert();
        _keptCount = 0;
        foreach (var widget in _keptClear)
        {
            if (widget.IsShown && widget.Alpha > 0 && widget.Size.Width > 0)
                _kept[_keptCount++] = SKRect.Inflate(local.MapRect(widget.ScreenBounds), KeptRoom, KeptRoom);
        }
    }

    private void StandUpright()
    {
        (_title.Rotation, _title.Y) = (0, 0);
        _title.SetScale(1);
    }

    /// <summary>
    /// Whether the title at rest would be fitted as it was the last time: its letters, and the place, size and showing of itself,
    /// its plate and what it keeps clear of, all within the plate, are as they were then.
    /// </summary>
    private bool StandsAsBefore()
    {
        var ink = _title.InkBounds;
        _restPlaces.CopyTo(_restPlacesBefore, 0);
        _restPlaces[0] = new RestPlace(_plate.Size, Stamp: 0, Shown: true);
        _restPlaces[1] = new RestPlace(Size, PlaceStamp(_plate), Shown: true);
        for (int index = 0; index < _keptClear.Length; index++)
        {
            var widget = _keptClear[index];
            bool shown = widget.IsShown && widget.Alpha > 0 && widget.Size.Width > 0;
            _restPlaces[index + 2] = new RestPlace(widget.Size, shown ? widget.PlaceStamp(_plate) : 0, shown);
        }

        bool same = _restInk == ink && _restPlaces.AsSpan().SequenceEqual(_restPlacesBefore);
        _restInk = ink;
        return same;
    }

    /// <summary>
    /// The largest scale up to <paramref name="most"/> at which the title, so turned and risen, covers nothing kept in sight.
    /// </summary>
    private float ClearOfTheKept(SKRect ink, float degrees, float drop, float most)
    {
        var kept = _kept.AsSpan(0, _keptCount);
        var turned = new TurnedBox(ink, degrees, drop);
        if (!turned.MeetsAny(kept, most))
            return most;

        // A smaller title lies inside a larger one about the same middle, so the largest clear scale is found by halving.
        float clear = 0, met = most;
        for (int step = 0; step < ScaleSearchSteps; step++)
        {
            float at = (clear + met) / 2;
            (clear, met) = turned.MeetsAny(kept, at) ? (clear, at) : (at, met);
        }

        return clear;
    }

    /// <summary>
    /// Where the risen title turns: about the plate's middle, or in the band above what stays in sight where that leaves it
    /// larger, as a long place name in the corner reaching under the middle does. Either is the middle, from this line's, and
    /// the height above and below it.
    /// </summary>
    private (float Middle, float Half) RisenRoom(SKRect ink, float lineHalf, float plateMiddle, float plateHalf)
    {
        float top = plateMiddle - plateHalf, bottom = plateMiddle + plateHalf;
        foreach (var kept in _kept.AsSpan(0, _keptCount))
            bottom = Math.Min(bottom, kept.Top);

        float bandMiddle = (top + bottom) / 2, bandHalf = (bottom - top) / 2;
        if (bandHalf <= 0 || bandHalf >= plateHalf)
            return (plateMiddle, plateHalf);

        return LeastOverTheTurn(ink, lineHalf, bandMiddle, bandHalf) > LeastOverTheTurn(ink, lineHalf, plateMiddle, plateHalf)
            ? (bandMiddle, bandHalf) : (plateMiddle, plateHalf);
    }

    /// <summary>The least scale that the risen title keeps, clear of what stays in sight, as it turns from upright to across.</summary>
    private float LeastOverTheTurn(SKRect ink, float lineHalf, float middle, float half)
    {
        float least = float.MaxValue;
        for (float degrees = 0; degrees <= QuarterTurn; degrees += RoomProbeDegrees)
            least = Math.Min(least, ClearOfTheKept(ink, degrees, middle, Room(ink, degrees, lift: 1, lineHalf, middle, half)));
        return least;
    }

    /// <summary>The plate's middle, from this line's, and the height above and below it that the risen title may take.</summary>
    private (float Middle, float Half) PlateRoom()
    {
        var plate = ToScreen.Invert().MapRect(_plate.ScreenBounds);
        return plate.Height > 0 ? (plate.MidY, (plate.Height / 2) - RimRoom) : (0, 0);
    }

    /// <summary>The largest scale at which the title, turned so far, stays within its room, or within its size at rest.</summary>
    private float Room(SKRect ink, float degrees, float lift, float ownHalf, float middle, float plateHalf)
    {
        var (across, up) = Reach(ink, 0);
        float halfWidth = Math.Max(_measuredSize.Width / 2, across);
        float lineHalf = Math.Max(ownHalf, up);
        // On its way up the title may reach as far as the plate's nearer rim from where it is. On its way back the lines under
        // it show again before it is home, so it keeps to its line from then on.
        float risen = plateHalf - ((1 - lift) * Math.Abs(middle));
        float open = _returning ? Math.Clamp((lift - GoneAt) / (1 - GoneAt), 0, 1) : lift;
        float halfHeight = float.Lerp(lineHalf, Math.Max(risen, lineHalf), open);
        (across, up) = Reach(ink, degrees);
        return Math.Min(halfWidth / across, halfHeight / up);
    }

    /// <summary>Where the title's letters lie about its centre. Until a new text is laid out the last one stands for it.</summary>
    private SKRect? Ink()
    {
        var ink = _title.InkBounds;
        return ink.Width > 0 && ink.Height > 0 && float.IsFinite(ink.Left + ink.Top + ink.Right + ink.Bottom) ? _ink = ink : _ink;
    }

    /// <summary>How far the ink reaches from the centre across and up, turned by an angle.</summary>
    private static (float Across, float Up) Reach(SKRect ink, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        float across = 0, up = 0;
        ReadOnlySpan<(float X, float Y)> corners =
            [(ink.Left, ink.Top), (ink.Right, ink.Top), (ink.Left, ink.Bottom), (ink.Right, ink.Bottom)];
        foreach (var (x, y) in corners)
        {
            across = Math.Max(across, Math.Abs((x * cos) - (y * sin)));
            up = Math.Max(up, Math.Abs((x * sin) + (y * cos)));
        }

        return (across, up);
    }

    /// <param name="Stamp">Changes whenever its place within the plate may have.</param>
    private readonly record struct RestPlace(SKSize Size, long Stamp, bool Shown);
}
