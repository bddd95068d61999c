using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.View;

/// <summary>
/// Every enemy's bar. Of enemies that stand together only one shows its status badges: a boss, or else the nearest. One enemy of
/// the wave, the boss or else the nearest, has its badges' words read too. Nothing of them lies under a panel of the HUD: the
/// words give way first, then the badges.
/// </summary>
public sealed class EnemyBars : Node
{
    /// <summary>Between two enemies' lines, in battle units.</summary>
    private const float LinesGap = 0.1f;

    private readonly EnemyHP_MG[] _bars;
    private readonly FieldText _text;

    public EnemyBars(EnemyPool enemies, FieldText text)
    {
        (_bars, _text) = ([.. enemies.Select(enemy => Add(new EnemyHP_MG(enemy)))], text);
        foreach (var bar in _bars)
        {
            text.KeepClear(FieldRank.Words, () => bar.BarBounds);
            text.KeepClear(FieldRank.Words, () => bar.BadgeBounds);
        }
    }

    protected override void OnFixedStep()
    {
        foreach (var bar in _bars)
            bar.Follow(_bars);
    }

    protected override void OnRefresh()
    {
        Array.Sort(_bars, static (a, b) => (!a.IsBoss, a.X).CompareTo((!b.IsBoss, b.X)));
        _text.Survey(FieldRank.Hud);
        bool named = false;
        for (int i = 0; i < _bars.Length; i++)
        {
            var bar = _bars[i];
            bool hasLines = bar is { Drawn: true, HasLines: true };
            bar.Named = hasLines && !named && _text.IsClear(bar.LinesRoom(named: true), FieldRank.Hud);
            bar.ShowsLines = hasLines && !RunsInto(bar, _bars.AsSpan(0, i)) && _text.IsClear(bar.LinesRoom(bar.Named), FieldRank.Hud);
            bar.Named &= bar.ShowsLines;
            named |= bar.Named;
        }

        // The lines lie where the bars of enemies further forward do, and must not be struck through by them.
        foreach (var bar in _bars)
        {
            if (bar.ShowsLines)
                bar.BringToFront();
        }
    }

    private static bool RunsInto(EnemyHP_MG bar, ReadOnlySpan<EnemyHP_MG> others)
    {
        foreach (var other in others)
        {
            if (other.ShowsLines && Math.Abs(other.X - bar.X) < ((other.LinesWidth + bar.LinesWidth) / 2) + LinesGap)
                return true;
        }

        return false;
    }
}
