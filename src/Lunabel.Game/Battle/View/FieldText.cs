namespace Lunabel.Game.Battle.View;

/// <summary>
/// The one layout of the words on the field. Whatever must stay readable says where it is and what it is; each kind gives way to
/// the kinds above it. The numbers, which come and go by the dozen, take only the room that all the others leave.
/// </summary>
public sealed class FieldText
{
    private readonly List<(Func<SKRect?> Bounds, FieldRank Rank)> _places = [];
    private readonly List<(SKRect Bounds, FieldRank Rank)> _covered = [];
    private FieldRank _surveyedFrom;

    /// <param name="screenBounds">Pixels from the screen's centre, y down; null while there is nothing to read.</param>
    public void KeepClear(FieldRank rank, Func<SKRect?> screenBounds) => _places.Add((screenBounds, rank));

    /// <summary>A figure, a bar or a badge, which only the numbers keep off.</summary>
    public void KeepClear(Func<SKRect?> screenBounds) => KeepClear(FieldRank.Figure, screenBounds);

    /// <summary>A panel of the HUD that stands over the field: nothing of the field's is drawn under it, and no loot lands there.</summary>
    /// <param name="screenBounds">Pixels from the screen's centre, y down; null while it is not shown.</param>
    public void KeepHudClear(Func<SKRect?> screenBounds) => KeepClear(FieldRank.Hud, screenBounds);

    /// <summary>Takes stock of what of this rank and above stands where now, before words are placed in one picture.</summary>
    public void Survey(FieldRank from = FieldRank.Figure)
    {
        _surveyedFrom = from;
        _covered.Clear();
        foreach (var (bounds, rank) in _places)
        {
            if (rank >= from && bounds() is { IsEmpty: false } rect)
                _covered.Add((rect, rank));
        }
    }

    /// <summary>Whether this lies over nothing of this rank or above that must stay readable, as of the last survey.</summary>
    public bool IsClear(SKRect screenBounds, FieldRank from = FieldRank.Figure)
    {
        if (from < _surveyedFrom)
            throw new InvalidOperationException($"The field was surveyed from {_surveyedFrom} up, not from {from}.");

        foreach (var (bounds, rank) in _covered)
        {
            if (rank >= from && bounds.IntersectsWith(screenBounds))
                return false;
        }

        return true;
    }

    /// <summary>Whether this lies over nothing of this one rank, as of the last survey, which must have taken it in.</summary>
    public bool IsClearOf(SKRect screenBounds, FieldRank rank)
    {
        if (rank < _surveyedFrom)
            throw new InvalidOperationException($"The field was surveyed from {_surveyedFrom} up, not from {rank}.");

        foreach (var (bounds, covered) in _covered)
        {
            if (covered == rank && bounds.IntersectsWith(screenBounds))
                return false;
        }

        return true;
    }

    /// <summary>What of this one rank a point lies within, as of the last survey, which must have taken it in; null where nothing.</summary>
    public SKRect? Around(SKPoint screenPoint, FieldRank rank)
    {
        if (rank < _surveyedFrom)
            throw new InvalidOperationException($"The field was surveyed from {_surveyedFrom} up, not from {rank}.");

        foreach (var (bounds, covered) in _covered)
        {
            if (covered == rank && bounds.Contains(screenPoint))
                return bounds;
        }

        return null;
    }

    /// <summary>
    /// How far this must move down, in pixels, to come out from under every panel of the HUD that stands over its top; 0 when
    /// none does. Read at once, without a survey.
    /// </summary>
    public float DropBelowHud(SKRect screenBounds)
    {
        float drop = 0;
        foreach (var (bounds, rank) in _places)
        {
            if (rank == FieldRank.Hud && bounds() is { IsEmpty: false } panel && panel.MidY < screenBounds.MidY
                && panel.IntersectsWith(screenBounds))
                drop = Math.Max(drop, panel.Bottom - screenBounds.Top);
        }

        return drop;
    }
}
