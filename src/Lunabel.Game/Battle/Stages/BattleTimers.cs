using Lunabel.Core.Events;
using Lunabel.Core.Records;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Stages;

/// <summary>The clocks that run in every mode, and that no stage change resets.</summary>
internal sealed class BattleTimers(Game_MG battle)
{
    private const int RankingCheckSeconds = 180;

    /// <summary>
    /// How long the refresh buttons rest after a press: the world boss's place, and the others (the corps's kills, the chaos
    /// gate's standing and the collection event's count).
    /// </summary>
    private const float WorldBossRefreshSeconds = 60, RefreshSeconds = 10;
    private const int HealSeconds = 3, HealPercentOfMissing = 3;
    private const int ShieldPercentOfHealth = 5, HealthPerMostShield = 5;

    /// <summary>
    /// The longest real time between two of the battle's steps that still counts as played: a busy machine's stall is, a game
    /// stopped for its save is not. A sleep never reaches here, since the window's clock gives it no time.
    /// </summary>
    private const double LongestPlayedGap = 5;

    private Countdown _second = new(1), _rankingSecond = new(1), _heal = new(HealSeconds), _shield = new(5);
    private int _secondsToRankingCheck = 1;
    private double? _lastStepAt;
    private double _played;

    public void Step()
    {
        if (Fires(ref _second, 1))
            PassSecond();
        CountPlayTime(battle.Loop.RealTime);
        if (Data.MaxStage >= StageReports.FirstRankedStage && Fires(ref _rankingSecond, 1) && --_secondsToRankingCheck < 0)
        {
            App.Ranks.CheckPlaces();
            _secondsToRankingCheck = RankingCheckSeconds;
        }

        Reopen(ref Data.WorldBossRankRefresh_Set, ref Data.WorldBossRankRefresh_delay, WorldBossRefreshSeconds);
        Reopen(ref Data.CorpsKillRefresh_Set, ref Data.CorpsKillRefresh_delay, RefreshSeconds);
        Reopen(ref Data.ChaosPerRefresh_Set, ref Data.ChaosPerRefresh_delay, RefreshSeconds);
        Reopen(ref Data.CollectEventRefresh_Set, ref Data.CollectEventRefresh_delay, RefreshSeconds);
        if (Data.Magic_Active)
            StepArtifacts();
    }

    // How far each refresh button has come back since its press, from 0 to 1, for the fill that shows it.
    internal static float WorldBossRefreshShare =>
        RestShare(Data.WorldBossRankRefresh_Set, Data.WorldBossRankRefresh_delay, WorldBossRefreshSeconds);

    internal static float ChaosRefreshShare => RestShare(Data.ChaosPerRefresh_Set, Data.ChaosPerRefresh_delay, RefreshSeconds);

    internal static float CollectionRefreshShare =>
        RestShare(Data.CollectEventRefresh_Set, Data.CollectEventRefresh_delay, RefreshSeconds);

    private static float RestShare(bool isOpen, float shutFor, float seconds) => isOpen ? 1 : Math.Clamp(shutFor / seconds, 0, 1);

    private static bool Fires(ref Countdown timer, float period)
    {
        if (!timer.Step())
            return false;

        timer = new Countdown(period);
        return true;
    }

    private static void PassSecond()
    {
        foreach (var buff in TimedBuff.All)
            buff.PassSecond();
    }

    /// <summary>
    /// Play time is the real time that the battle ran, in whole seconds: the buffs run down on game time, but a machine that
    /// drops steps, or a mode at double speed, still counts the time that the player spent.
    /// </summary>
    private void CountPlayTime(double now)
    {
        if (_lastStepAt is { } last)
            _played += Math.Clamp(now - last, 0, LongestPlayedGap);
        _lastStepAt = now;
        if (_played < 1)
            return;

        int seconds = (int)_played;
        _played -= seconds;
        Data.CountPlayTime(seconds);
    }

    /// <summary>A screen's refresh button may be used again some seconds after it was.</summary>
    private static void Reopen(ref bool isOpen, ref float shutFor, float seconds) =>
        isOpen = isOpen || (shutFor += GameLoop.StepSeconds) > seconds;

    private static void RaiseShield()
    {
        var gain = BigNumber.Min(Data.Chr_HP / 100 * ShieldPercentOfHealth, (Data.Chr_MAXHP / HealthPerMostShield) - Data.Chr_MAXShield);
        if (gain <= 0)
            return;

        Data.Plus(Key.Chr_MAXShield, gain);
        Data.Plus(Key.Chr_Shield, gain);
    }

    private void StepArtifacts()
    {
        if (Data.Artifact(ArtifactId.A6).IsOwned && Data.Artifact(ArtifactId.A7).IsOwned && Fires(ref _heal, HealSeconds))
            Heal();

        var bell = Data.Artifact(ArtifactId.S3);
        if (bell.IsOwned && _shield.Step())
        {
            _shield = new Countdown((float)bell.Option);
            RaiseShield();
        }
    }

    private void Heal()
    {
        var amount = ((Data.Chr_MAXHP - Data.Chr_HP) / 100 * HealPercentOfMissing).Truncate();
        if (amount <= 0)
            return;

        Data.Plus(Key.Chr_HP, amount);
        battle.Numbers.ChrDamageDraw(amount, ChrNumber.Heal);
    }
}
