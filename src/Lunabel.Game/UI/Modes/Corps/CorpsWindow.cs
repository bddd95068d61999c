using Lunabel.Core.Requests;
using Lunabel.Game.UI.Common.Messages;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// Asks the timed modes' window while the corps's screen is shown: 3 s after each answer, 1.5 s after a failed connection. The
/// fifth failure in a row, or the window's end, closes the screen, once nothing that books is pending.
/// </summary>
internal sealed class CorpsWindow(Action close) : Node
{
    private const float AfterAnswer = 3, AfterFailure = 1.5f;
    private const int MostFailures = 5;

    private float _next;
    private bool _asking;
    private int _failures;

    protected override void OnShow() => (_next, _asking) = (0, false);

    protected override void OnFixedStep()
    {
        if (_asking || (_next -= GameLoop.StepSeconds) >= 0)
            return;

        _asking = true;
        Run(async () =>
        {
            var answer = await App.Server.Ask(this, MenuEndpoints.ModeWindow);
            (_asking, _next) = (false, answer.Failed ? AfterFailure : AfterAnswer);
            if (answer.Failed && ++_failures >= MostFailures)
                Close("ContentsUI/월드보스_통신연결실패");
            else if (answer.Is(StatusWord.No))
                Close("ContentsUI/월드보스_사용가능시간");
        });
    }

    private void Close(string reason)
    {
        Toast(T(reason), ToastSeconds.Usual);
        close();
        _failures = 0;
    }
}
