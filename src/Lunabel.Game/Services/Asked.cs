using System.Runtime.CompilerServices;
using Lunabel.Core.Requests;

namespace Lunabel.Game.Services;

/// <summary>
/// A request on its way to the server. Awaited, it resumes on the game's thread on the frame that its answer comes, as a task
/// would, and leaves nothing behind: await it once, where it is asked.
/// </summary>
public readonly struct Asked(ValueTask<Answer> answer)
{
    public ConfiguredValueTaskAwaitable<Answer>.ConfiguredValueTaskAwaiter GetAwaiter() =>
        answer.ConfigureAwait(continueOnCapturedContext: false).GetAwaiter();

    /// <summary>For a caller that keeps the request rather than await it at once; the task is the one thing it allocates.</summary>
    public Task<Answer> AsTask() => answer.AsTask();

    public static implicit operator Task<Answer>(Asked asked) => asked.AsTask();
}
