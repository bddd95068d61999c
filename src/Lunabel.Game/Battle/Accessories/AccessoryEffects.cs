using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;

namespace Lunabel.Game.Battle.Accessories;

/// <summary>The three accessories that she wears, and which of them answer each event of the battle. It stands at her feet.</summary>
public sealed class AccessoryEffects : Node
{
    private const float Neck4Health = 0.6f;

    public AccessoryEffects(Game_MG battle)
    {
        Position = Chr_MG.Feet;
        Earring = Add(new Earring_MG(battle));
        Ring = Add(new Ring_MG(battle));
        Neck = Add(new Neck_MG(battle));
        Add(new ParticleEffect("Earring4_Effect") { PlayOnShow = true, Visible = false, VisibleWhen = () => battle.Shield.IsUp });
    }

    public Earring_MG Earring { get; }

    public Ring_MG Ring { get; }

    public Neck_MG Neck { get; }

    /// <summary>She fires a normal shot. True when the first earring makes it a great one.</summary>
    public bool OnShot()
    {
        bool great = Earring.TryFire(1, 3) == 1;
        Ring.TryFire(1, 5);
        Neck.TryFire(1, 5);
        return great;
    }

    public void OnSpellCast()
    {
        Earring.TryFire(2, 7);
        Ring.TryFire(3, 4);
        Neck.TryFire(2);
    }

    internal void OnEnemyHit(Enemy_MG enemy)
    {
        Neck.TryFire(6, 7);
        if (enemy.IsBoss)
            Neck.TryFire(3);
    }

    /// <summary>She is attacked or pricked by thorns, whether or not she then dodges.</summary>
    internal void HitEarring_Active(Enemy_MG attacker)
    {
        Earring.TryFire(4, 6);
        if (Ring.TryFire(2, 6) == 6)
            attacker.Marks.Ring6_Active();
        if (Data.HealthShare <= Neck4Health)
            Neck.TryFire(4);
    }

    /// <summary>A blow is about to reach her health. True when a stun has stopped it.</summary>
    internal bool TryBlock(Enemy_MG attacker)
    {
        bool byRing = Ring.TryFire(7) != 0;
        if (byRing)
            attacker.Stacks.AnswerControl();
        if (Earring.TryFire(5) == 0)
            return byRing;

        attacker.Attack.Stun(Data.Earring(5).Effect, EnemyEffect.Earring5Effect, chaosBossShare: 0.5f);
        attacker.Stacks.AnswerControl();
        return true;
    }

    /// <summary>An enemy that appears during a window shows it for the time that is left.</summary>
    internal void Introduce(Enemy_MG enemy)
    {
        if (Earring.Earring2_Active)
            enemy.Lines.Insert(StatusTexts.Earring2, Earring.WindowLeft(2));
        if (Ring.Ring4_Active)
            Ring.Chill(enemy);
    }
}
