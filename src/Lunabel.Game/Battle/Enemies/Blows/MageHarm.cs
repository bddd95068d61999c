using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Enemies.Blows;

/// <summary>How the battle changes the mage's health and shield: always by whole points, and without testing for her death.</summary>
internal static class MageHarm
{
    private const float NoticeSeconds = 1.5f;

    public static void Heal(Game_MG battle, BigNumber amount)
    {
        amount = amount.Truncate();
        Data.Plus(Key.Chr_HP, amount);
        battle.Numbers.ChrDamageDraw(amount, ChrNumber.Heal);
    }

    public static void Wound(Game_MG battle, BigNumber damage)
    {
        Data.Plus(Key.Chr_HP, -damage.Truncate());
        battle.Chr.Flinch();
        Play(BattleSound.Chr_Hit);
    }

    /// <summary>True when the shield broke; what it could not take then comes off her health.</summary>
    public static bool StrikeShield(Game_MG battle, BigNumber damage)
    {
        var rest = Data.Chr_Shield - damage.Truncate();
        if (rest > 0)
        {
            Data.Plus(Key.Chr_Shield, -damage.Truncate());
            return false;
        }

        battle.Shield.HpDrawType_Shield_Off();
        Data.Plus(Key.Chr_HP, rest);
        return true;
    }

    public static void MarkShieldBreak(Game_MG battle)
    {
        if (Data.Ether(EtherAbility.AfterShieldBreak) <= 0)
            return;

        foreach (var enemy in battle.Enemies.Active)
            enemy.Marks.Set(EtherAbility.AfterShieldBreak);
    }

    public static void Announce(Game_MG battle, string key) => battle.Announce(key, NoticeSeconds);
}
