using System.Runtime.CompilerServices;

namespace Lunabel.Engine.Timing;

/// <summary>
/// A pooled task that ends on the game's thread, as a request's answer does. Awaited, it resumes there at once, on the frame that
/// it ends, as a task would, and leaves nothing behind: await it once, where it is started.
/// </summary>
public readonly struct GameTask<T>(ValueTask<T> task)
{
    public ConfiguredValueTaskAwaitable<T>.ConfiguredValueTaskAwaiter GetAwaiter() =>
        task.ConfigureAwait(continueOnCapturedContext: false).GetAwaiter();

    /// <summary>For a caller that keeps the task rather than await it at once; the task is the one thing it allocates.</summary>
    public Task<T> AsTask() => task.AsTask();

    public static implicit operator Task<T>(GameTask<T> pooled) => pooled.AsTask();
}
