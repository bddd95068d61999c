using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>One row of a quest list. Showing it and paying it read the same values.</summary>
/// <param name="Reward">For one claim.</param>
public abstract record QuestLine(QuestType Type, int Number, string Icon, Reward Reward)
{
    public string TitleKey => $"{TextStem}{Number}";

    public string DescriptionKey => $"{TextStem}설명{Number}";

    protected abstract string TextStem { get; }

    public abstract int Progress(Data_MG data);

    public abstract int Goal(Data_MG data);

    /// <summary>How many times the reward is due now.</summary>
    public abstract int Due(Data_MG data);

    public virtual QuestState State(Data_MG data) => Due(data) > 0 ? QuestState.Claimable : QuestState.Waiting;

    /// <summary>Whether its list shows it. A row that is not listed can still be due.</summary>
    public virtual bool IsListed(Data_MG data) => true;

    /// <summary>Pays all that is due.</summary>
    /// <returns>How many times the reward was paid; with 0 nothing has changed.</returns>
    public int Claim(Data_MG data)
    {
        int times = Due(data);
        if (times > 0)
            Pay(data, times);
        return times;
    }

    protected abstract void Pay(Data_MG data, int times);
}
