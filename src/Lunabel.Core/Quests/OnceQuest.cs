using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>A quest that stays claimed until the day or the season ends. The last of each list counts the claims of the others.</summary>
public sealed record OnceQuest(QuestType Type, int Number, string Icon, int Target, Reward Reward) : QuestLine(Type, Number, Icon, Reward)
{
    private const int FirstPremium = 6, LastSharedSeasonText = 3;

    public bool IsPremium => Type != QuestType.Daily && Number >= FirstPremium;

    /// <summary>Paid with the reward.</summary>
    public Action<Data_MG>? Extra { get; init; }

    protected override string TextStem => Type switch
    {
        QuestType.Daily => "PopUI/퀘스트_일일퀘스트",
        QuestType.SeasonNormal when Number > LastSharedSeasonText => "PopUI/스페셜시즌_일반퀘스트",
        _ => "PopUI/스페셜시즌_일일퀘스트",
    };

    private (KeyFamily<IntKey> Counters, KeyFamily<IntKey> Claimed) Keys => Type switch
    {
        QuestType.Daily => (Key.DailyQuest_Rate, Key.DailyQuest_Com),
        QuestType.SeasonDaily => (Key.SeventDailyMisison_Now, Key.SeventDailyMisison_Com),
        _ => (Key.SeventNormalMisison_Now, Key.SeventNormalMisison_Com),
    };

    /// <summary>Counts toward the goal, unless the quest is claimed already.</summary>
    public void Advance(Data_MG data, int amount = 1) => Advance(data, Number, amount);

    /// <summary>Whether its medals are kept aside until the season's pass is bought.</summary>
    public bool IsHeldBack(Data_MG data) => IsPremium && data.SeventPass == 0;

    public override int Progress(Data_MG data) => data[Keys.Counters[Number]];

    public override int Goal(Data_MG data) => Target;

    public override int Due(Data_MG data) => !IsClaimed(data, Number) && Progress(data) >= Target ? 1 : 0;

    public override QuestState State(Data_MG data) => IsClaimed(data, Number) ? QuestState.Claimed : base.State(data);

    protected override void Pay(Data_MG data, int times)
    {
        data.Change(Keys.Claimed[Number], 1);
        data.Plus(IsHeldBack(data) ? Key.GetSeventCoin : Reward.Currency.StoreKey, Reward.Amount);
        Extra?.Invoke(data);
        Advance(data, number: Keys.Counters.Count, amount: 1);
    }

    private bool IsClaimed(Data_MG data, int number) => data[Keys.Claimed[number]] != 0;

    private void Advance(Data_MG data, int number, int amount)
    {
        if (!IsClaimed(data, number))
            data.Plus(Keys.Counters[number], amount);
    }
}
