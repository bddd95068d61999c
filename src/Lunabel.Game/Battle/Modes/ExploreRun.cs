using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// One boss of an explore area, within 600 seconds. The key is spent by the boss's fall, with the crystals and the stage it opens;
/// a run that is left, timed out or lost costs nothing.
/// </summary>
public sealed class ExploreRun(Game_MG battle) : ModeRun(battle)
{
    /// <summary>Seconds into the fight at which a missing boss is called and the limit starts.</summary>
    private const float BossCheckSeconds = 0.5f;

    /// <summary>Seconds of battle after which a run is broken off.</summary>
    public const int LongestRun = 600;

    /// <summary>The activities of a run's end.</summary>
    public const int ClearedLog = 2, FailedLog = 3;

    private readonly BossClock _clock = new(BossCheckSeconds, LongestRun);

    public static ModeDoor Doorway { get; } =
        new(GateEndpoints.Explore, "ContentsUI/탐험_점검중", LogType: ActivityType.Explore, Fare: null, "ContentsUI/탐험_탐험열쇠부족");

    public static RepeatSwitches Switches { get; } = new(data => ref data.Explore_AutoRetry, data => ref data.Explore_NextAutoRetry);

    public override StageType Type => StageType.Explore;

    public override ModeDoor Door => Doorway;

    public override RepeatSwitches Repeat => Switches;

    /// <summary>The area the screen has chosen, or the one fought.</summary>
    public static ExploreArea Area => ExploreArea.Of(Data.SelectExploreArea) ?? ExploreArea.All[0];

    public override ModeStages Stages => new(Area.StageKey, Area.FrontierKey);

    /// <summary>A key is needed to enter, though only a win spends it.</summary>
    public override bool CanEnter => Data.ExploreKey >= 1;

    public override (int Kind, int Amount) EntryBooking => (ModeDoor.EntryLog, Data.ExploreKey);

    public override WireValue EntryDetail => Data.SelectExploreArea;

    public override bool IsWon => !IsStopped;

    /// <summary>The run was fought at the area's frontier, which its win has moved on.</summary>
    public static bool WasAtFrontier => Data.SelectExploreStage == Data.SelectExploreMaxStage;

    public override string? EntryToast(EntryKind kind) => StageToast(kind, "ContentsUI/탐험_재도전", "ContentsUI/탐험_다음스테이지");

    protected override void OnBegin()
    {
        _clock.Start();
        (Data.SelectExploreStage, Data.SelectExploreMaxStage) = (Area.Stage(Data), Area.Frontier(Data));
        Data.ArtifactGet = false;
        Data.StatusSetting();
    }

    protected override void StepRun()
    {
        if (_clock.Step(Battle))
            TimeOut();
        if (!Battle.Waves.StageStatus || !_clock.IsArmed || (Battle.Enemies[0].IsStanding && !IsStopped))
            return;

        // Counted before the result shows it.
        if (IsWon && !Data.ArtifactGet)
            Data.Plus(Area.PityKey, 1);
        Close();
    }

    internal override void OnDarkest()
    {
        if (Scenery.OfExplore(Area.Number) is { } scenery)
            Battle.Background.Scenery = scenery;
    }

    protected override void Conclude()
    {
        App.Server.Note(Door.LogType, IsWon ? ClearedLog : FailedLog, 0, 0);
        Data.DataSave();
    }

    /// <summary>Leaving by the exit button keeps repeating on; running out of time and falling switch it off themselves.</summary>
    protected override bool StopEndsRepeating => false;

    public override string? RefusesRepeat() => Data.MaxArtifact_Check() ? "ContentsUI/탐험_자동재도전불가" : null;

    protected override bool StopsRepeating()
    {
        if (!Data.MaxArtifact_Check())
            return false;

        // Only power save enters again by itself, so the player is told on coming back.
        App.Toast.OpenOrKeep(T("ContentsUI/탐험_자동재도전불가"), ToastSeconds.Long);
        return true;
    }
}
