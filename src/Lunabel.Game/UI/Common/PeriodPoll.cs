using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Common;

/// <summary>
/// Asks the server, while the screen of a period (a pass, an event) is shown, whether it may stay open: 2 s after each answer, 1 s after a
/// lost one. The third lost answer in a row closes the screen, and so does an answer that <c>read</c> turns into words. While a purchase
/// waits the screen stays, with the words, and the next answer says them again.
/// </summary>
public sealed class PeriodPoll(Func<Node, Task<Answer>> ask, Func<Answer, string?> read, Action close) : ServerPoll(AfterAnswer, AfterLoss)
{
    public const int MostLost = 3;
    private const float AfterAnswer = 2, AfterLoss = 1;

    private int _lost;

    protected override Task<Answer> Ask() => ask(this);

    protected override void Heard(Answer answer)
    {
        string? closing = answer.Failed ? Lost() : read(answer);
        if (!answer.Failed)
            _lost = 0;
        if (closing is not null)
            Leave(closing);
    }

    private string? Lost()
    {
        if (++_lost < MostLost)
            return null;
        _lost = 0;
        return T("ContentsUI/월드보스_통신연결실패");
    }

    private void Leave(string words)
    {
        Toast(words);
        if (!App.Shop.IsBuying)
            close();
    }
}
