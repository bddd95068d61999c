namespace Lunabel.Game.Battle.View;

/// <summary>
/// The one layout of the words on the field. Bars, badges, bubbles and the names of loot say where they are; the numbers, which
/// come and go by the dozen, take only the room that these leave. The HUD's panels over the field keep the loot off them as well.
/// </summary>
public sealed class FieldText
{
    private readonly List<Func<SKRect?>> _keptClear = [], _hud = [];
    private readonly List<SKRect> _covered = [], _hudCovered = [];

    /// <param name="screenBounds">Pixels from the screen's centre, y down; null while there is nothing to read.</param>
    public void KeepClear(Func<SKRect?> screenBounds) => _keptClear.Add(screenBounds);

    /// <summary>A panel of the HUD that stands over the field: no number is drawn under it, and no loot lands or is named there.</summary>
    /// <param name="screenBounds">Pixels from the screen's centre, y down; null while it is not shown.</param>
    public void KeepHudClear(Func<SKRect?> screenBounds)
    {
        _keptClear.Add(screenBounds);
        _hud.Add(screenBounds);
    }

    /// <summary>Takes stock of what must stay readable, before numbers are placed in one picture.</summary>
    public void Survey() => Survey(_keptClear, _covered);

    /// <summary>Whether a number drawn here would lie over nothing that must stay readable, as of the last survey.</summary>
    public bool IsClear(SKRect screenBounds) => IsClear(_covered, screenBounds);

    /// <summary>Takes stock of the HUD's panels as they stand now, before loot is placed or named.</summary>
    public void SurveyHud() => Survey(_hud, _hudCovered);

    /// <summary>Whether this lies clear of every panel of the HUD, as of the last survey of it.</summary>
    public bool IsClearOfHud(SKRect screenBounds) => IsClear(_hudCovered, screenBounds);

    private static void Survey(List<Func<SKRect?>> places, List<SKRect> covered)
    {
        covered.Clear();
        foreach (var bounds in places)
        {
            if (bounds() is { IsEmpty: false } rect)
                covered.Add(rect);
        }
    }

    private static bool IsClear(List<SKRect> covered, SKRect screenBounds)
    {
        foreach (var rect in covered)
        {
            if (rect.IntersectsWith(screenBounds))
                return false;
        }

        return true;
    }
}
