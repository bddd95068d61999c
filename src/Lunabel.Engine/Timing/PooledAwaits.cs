using System.Runtime.CompilerServices;

namespace Lunabel.Engine.Timing;

/// <summary>
/// Awaiting a pooled task of the game. Awaited as it stands, its end would be posted to the game's next frame, and the posting
/// allocates; a pooled task ends on the game's thread, as one that awaits only the game's waits and requests does, so its
/// caller may as well go on there at once, as one that awaits a request does.
/// </summary>
/// <remarks>
/// Only for a task of <see cref="PoolingAsyncValueTaskMethodBuilder"/>: the end of a plain task, awaited so from the game's
/// thread, would be run on the thread pool.
/// </remarks>
public static class PooledAwaits
{
    public static ConfiguredValueTaskAwaitable<T> AtOnce<T>(this ValueTask<T> task) =>
        task.ConfigureAwait(continueOnCapturedContext: false);

    public static ConfiguredValueTaskAwaitable AtOnce(this ValueTask task) => task.ConfigureAwait(continueOnCapturedContext: false);
}
