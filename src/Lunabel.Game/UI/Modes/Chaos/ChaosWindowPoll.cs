using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// While the screen shows, asks every few seconds whether the modes' hours are still open, and closes it when they are over or
/// when the server has been out of reach five times since it last closed it.
/// </summary>
internal sealed class ChaosWindowPoll(Action<string> close) : Node
{
    public const int MostFailures = 5;
    private const float Period = 3, AfterFailure = 1.5f;

    private int _failures;

    protected override void OnShow() => Run(Poll);

    private async Task Poll()
    {
        while (true)
        {
            var answer = await App.Server.Ask(this, MenuEndpoints.ModeWindow);
            if (answer.Failed && ++_failures >= MostFailures)
            {
                _failures = 0;
                close("ContentsUI/월드보스_통신연결실패");
                return;
            }

            if (answer.Is(StatusWord.No))
            {
                close("ContentsUI/월드보스_사용가능시간");
                return;
            }

            await RealSeconds(answer.Failed ? AfterFailure : Period);
        }
    }
}
