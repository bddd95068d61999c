using Lunabel.Core.Requests;
using Lunabel.Core.Summons;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>
/// Summons from the first press to the last OK: the request, the grant, the reveal and the automatic repeats. Hiding it ends
/// all that; an answer that is still on its way then costs and grants nothing.
/// </summary>
public sealed class SummonRun(LoadingCover cover, Func<SummonOutcome, Task> reveal) : Node
{
    private const int SpellSummonsPerSave = 10;
    private const float RepeatSeconds = 0.1f;
    private const float RetrySeconds = 0.3f;

    private int _unsavedSpellSummons;

    public SummonPhase Phase { get; private set; }

    /// <summary>The latest one sent; null before the first.</summary>
    public SummonOrder? Order { get; private set; }

    /// <summary>Whether the latest request came to nothing.</summary>
    public bool HasFailed { get; private set; }

    public bool AutoSummonUse
    {
        get;
        set
        {
            field = value;
            if (!value && Phase == SummonPhase.Repeating)
                Phase = SummonPhase.Resting;
        }
    }

    /// <summary>Paying with tickets switches auto summon on.</summary>
    public void Summon(SummonOrder order)
    {
        if (Phase is SummonPhase.Waiting or SummonPhase.Revealing)
            return;

        CancelCalls();
        if (!((Cost)order.Price).Admits())
        {
            Stop();
            return;
        }

        (Order, Phase, HasFailed) = (order, SummonPhase.Waiting, false);
        AutoSummonUse |= order.TicketMode;
        Run(() => Summon_Co(order));
    }

    public void More_Click() => Summon(Order!.Again(Data));

    protected override void OnHide()
    {
        CancelCalls();
        Stop();
        (Order, HasFailed) = (null, false);
    }

    private async Task Summon_Co(SummonOrder order)
    {
        Answer answer;
        using (cover.Hold())
            answer = await App.Server.Ask(this, SummonEndpoints.Approvals[order.Kind], order.Count, Data.UID, $"{order.TicketMode}");

        if (!answer.Is(SummonEndpoints.Approved))
            Fail(answer);
        else if (Data.Summon(order) is { } outcome)
            await Present(outcome);
        else
            Fail(order.Price.Currency.Shortage, ToastSeconds.Brief);
    }

    private async Task Present(SummonOutcome outcome)
    {
        if (outcome.Order.Kind.IsSpell)
        {
            _unsavedSpellSummons++;
        }
        else
        {
            App.Server.Note(ActivityType.Summon, outcome.Order.Kind.Number, outcome.RollText);
            Data.DataSave(SaveType.Grant);
        }

        Phase = SummonPhase.Revealing;
        await reveal(outcome);
        Phase = AutoSummonUse ? SummonPhase.Repeating : SummonPhase.Resting;
        After(RepeatSeconds, Repeat);
    }

    private void Fail(Answer answer)
    {
        if (answer.Is(SummonEndpoints.RubyLess))
        {
            Fail(Currency.Ruby.Shortage, ToastSeconds.Brief);
            Data.DataSave();
            return;
        }

        Fail(T(ServiceTexts.FailureOf(answer.Text)));
        if (answer.Failed)
            After(RetrySeconds, Repeat);
    }

    private void Fail(string reason, float seconds = ToastSeconds.Usual)
    {
        (Phase, HasFailed) = (SummonPhase.Resting, true);
        Toast(reason, seconds);
    }

    private void Repeat()
    {
        if (!AutoSummonUse)
        {
            Stop();
            return;
        }

        if (_unsavedSpellSummons >= SpellSummonsPerSave)
            SaveSpells();

        // Whichever button it repeats, the run lasts while eleven can be paid; its last press may still go through.
        AutoSummonUse = (Order! with { Count = SummonOrder.Eleven }).Price.CanPay(Data);
        More_Click();
    }

    private void Stop()
    {
        (Phase, AutoSummonUse) = (SummonPhase.Resting, false);
        SaveSpells();
    }

    private void SaveSpells()
    {
        if (_unsavedSpellSummons > 0)
            Data.DataSave();
        _unsavedSpellSummons = 0;
    }
}
