using Lunabel.Core.Stats.Equipment;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Spells;

/// <summary>A skill of the title badge: a burst of one sure shot and up to two more.</summary>
/// <param name="fire">Given the shot's place in the burst, from 0. Answering false ends the burst.</param>
internal sealed class BadgeSkill(float cooltime, Func<bool> isOwned, Func<int, bool> fire, Action burstStarted)
{
    private const int MostShots = 3;
    private const int FurtherShotChance = 75;
    private const float SecondsBetweenShots = 0.35f;

    private readonly Cooldown _wait = new();
    private bool _bursts;
    private int _fired;
    private Countdown _nextShot;

    /// <summary>What a set of artifacts leaves of the cooldown of a badge skill or of the element shot.</summary>
    public static float Shortened(float cooltime) => cooltime * (1 - ((float)ArtifactSet.SkillCooldown.Held(Data) / 100));

    public void Reload()
    {
        _wait.LoadHalf(cooltime);
        EndBurst();
    }

    public void Step()
    {
        if (isOwned() && _wait.Step())
        {
            burstStarted();
            _bursts = true;
            _wait.Load(Shortened(cooltime));
        }

        if (!_bursts || !_nextShot.Step())
            return;

        if (_fired < MostShots && (_fired == 0 || Data.Random.Chance(FurtherShotChance)) && fire(_fired))
            (_fired, _nextShot) = (_fired + 1, new Countdown(SecondsBetweenShots));
        else
            EndBurst();
    }

    private void EndBurst() => (_bursts, _fired, _nextShot) = (false, 0, default);
}
