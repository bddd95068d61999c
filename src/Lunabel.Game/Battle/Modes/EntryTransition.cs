using Lunabel.Core.Battle.Modes;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// How every mode takes the field: a short pause, the fade to black in which the mode's scenery is put up, the fade back, the
/// walk in, the first wave, and a wait before her first attack, from which the run is live.
/// </summary>
internal sealed class EntryTransition(ModeRun run)
{
    private const float FirstPause = 0.1f, DarkSeconds = 1, BubbleDelay = 0.3f;
    private const int DarkeningTicks = 11, LighteningTicks = 10;
    private const float AlphaPerTick = 0.1f;

    private Phase _phase;
    private Countdown _delay;
    private FadeTicker _ticks;
    private Action? _bubble;
    private string? _trackName;
    private Music _track;

    /// <summary>Seconds walked towards the scenery's stop; null once it has stopped.</summary>
    private float? _walked;

    private enum Phase
    {
        Done,
        Entered,
        Darkening,
        Lightening,
        Walking,
        Facing,
    }

    /// <summary>The mode's scenery and its block of the HUD are up.</summary>
    public bool HasSwitched { get; private set; }

    /// <summary>From the entry until the darkest moment, where the mode's field is put up.</summary>
    public bool IsDarkening => _phase is Phase.Entered or Phase.Darkening;

    private Game_MG Battle => run.Battle;

    private Node Black => Battle.Layers.Screen_Black;

    private ModeEntry Entry => run.Rules.Entry!;

    public void Start() => (_phase, _delay, HasSwitched, _walked) = (Phase.Entered, new Countdown(FirstPause), false, null);

    /// <summary>Also walks the mage on to a later wave, as the day dungeon does between its waves.</summary>
    public void WalkOn(float seconds) => (_phase, _delay, _walked) = (Phase.Walking, new Countdown(seconds), null);

    // In the order of the states, so that one begun in this step and listed later already counts it.
    public void Step()
    {
        if (_phase == Phase.Walking)
            StepWalk();
        if (_phase == Phase.Entered && _delay.Step())
            (_phase, Black.Alpha, _ticks) = (Phase.Darkening, 0, new FadeTicker(FirstPause));
        if (_phase == Phase.Facing && _delay.Step())
        {
            _phase = Phase.Done;
            run.GoLive();
        }

        if (_phase == Phase.Darkening && _ticks.Step())
            Darken();
        if (_phase == Phase.Lightening && _ticks.Step())
            Lighten();
    }

    private void StepWalk()
    {
        if ((_walked += GameLoop.StepSeconds) > Entry.SceneryStop)
        {
            Battle.Background.Background_ZeroSpeed();
            _walked = null;
        }

        if (!_delay.Step())
            return;

        Battle.Background.Background_ZeroSpeed2();
        Battle.Waves.Summon();
        Battle.Chr.IdleStart();
        (_phase, _delay) = (Phase.Facing, new Countdown(Entry.FirstAttackWait));
    }

    private void Darken()
    {
        Black.Alpha += AlphaPerTick;
        if (_ticks.Count <= DarkeningTicks)
            return;

        (_phase, _ticks) = (Phase.Lightening, new FadeTicker(DarkSeconds));
        SwitchScenery();
    }

    private void Lighten()
    {
        if (Black.Alpha >= 1)
            Battle.RemoveEnemies();
        Black.Alpha -= AlphaPerTick;
        if (_ticks.Count <= LighteningTicks)
            return;

        Black.Alpha = 0;
        float walk = Data.HasMoveBuff ? Entry.QuickWalkIn : Entry.WalkIn;
        run.OnLightened();
        (_phase, _delay, _walked) = (Phase.Walking, new Countdown(walk), Entry.WalkIn - walk);
    }

    // The mode's track, read from its name once for every run after it.
    private Music Track()
    {
        if (!ReferenceEquals(_trackName, Entry.Music))
            (_trackName, _track) = (Entry.Music, Enum.Parse<Music>(Entry.Music));
        return _track;
    }

    // Behind the black screen: nothing of the ladder is left to see.
    private void SwitchScenery()
    {
        HasSwitched = true;
        Battle.Chr.FacesBack = false;
        Battle.RemoveEnemies();
        Battle.Waves.EnemyDeath_Count = 0;
        if (Scenery.OfMode(run.Type) is { } scenery)
            Battle.Background.Scenery = scenery;
        run.OnDarkest();
        Battle.After(BubbleDelay, _bubble ??= Battle.Speech.Chr_BubbleMSG);
        App.Sounds.Music.BGM_Play(Track());
        Data.Change(Key.Chr_HP, Data.Chr_MAXHP);
        if (Entry.ClearsPickups)
            Battle.Drops.Remove();
    }
}
