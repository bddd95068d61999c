using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Common;

/// <summary>
/// Asks the server over and over while it is shown, and hears each answer: <c>afterAnswer</c> seconds after one, <c>afterLoss</c>
/// after a lost one. Each showing starts a round of its own; the calls of an earlier one, which go on while hidden, find it over.
/// </summary>
public abstract class ServerPoll(float afterAnswer, float afterLoss) : Node
{
    private int _round;

    protected abstract Task<Answer> Ask();

    protected abstract void Heard(Answer answer);

    protected override void OnShow() => Ask(++_round);

    protected override void OnHide() => _round++;

    private void Ask(int round)
    {
        if (round != _round)
            return;

        Run(async () =>
        {
            var answer = await Ask();
            if (round != _round)
                return;

            Heard(answer);
            After(answer.Failed ? afterLoss : afterAnswer, () => Ask(round));
        });
    }
}
