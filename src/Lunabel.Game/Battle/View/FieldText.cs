namespace Lunabel.Game.Battle.View;

/// <summary>
/// The one layout of the words on the field. Whatever must stay readable says where it is and what it is; each kind gives way to
/// the kinds above it. The numbers, which come and go by the dozen, take only the room that all the others leave.
/// </summary>
public sealed class FieldText
{
    /// <summary>
    /// Pixels between the ink rims of two names side by side, or one above the other, so that they read as two; a number keeps as
    /// far off a name's ink.
    /// </summary>
    public const float NameGap = 3, NameLineGap = 7;

    private readonly List<(Func<SKRect?> Bounds, FieldRank Rank, bool IsName)> _places = [];
    private readonly List<(SKRect Bounds, FieldRank Rank, bool IsName)> _covered = [];
    private FieldRank _surveyedFrom;

    // The panels of the HUD, and where each stood as their places on the screen were last taken.
    private readonly List<(Func<SKRect?> Bounds, HudPanel? Panel)> _hud = [];
    private HudPlace[] _hudPlaces = [];
    private SKRect[] _hudBounds = [];
    private int _hudShown;
    private long _hudMoves;

    /// <param name="screenBounds">Pixels from the screen's centre, y down; null while there is nothing to read.</param>
    public void KeepClear(FieldRank rank, Func<SKRect?> screenBounds) => _places.Add((screenBounds, rank, false));

    /// <summary>
    /// A name, which stands by its ink: its letters and their rim, not the box that they are laid out in, whose empty rows and
    /// ends would hold what stands beside it far off, and whose tight ends its rim reaches past.
    /// </summary>
    /// <param name="ink">Pixels from the screen's centre, y down; null while it is not shown.</param>
    public void KeepNameClear(FieldRank rank, Func<SKRect?> ink) => _places.Add((ink, rank, true));

    /// <summary>A figure, a bar or a badge, which only the numbers keep off.</summary>
    public void KeepClear(Func<SKRect?> screenBounds) => KeepClear(FieldRank.Figure, screenBounds);

    /// <summary>A panel of the HUD that stands over the field: nothing of the field's is drawn under it, and no loot lands there.</summary>
    /// <param name="shownBy">What shows the panel: it stands there only while this is shown.</param>
    public void KeepHudClear(Node shownBy, Widget panel) =>
        KeepHudClear(() => shownBy.IsShown ? panel.ScreenBounds : null, new(shownBy, panel));

    /// <summary>A panel of the HUD that shows itself.</summary>
    public void KeepHudClear(Widget panel) => KeepHudClear(panel, panel);

    /// <summary>A place over the field that only its reader knows, read anew whenever the HUD's places are asked.</summary>
    /// <param name="screenBounds">Pixels from the screen's centre, y down; null while it is not shown.</param>
    public void KeepHudClear(Func<SKRect?> screenBounds) => KeepHudClear(screenBounds, panel: null);

    private void KeepHudClear(Func<SKRect?> screenBounds, HudPanel? panel)
    {
        KeepClear(FieldRank.Hud, screenBounds);
        _hud.Add((screenBounds, panel));
        Array.Resize(ref _hudPlaces, _hud.Count);
    }

    /// <summary>Takes stock of what of this rank and above stands where now, before words are placed in one picture.</summary>
    public void Survey(FieldRank from = FieldRank.Figure)
    {
        _surveyedFrom = from;
        _covered.Clear();
        // Room for all at once, so that a field that has never been so full does not grow the list place by place.
        _covered.EnsureCapacity(_places.Count);
        foreach (var (bounds, rank, isName) in _places)
        {
            if (rank >= from && bounds() is { IsEmpty: false } rect)
                _covered.Add((rect, rank, isName));
        }
    }

    /// <summary>Whether this lies over nothing of this rank or above that must stay readable, as of the last survey.</summary>
    public bool IsClear(SKRect screenBounds, FieldRank from = FieldRank.Figure) => IsClear(screenBounds, screenBounds, 0, 0, from);

    /// <summary>
    /// Whether what is laid out in this box and drawn in that ink lies over nothing of this rank or above, as of the last survey:
    /// its ink <see cref="NameGap"/> beside a name's ink or <see cref="NameLineGap"/> above or below it, its box off the rest.
    /// </summary>
    public bool IsClear(SKRect screenBounds, SKRect ink, FieldRank from = FieldRank.Figure) =>
        IsClear(screenBounds, ink, NameGap, NameLineGap, from);

    private bool IsClear(SKRect screenBounds, SKRect ink, float nameGap, float nameLineGap, FieldRank from)
    {
        MustHaveSurveyed(from);

        var spaced = SKRect.Inflate(ink, nameGap, nameLineGap);
        foreach (var (bounds, rank, isName) in _covered)
        {
            if (rank >= from && bounds.IntersectsWith(isName ? spaced : screenBounds))
                return false;
        }

        return true;
    }

    /// <summary>Whether this lies over nothing of this one rank, as of the last survey, which must have taken it in.</summary>
    public bool IsClearOf(SKRect screenBounds, FieldRank rank)
    {
        MustHaveSurveyed(rank);

        foreach (var (bounds, covered, _) in _covered)
        {
            if (covered == rank && bounds.IntersectsWith(screenBounds))
                return false;
        }

        return true;
    }

    /// <summary>
    /// What of this one rank a point lies within, as of the last survey, which must have taken it in; null where nothing.
    /// </summary>
    public SKRect? Around(SKPoint screenPoint, FieldRank rank)
    {
        MustHaveSurveyed(rank);

        foreach (var (bounds, covered, _) in _covered)
        {
            if (covered == rank && bounds.Contains(screenPoint))
                return bounds;
        }

        return null;
    }

    /// <summary>
    /// Changes whenever a panel of the HUD may have moved, grown, shown or gone since it was last asked: what is worked out from
    /// their places holds until then.
    /// </summary>
    public long HudMoves
    {
        get
        {
            TakeHud();
            return _hudMoves;
        }
    }

    /// <summary>
    /// How far this must move down, in pixels, to come out from under every panel of the HUD that stands over its top; 0 when
    /// none does. Read at once, without a survey.
    /// </summary>
    public float DropBelowHud(SKRect screenBounds)
    {
        TakeHud();
        float drop = 0;
        foreach (var panel in _hudBounds.AsSpan(0, _hudShown))
        {
            if (panel.MidY < screenBounds.MidY && panel.IntersectsWith(screenBounds))
                drop = Math.Max(drop, panel.Bottom - screenBounds.Top);
        }

        return drop;
    }

    private void MustHaveSurveyed(FieldRank from)
    {
        if (from < _surveyedFrom)
            throw new InvalidOperationException($"The field was surveyed from {_surveyedFrom} up, not from {from}.");
    }

    // The panels' places on the screen are taken again only when one of them may have moved.
    private void TakeHud()
    {
        bool same = _hudMoves > 0;
        for (int index = 0; index < _hud.Count; index++)
        {
            if (_hud[index].Panel is not var (shownBy, panel))
            {
                same = false;
                continue;
            }

            bool shown = shownBy.IsShown;
            var place = new HudPlace(shown, shown ? panel.Size : default, shown ? panel.PlaceStamp() : 0);
            same &= place == _hudPlaces[index];
            _hudPlaces[index] = place;
        }

        if (same)
            return;

        _hudMoves++;
        if (_hudBounds.Length < _hud.Count)
            _hudBounds = new SKRect[_hud.Count];
        _hudShown = 0;
        foreach (var (bounds, _) in _hud)
        {
            if (bounds() is { IsEmpty: false } panel)
                _hudBounds[_hudShown++] = panel;
        }
    }

    private readonly record struct HudPanel(Node ShownBy, Widget Panel);

    private readonly record struct HudPlace(bool Shown, SKSize Size, long Stamp);
}
