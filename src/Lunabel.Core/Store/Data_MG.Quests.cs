namespace Lunabel.Core.Store;

// Saved: quests, attendance and events. Rate and Now are progress; Com is 1 once the reward is claimed.
public sealed partial class Data_MG
{
    [Keyed(Setter.Quest)] public int MainQuest_Index = 1, MainQuest_Rate;
    [Keyed(Setter.Quest, Names = "DailyQuest#_Rate")] public readonly Numbered<int> DailyQuest_Rate = new(7);
    [Keyed(Setter.Quest, Names = "DailyQuest#_Com")] public readonly Numbered<int> DailyQuest_Com = new(7);
    [Keyed(Setter.Quest, Names = "NormalQuest#_Rate")] public readonly Numbered<int> NormalQuest_Rate = new(23);
    [Keyed(Setter.Quest, Names = "NormalQuest#_Goal")] public readonly Numbered<int> NormalQuest_Goal = new(23);

    [Keyed] public int Attend_Day, StartAttend_Day, EventAttend_Day;
    [Keyed] public int PlayTimeGift_Daily, PlayTimeGift_DailyTime, PlayTimeGift_Once, RankerReward;

    /// <summary>Claims made on the two pick pages, whether today's is made, and relay summons made.</summary>
    [Keyed] public int EventSelect, EventSelectCount, EventSelect2, EventSelectCount2, EventSummonCount;

    // The collection event; Reset is the period that the others belong to.
    [Keyed] public int CollectEvent_HoldCollect, CollectEvent_HoldLotto, CollectEvent_ResultNum;
    [Keyed] public int CollectEvent_UseCollect, CollectEvent_LottoCount, CollectEvent_Reset;

    // The special season. GetSeventCoin holds back medals until its pass is bought.
    [Keyed] public int SeventIndex, SeventPack, SeventPass, GetSeventCoin;
    [Keyed(Setter.Quest, Names = "SeventDailyMisison#_Now")] public readonly Numbered<int> SeventDailyMisison_Now = new(7);
    [Keyed(Setter.Quest, Names = "SeventDailyMisison#_Com")] public readonly Numbered<int> SeventDailyMisison_Com = new(7);
    [Keyed(Setter.Quest, Names = "SeventNormalMisison#_Now")] public readonly Numbered<int> SeventNormalMisison_Now = new(7);
    [Keyed(Setter.Quest, Names = "SeventNormalMisison#_Com")] public readonly Numbered<int> SeventNormalMisison_Com = new(7);
    [Keyed] public int SeventShop_Ruby, SeventShop_DungeonKey, SeventShop_DimensionKey, SeventShop_DimensionPiece;
    [Keyed] public int SeventShop_AbilityPoint, SeventShop_MagicTicket, SeventShop_DimensionCrystal, SeventShop_HellScroll;
}
