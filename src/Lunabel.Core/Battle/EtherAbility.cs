namespace Lunabel.Core.Battle;

/// <summary>The ether abilities that act in battle, by the grade that unlocks them.</summary>
public enum EtherAbility
{
    MoreEther = 1,
    RandomDamage = 2,
    EntropyReversal = 3,
    SecondDrop = 4,
    HardShield = 5,
    KillStacks = 6,
    AgainstWalkers = 7,
    AgainstCrowds = 8,
    AgainstHealed = 9,
    SingleTarget = 11,
    MoreGold = 12,
    Area = 13,
    AfterShieldBreak = 14,
    MoreMagicStones = 15,
    FlameWeakens = 16,
    MagicStonesByTime = 18,
    GoldByTime = 19,
    DamageByTime = 20,
    ExtraHits = 25,
    StruckStacks = 29,
    AfterDodge = 37,
}
