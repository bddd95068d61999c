/*
 * Runs the fade on two tickers that Step advances: _out times the darkening and, once past its
 * ticks, hands over to _in and calls darkest; _in then takes the black away and starts the walk
 * in.
 */
namespace Lunabel.Game.Battle.Stages;

/// <summary>
/// The fade between two stages. Most leave the screen clear and only take their time; it goes dark where the scenery changes, and
/// goes dark quickly where the battle is sent elsewhere.
/// </summary>
internal sealed class StageTransition(Game_MG battle, Action darkest)
{
    private const int Ticks = 11;
    private const float AlphaPerTick = 0.1f, HeavyAlphaPerTick = 0.2f;
    private const float FirstTickDelay = 0.1f, DarkSeconds = 0.7f, BuffedDarkSeconds = 0.49f;

    private FadeTicker _out, _in;

    /// <summary>
    /// True on the last stage of each ten, such as 30, unless stages are being repeated.
    /// </summary>
    private static bool LeavesArea => !Data.IsRepeating && Data.CurrentStage % StageNames.StagesPerArea == 0;

    private Node Black => battle.Layers.Screen_Black;

    private bool IsHeavy => battle.StageChangeMode || battle.Ladder.Housekeeping.IsDue || battle.Deep.IsEnding;

    public void OpenFromBlack() => (Black.Alpha, _in) = (1, new FadeTicker(FirstTickDelay));

    public void Reset(bool black) => (_out, _in, Black.Alpha) = (default, default, black ? 1 : 0);

    public void FadeOut() => _out = new FadeTicker(FirstTickDelay);

    public void Step()
    {
        if (_out.Step())
            Darken();
        if (_in.Step())
            Lighten();
    }

    private void Darken()
    {
        if (LeavesArea)
            Black.Alpha += AlphaPerTick;
        // A heavy fade counts each tick twice, so it ends in about half the ticks, and its larger
        // step still reaches full black.
        if (IsHeavy)
        {
            Black.Alpha += HeavyAlphaPerTick;
            _out.Count++;
        }

        if (_out.Count <= Ticks)
            return;

        (_out, _in) = (default, new FadeTicker(Data.HasMoveBuff ? BuffedDarkSeconds : DarkSeconds));
        darkest();
    }

    private void Lighten()
    {
        // Done only while the black is full, so the enemies vanish unseen; a clear fade skips it.
        if (Black.Alpha >= 1)
        {
            battle.Ladder.PendingStage = null;
            battle.RemoveEnemies();
        }

        Black.Alpha -= AlphaPerTick;
        if (_in.Count < Ticks)
            return;

        (_in, Black.Alpha) = (default, 0);
        battle.Ladder.Flow.WalkIn();
    }
}
