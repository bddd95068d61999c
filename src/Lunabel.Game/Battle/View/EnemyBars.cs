using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.View;

/// <summary>
/// Every enemy's bar. Of enemies whose badges would run into each other only one shows them: a boss, or else the nearest. One
/// enemy of the wave, the boss or else the nearest that has room, has its badges' words read too, narrowed to keep off the
/// badges beside them. Nothing of them lies under a panel of the HUD or over the mage's own bar: the words give way first, then
/// the badges.
/// </summary>
public sealed class EnemyBars : Node
{
    /// <summary>Between two enemies' lines, in battle units.</summary>
    private const float LinesGap = 0.1f;

    /// <summary>
    /// The least room, in battle units, between the words and another enemy's bar or badges on every side, so that they never
    /// read as one line with them.
    /// </summary>
    public const float WordsApart = 0.4f;

    /// <summary>
    /// The widest, in pixels, that words lowered below a neighbour's lines may stand: they take fewer rows there, under no other
    /// enemy's lines.
    /// </summary>
    private const float WidestBelow = 1.5f * EnemyHP_MG.NamesWidth;

    /// <summary>How much narrower, in pixels, each next try of lowered words stands: about a badge.</summary>
    private const float NarrowingStep = 24;

    /// <summary>How often the words are narrowed to keep off the badges beside them before they give way.</summary>
    private const int WordsTries = 3;

    private readonly EnemyHP_MG[] _bars;
    private readonly FieldText _text;
    private readonly List<Func<SKRect?>> _keptOff = [];

    // Where what the lines keep off stands in this picture.
    private SKRect[] _offLimits = [];
    private int _offLimitsCount;

    // What the words keep off, gathered anew for each try.
    private SKRect[] _around = [];

    public EnemyBars(EnemyPool enemies, FieldText text)
    {
        (_bars, _text) = ([.. enemies.Select(enemy => Add(new EnemyHP_MG(enemy)))], text);
        _around = new SKRect[2 * _bars.Length];
        foreach (var bar in _bars)
        {
            text.KeepClear(FieldRank.Words, () => bar.BarBounds);
            text.KeepClear(FieldRank.Words, () => bar.BadgeBounds);
            text.KeepNameClear(FieldRank.Words, () => bar.WordsInk);
        }
    }

    /// <summary>Something that no enemy's lines may lie over, as the mage's bar under her feet.</summary>
    /// <param name="screenBounds">Pixels from the screen's centre, y down; null while it is not shown.</param>
    public void KeepOff(Func<SKRect?> screenBounds)
    {
        _keptOff.Add(screenBounds);
        Array.Resize(ref _offLimits, _keptOff.Count);
        Array.Resize(ref _around, (2 * _bars.Length) + _keptOff.Count);
    }

    protected override void OnFixedStep()
    {
        foreach (var bar in _bars)
            bar.Follow(_bars);
    }

    protected override void OnRefresh()
    {
        SortBossFirstThenLeftToRight();
        _text.Survey(FieldRank.Hud);
        TakeOffLimits();
        for (int i = 0; i < _bars.Length; i++)
        {
            var bar = _bars[i];
            bar.ReadLines();
            bar.ShowsLines = bar is { Drawn: true, HasLines: true } && !RunsInto(bar, _bars.AsSpan(0, i))
                && _text.IsClear(bar.BadgesRoom, FieldRank.Hud) && IsOffLimitsClear(bar.BadgesRoom);
        }

        // The words come after every badge, so that they never take a neighbour's.
        bool named = false;
        foreach (var bar in _bars)
        {
            if (!named && bar.ShowsLines && RoomForWords(bar) is var (width, lowered))
            {
                bar.ShowWords(width, lowered);
                named = true;
            }
            else
            {
                bar.HideWords();
            }
        }

        // The lines lie where the bars of enemies further forward do, and must not be struck through by them.
        foreach (var bar in _bars)
        {
            if (bar.ShowsLines)
                bar.BringToFront();
        }
    }

    private void TakeOffLimits()
    {
        _offLimitsCount = 0;
        foreach (var bounds in _keptOff)
        {
            if (bounds() is { IsEmpty: false } rect)
                _offLimits[_offLimitsCount++] = rect;
        }
    }

    private bool IsOffLimitsClear(SKRect lines)
    {
        foreach (var rect in _offLimits.AsSpan(0, _offLimitsCount))
        {
            if (rect.IntersectsWith(lines))
                return false;
        }

        return true;
    }

    /// <summary>A stable insertion sort: the five bars stand nearly in order from one picture to the next.</summary>
    private void SortBossFirstThenLeftToRight()
    {
        for (int i = 1; i < _bars.Length; i++)
        {
            var bar = _bars[i];
            int j = i - 1;
            for (; j >= 0 && Before(bar, _bars[j]); j--)
                _bars[j + 1] = _bars[j];
            _bars[j + 1] = bar;
        }

        static bool Before(EnemyHP_MG a, EnemyHP_MG b) => (!a.IsBoss, a.X).CompareTo((!b.IsBoss, b.X)) < 0;
    }

    private static bool RunsInto(EnemyHP_MG bar, ReadOnlySpan<EnemyHP_MG> others)
    {
        foreach (var other in others)
        {
            if (other.ShowsLines && Math.Abs(other.X - bar.X) < ((other.BadgesWidth + bar.BadgesWidth) / 2) + LinesGap)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The widest that the bar's words may stand, up to their own widest, and how far below their place, while they reach no
    /// other enemy's bar or badges, nor the HUD; null where they find no such room. Narrowed by a neighbour they stand in more
    /// rows, which may reach the HUD: then they stand at their widest, just below the neighbour's lines, if that is near.
    /// </summary>
    private (float Width, float Lowered)? RoomForWords(EnemyHP_MG bar)
    {
        if (Beside(bar, EnemyHP_MG.NamesWidth, 0) is { } width)
            return (width, 0);
        if (BelowNeighbours(bar) is not { } lowered)
            return null;

        // Wider rows are fewer; where they reach over a corner of the HUD, a little narrower each try.
        for (float widest = WidestBelow; !bar.WordsRoom(widest, lowered).IsEmpty; widest -= NarrowingStep)
        {
            if (Beside(bar, widest, lowered) is { } below)
                return (below, lowered);
        }

        return null;
    }

    /// <summary>
    /// The widest, up to so wide, that the bar's words lowered so many pixels may stand clear of the rest; null if they cannot.
    /// </summary>
    private float? Beside(EnemyHP_MG bar, float widest, float lowered)
    {
        float width = widest;
        for (int tries = 0; tries < WordsTries; tries++)
        {
            var words = bar.WordsRoom(width, lowered);
            if (words.IsEmpty)
                return null;

            float room = width;
            foreach (var other in Around(bar))
                room = Math.Min(room, RoomBeside(other, words));

            if (room >= words.Width)
                return _text.IsClear(words, FieldRank.Hud) ? width : null;
            width = room;
        }

        return null;
    }

    /// <summary>
    /// How far the words at their widest must come down to clear what stands beside them, if no further than
    /// <see cref="WordsApart"/>, so that they still hang from their own badges.
    /// </summary>
    private float? BelowNeighbours(EnemyHP_MG bar)
    {
        // Whole pixels and a little more, so that the words lowered clear the lines by more than rounding in every picture.
        const float Nudge = 0.5f;
        var words = bar.WordsRoom(WidestBelow);
        if (words.IsEmpty)
            return null;

        float apart = WordsApart * BattleLayers.Unit, lowered = 0;
        foreach (var other in Around(bar))
        {
            if (RoomBeside(other, words) < words.Width)
                lowered = Math.Max(lowered, MathF.Ceiling(other.Bottom + apart - words.Top + Nudge));
        }

        return lowered > 0 && lowered <= apart ? lowered : null;
    }

    /// <summary>What an enemy's words must keep off: the other bars, the badges shown and the field's own limits.</summary>
    private ReadOnlySpan<SKRect> Around(EnemyHP_MG bar)
    {
        int count = 0;
        foreach (var other in _bars)
        {
            if (other == bar)
                continue;
            if (other.ShowsLines)
                _around[count++] = other.BadgesRoom;
            if (other.BarBounds is { } otherBar)
                _around[count++] = otherBar;
        }

        _offLimits.AsSpan(0, _offLimitsCount).CopyTo(_around.AsSpan(count));
        return _around.AsSpan(0, count + _offLimitsCount);
    }

    /// <summary>
    /// How wide words about their middle may stand and keep <see cref="WordsApart"/> off the rectangle, if it lies within that of
    /// their height.
    /// </summary>
    private static float RoomBeside(SKRect other, SKRect words)
    {
        float apart = WordsApart * BattleLayers.Unit;
        return other.Top - apart < words.Bottom && other.Bottom + apart > words.Top
            ? 2 * (Math.Abs(other.MidX - words.MidX) - (other.Width / 2) - apart)
            : float.PositiveInfinity;
    }
}
