using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// The clock of a boss run: a moment into the fight a wave that did not come is called and the end check is armed; from then the
/// limit runs, and at its end the run is broken off.
/// </summary>
internal sealed class BossClock(float checkSeconds, int limitSeconds)
{
    private Countdown _phase;
    private bool _limitOver;

    /// <summary>The first check has been made: the run may end from now on.</summary>
    public bool IsArmed { get; private set; }

    public void Start() => (_phase, IsArmed, _limitOver) = (new Countdown(checkSeconds), false, false);

    /// <summary>True in the step in which the limit runs out.</summary>
    public bool Step(Game_MG battle)
    {
        if (_limitOver || !_phase.Step())
            return false;
        if (IsArmed)
            return _limitOver = true;

        if (!battle.Enemies[0].Visible)
            battle.Waves.Summon();
        (IsArmed, _phase) = (true, new Countdown(limitSeconds));
        return false;
    }
}
