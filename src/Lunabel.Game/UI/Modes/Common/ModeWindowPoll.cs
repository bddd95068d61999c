using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// Asks the hour of the time-limited modes while a mode's screen is up: every 3 s after an answer, 1.5 s after a lost one. The hour's
/// end closes the screen, and so does the fifth lost answer, counted since the screen was made, also across good answers.
/// </summary>
public sealed class ModeWindowPoll(Action<string> close) : ServerPoll(AfterAnswer, AfterLoss)
{
    public const int MostLost = 5;
    private const float AfterAnswer = 3, AfterLoss = 1.5f;

    private int _lost;

    protected override Task<Answer> Ask() => App.Server.Ask(this, MenuEndpoints.ModeWindow);

    protected override void Heard(Answer answer)
    {
        if (answer.Failed && ++_lost >= MostLost)
        {
            _lost = 0;
            close("ContentsUI/월드보스_통신연결실패");
        }
        else if (answer.Is(StatusWord.No))
        {
            _lost = 0;
            close("ContentsUI/월드보스_사용가능시간");
        }
    }
}
