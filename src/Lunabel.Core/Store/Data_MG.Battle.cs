using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

// The battle in progress. Nothing here is saved. A mode's Time is its seconds left.
public sealed partial class Data_MG
{
    [Keyed(Setter.BigItem)] public BigNumber Chr_HP = 300, Chr_Shield = 300, Chr_MAXShield;

    /// <summary>0 normal stages, 1 hot time, 2 deep stages.</summary>
    [Keyed] public int HotTimeActive;

    /// <summary>The stage to return to after hot time, and the one at which the boss challenge began.</summary>
    public int HotTime_MoveStage, BossBeforeStage;
    public int StageBurningIndex, HellCountNum, Ether6_Stack, Ether29_Stack;

    /// <summary>True while the character attacks; spell and accessory timers run only then.</summary>
    public bool Magic_Active;
    public bool BossChallenge, BossDieDelay;

    /// <summary>Whether this battle has dropped an accessory or an artifact, and whether the line reward is still to drop.</summary>
    public bool EarringGet, ArtifactGet, LineRewardGet;

    /// <summary>The ground's speed, which loot on the floor shares.</summary>
    public float DropItem_ScrollSpeed;

    [Keyed] public int Dungeon_Time, Dungeon_GetTransStone;
    [Keyed] public double Dungeon_GetMagicStone;
    public int Dungeon_KillCount;

    /// <summary>How the last line battle was paid: 1 with dimension keys, 2 with a ticket.</summary>
    public int LineEnterType;
    public int SelectExploreArea = 1, SelectExploreStage = 1, SelectExploreMaxStage = 1;

    /// <summary>Three values from the server; the first is the boss's concept.</summary>
    [Keyed(Setter.String)] public string WorldBoss_Data = "0◇0◇0";

    /// <summary>Damage dealt; WorldBoss_RealScore counts the goals that it has passed.</summary>
    [Keyed(Setter.BigItem)] public BigNumber WorldBoss_Score;
    public double WorldBoss_RealScore;
    [Keyed] public int WorldBoss_Time, WorldBoss_Stack, WorldBoss_TimeStack;

    [Keyed] public int Corps_Time, Corps_GetHunterBadge, Corps_UserKill, Corps_StageLevel;

    [Keyed] public int Chaos_UserStage;
    [Keyed] public readonly Numbered<int> Chaos_Upgrade = new(4);
    public int Chaos_MaxStage = 1, Chaos_Stage = 1, Illusion_Stage = 1, Illusion_Active;
    public readonly Numbered<int> Illusion_Upagrade = new(4);
}
