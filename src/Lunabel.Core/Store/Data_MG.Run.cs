using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

// Lasts for one run of the game: what the server has told, the state of the screens and of the save chain.
public sealed partial class Data_MG
{
    /// <summary>The place in each ranking; -1 when unranked, 0 while the ranking is closed.</summary>
    [Keyed] public int MyRanking, HellMyRanking;
    [Keyed] public int SpPass_DayCount;

    /// <summary>Seconds spent away and not yet rewarded.</summary>
    [Keyed(WholeAmount = true)] public double OutTime;

    /// <summary>The server's words for the last sleep that was rewarded. It repeats them until there is a newer one.</summary>
    public string RewardedAbsence = "";

    /// <summary>The account's first day as "yyyy-MM-dd"; Dday counts the days since.</summary>
    public string StartDay = "";
    public int Dday;

    /// <summary>The newest chat message received, and the chat's tab (0 all, 1 players).</summary>
    public int ChatMaxNum, ChattingType;

    public bool Ui_Open, UIHideMode, FirstGameStart;
    public int OutRewardOpen;

    /// <summary>A new costume, new goods in the mystery shop, today's attendance claimed.</summary>
    public bool CosGetAlarm, Shop2_Reset, AttendUse;

    /// <summary>The step of the stage screen's arrows.</summary>
    public int StageControl = 1;

    /// <summary>A reroll's second price: 1 magic stones, 2 rubies.</summary>
    public int AbilityResetMode = 1;

    /// <summary>A reroll is under way: its preset, mode and price must stay as they are.</summary>
    public bool AbilityResetting;

    /// <summary>The game time at which the reroll under way asked the server to let it through; infinite while none is asked.</summary>
    public double AbilityResetAskedAt = double.PositiveInfinity;

    // Refresh buttons: whether each may be used, and the seconds since it was.
    public bool WorldBossRankRefresh_Set = true, CorpsKillRefresh_Set = true, CollectEventRefresh_Set = true, ChaosPerRefresh_Set = true;
    public float WorldBossRankRefresh_delay, CorpsKillRefresh_delay, CollectEventRefresh_delay, ChaosPerRefresh_delay;

    // The power-save screen and what was gained since it opened.
    public bool IdleMode;
    public int Idle_KillCount;
    public BigNumber Idle_GetGold, Idle_GetSpiritStone, Idle_GetEther;
    public double Idle_GetOrb, Idle_GetRobe, Idle_GetMagic, Idle_GetAccessary, Idle_GetArtifact;
    public double Idle_GetMagicStone, Idle_GetElementStone, Idle_GetElementCrystal, Idle_GetDimensionKey, Idle_GetTransStone;
    public double Idle_GetRunePiece, Idle_GetCollectEvent, Idle_GetDimensionCrystal, Idle_GetEternalPiece, Idle_GetEternalCrystal;
    public double Idle_GetHellScroll, Idle_GetHellCrystal, Idle_GetGemStone, Idle_GetBalanceStone, Idle_GetEventCoin;
    public double Idle_AncPaper, Idle_IllusionStone, Idle_SoulPiece;
    public readonly Numbered<double> Idle_GetAmulet = new(3);

    /// <summary>The type of the latest save request, and the uploads that failed in a row.</summary>
    public int ServerSaveType, SaveStack;

    /// <summary>Play is stopped, and paused, after repeated failed uploads.</summary>
    public bool GamePlayStop, GameStop_On;
}
