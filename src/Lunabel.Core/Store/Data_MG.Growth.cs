namespace Lunabel.Core.Store;

// Saved: the levels of the growth systems.
public sealed partial class Data_MG
{
    // Summons: level, experience within it and level rewards claimed.
    [Keyed] public int Summon_OrbLevel = 1, Summon_OrbExp, Summon_OrbReward;
    [Keyed] public int Summon_RobeLevel = 1, Summon_RobeExp, Summon_RobeReward;
    [Keyed] public int Summon_MagicLevel = 1, Summon_MagicExp, Summon_MagicReward;

    /// <summary>The active ability preset, 1 to 8; 0 is none. The families below are numbered by preset.</summary>
    [Keyed] public int AbilitySlot;
    [Keyed(FirstIsBare = true)] public readonly Numbered<int> Ability_Grade = new(8), Ability_Gift = new(8);
    [Keyed(FirstIsBare = true)] public readonly Numbered<int> Ability1_Index = new(8), Ability2_Index = new(8), Ability3_Index = new(8);

    [Keyed(FirstIsBare = true)]
    public readonly Numbered<float> Ability1_Option = new(8), Ability2_Option = new(8), Ability3_Option = new(8);

    // Dimension power and the eternal page. A stack counts failed tries since the last success.
    [Keyed(WholeAmount = true)] public double LineStatLevel;
    [Keyed] public int LineStatTrans, LineStatTransStack;
    [Keyed] public int EternalLevel, EternalTrans, EternalCrystalGet;

    // Accessories, amulets (by tier) and gems.
    [Keyed] public int EarringStack, RingStack, NeckStack;
    [Keyed(Names = "Amulet#_Active")] public readonly Numbered<int> Amulet_Active = new(3);
    [Keyed(Names = "Amulet#_Amount")] public readonly Numbered<int> Amulet_Amount = new(3);
    [Keyed(Names = "Amulet#_Grade")] public readonly Numbered<int> Amulet_Grade = new(3);
    [Keyed] public int GemStack, GemCount, EternalGemGrade;

    // The spirit; grade 0 means that she has none yet.
    [Keyed(Setter.None)] public string SpiritName = "";
    [Keyed] public int SpiritGrade, SpiritTrans, SpiritSelectCos;
    [Keyed] public readonly Numbered<int> SpiritCosData = new(12), SpiritAbility = new(6);

    // Spells: the core's limit breaks, two exclusive traits a spell, and the switches of each spell's six looks.
    [Keyed] public int MagicCoreUp;
    [Keyed] public int TransMagicCircle1, TransMagicCircle2, TransFlameShard1, TransFlameShard2, TransHellFire1, TransHellFire2;
    [Keyed] public int TransAngelRay1, TransAngelRay2, TransThunderStorm1, TransThunderStorm2;
    [Keyed(Setter.None)] public readonly Numbered<int> MagicCircleSkin = new(6), FlameShardSkin = new(6), HellFireSkin = new(6);
    [Keyed(Setter.None)] public readonly Numbered<int> AngelRaySkin = new(6), ThunderStormSkin = new(6);

    [Keyed(WholeAmount = true)] public double ElementGrade, ElementTrans;

    /// <summary>The chosen elements: 0 none, 1 fire, 2 water, 3 light, 4 dark. The third and fourth are only kept in the save.</summary>
    [Keyed(WholeAmount = true)] public double ElementStatus1, ElementStatus2, ElementStatus3, ElementStatus4;

    [Keyed] public int EtherGrade, EtherLevel, EtherAbilityUpgrade;

    // Balance, ancient book and soul each climb three counters: evolution (0 is locked), step within it, level within the step.
    [Keyed] public int BalanceCosGrade, BalanceGrade, BalanceLevel;
    [Keyed] public int BalanceOrder, BalanceChaos, BalanceAbilityGrade;
    [Keyed] public int AncGrade, AncReaded, AncReading;
    [Keyed] public readonly Numbered<int> AncDeepRead = new(5);
    [Keyed] public int SoulGrade, SoulLink, SoulLinking;
    [Keyed] public readonly Numbered<int> SoulWeapone = new(3);
}
