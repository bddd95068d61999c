using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>A quest that never closes: a claim pays for every goal passed and sets the next one.</summary>
public sealed record RepeatQuest(int Number, string Icon, Reward Reward) : QuestLine(QuestType.Repeat, Number, Icon, Reward)
{
    /// <summary>Its own counter, unless it follows another value.</summary>
    public IntKey Source { get; init; } = Key.NormalQuest_Rate[Number];

    public QuestMeasure Measure { get; init; }

    public Func<Data_MG, bool>? ListedWhen { get; init; }

    public int Step => RepeatQuestSteps.Of(Number);

    public bool MustPassGoal => Measure is QuestMeasure.ModeStage or QuestMeasure.Stage;

    protected override string TextStem => "PopUI/퀘스트_일반퀘스트";

    public void Advance(Data_MG data, int amount = 1) => data.Plus(Key.NormalQuest_Rate[Number], amount);

    public override int Progress(Data_MG data) => data[Source];

    public override int Goal(Data_MG data) => data.NormalQuest_Goal[Number];

    public override int Due(Data_MG data)
    {
        long beyond = (long)Progress(data) - Goal(data) - (MustPassGoal ? 1 : 0);

        // A goal that cannot move on by a whole step would otherwise be paid for ever.
        long stepsLeft = ((long)int.MaxValue - Goal(data)) / Step;
        return beyond < 0 ? 0 : int.CreateSaturating(Math.Min((beyond / Step) + 1, stepsLeft));
    }

    public override bool IsListed(Data_MG data) => ListedWhen?.Invoke(data) ?? true;

    protected override void Pay(Data_MG data, int times)
    {
        data.Plus(Key.NormalQuest_Goal[Number], (double)times * Step);
        Reward.Currency.Add(data, Reward.Amount * times);
    }
}
