namespace Lunabel.Game.Battle.View;

/// <summary>
/// Keeps a bubble out from under the HUD: it comes down as far as a panel over it reaches, and goes back when it can. How far is
/// worked out again only when the bubble's size or anchor, or a panel of the HUD, has moved.
/// </summary>
internal struct BelowHud
{
    private const float Gap = 4;

    private float _drop;

    // What the drop was worked out from: where it would stand unlowered, and the HUD's places as they were.
    private SKRect _raised;
    private long _hudMoves;

    /// <summary>Where it would stand if it had not been lowered.</summary>
    public readonly Vector2 Raised(Vector2 lowered) => lowered + new Vector2(0, _drop / BattleLayers.Unit);

    /// <param name="at">Where it would stand, in battle units.</param>
    /// <param name="now">Where it stands now, lowered as it was last, in battle units.</param>
    /// <param name="drawn">
    /// Its bounds as they stand at <paramref name="now"/>, laid out for a line just opened, in pixels from the screen's centre, y
    /// down; null while it is not shown. They are moved to <paramref name="at"/>, so that a new line and a speaker who moved are
    /// judged where the bubble comes to stand in this picture, not where the last one drew it, and not one picture has the
    /// bubble under a panel.
    /// </param>
    public Vector2 Lower(Vector2 at, Vector2 now, SKRect? drawn, FieldText text)
    {
        if (drawn is { } bounds)
        {
            var shift = (at - now) * BattleLayers.Unit;
            bounds.Offset(shift.X, -shift.Y);
            long hudMoves = text.HudMoves;
            if (bounds != _raised || hudMoves != _hudMoves)
            {
                (_raised, _hudMoves) = (bounds, hudMoves);
                float drop = text.DropBelowHud(bounds);
                _drop = drop > 0 ? drop + Gap : 0;
            }
        }

        return at - new Vector2(0, _drop / BattleLayers.Unit);
    }
}
