/*
 * Moves one arrow through two timed phases. Loose sets it at the left and starts the draw with its
 * hit box shut; Step then opens the box for the flight and finally shuts it and disables the
 * arrow. Strike damages an enemy and plays the impact on the ring handed in.
 */
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Spells;

/// <summary>An arrow of the second badge skill: drawn in from the left edge, then loosed through every enemy.</summary>
internal sealed class BadgeMagic_ArcainArrow : Flight
{
    private const float StartX = -13, NockedX = -7.4f, NockSpread = 0.4f, EndX = 15;
    private const float DrawSeconds = 0.3f, FlightSeconds = 0.7f;
    private const int Stack = 6;

    /// <summary>By its place in the burst.</summary>
    private static readonly float[] Heights = [-0.97f, -0.37f, -1.61f];

    private readonly EffectRing _hits;
    private readonly ParticleEffect _trail, _arrow;

    public BadgeMagic_ArcainArrow(EffectRing hits)
    {
        _hits = hits;
        _trail = Body.Add(new ParticleEffect("ArcainArrowTrail"));
        _arrow = Body.Add(new ParticleEffect("ArcainArrow"));
    }

    /// <param name="place">In its burst, from 0.</param>
    public void Loose(int place)
    {
        // An arrow still under way keeps its flight, and this shot is dropped.
        if (Visible)
            return;

        Show();
        Box.Enabled = false;
        Aim(new Vector2(StartX, Heights[place]), tilt: 0);
        // Stops between -7.8 and -7.0, at the height just set.
        this.MoveTo(Position with { X = NockedX + Data.Random.Range(-NockSpread, NockSpread) }, DrawSeconds);
        Pop(0, 1, seconds: 0.2f);
        Play(BattleSound.AchiveBadgeSkill2);
        // The setting withholds only the particles; movement and hits go on.
        if (Data.Setting_Magic)
        {
            _trail.Play();
            _arrow.Play();
        }
    }

    protected override void Step()
    {
        if (Reaches(DrawSeconds))
        {
            Box.Enabled = true;
            this.MoveTo(Position with { X = EndX }, FlightSeconds, Ease.InQuad);
        }
        else if (Reaches(DrawSeconds + FlightSeconds))
        {
            Box.Enabled = false;
            Disable();
        }
    }

    protected override void Strike(Enemy_MG enemy)
    {
        enemy.EnemyHit(HitType.AchiveBadgeSkill2, Stack);
        _hits.Play("ArcainArrowEffect", ImpactOn(enemy), 0.7f);
    }
}
