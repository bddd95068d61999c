using System.Runtime.CompilerServices;
using Lunabel.Core.Requests;
using Lunabel.Engine.Platform;

namespace Lunabel.Game.Services;

/// <summary>
/// A request on its way to the server. Awaited, it resumes on the game's thread on the frame that its answer comes, as a task
/// would, and leaves nothing behind: await it once, where it is asked.
/// </summary>
public readonly struct Asked(ValueTask<HttpAnswer> carried)
{
    public Awaiter GetAwaiter() => new(carried.ConfigureAwait(continueOnCapturedContext: false).GetAwaiter());

    /// <summary>For a caller that keeps the request rather than await it at once; the task is the one thing it allocates.</summary>
    public async Task<Answer> AsTask() => await this;

    public static implicit operator Task<Answer>(Asked asked) => asked.AsTask();

    private static Answer Of(HttpAnswer answer) => answer.IsSuccess ? new Answer(answer.Text) : Answer.NoConnection;

    public readonly struct Awaiter(ConfiguredValueTaskAwaitable<HttpAnswer>.ConfiguredValueTaskAwaiter carried) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => carried.IsCompleted;

        public Answer GetResult() => Of(carried.GetResult());

        public void OnCompleted(Action continuation) => carried.OnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => carried.UnsafeOnCompleted(continuation);
    }
}

/// <summary>A request whose answer is read into a value as it comes, allocating nothing where the reading does not.</summary>
/// <param name="read">Kept by the caller, as a static function is, so that no function is made for each request.</param>
public readonly struct Asked<T>(Asked asked, Func<Answer, T> read)
{
    public Awaiter GetAwaiter() => new(asked.GetAwaiter(), read);

    public readonly struct Awaiter(Asked.Awaiter asked, Func<Answer, T> read) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => asked.IsCompleted;

        public T GetResult() => read(asked.GetResult());

        public void OnCompleted(Action continuation) => asked.OnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => asked.UnsafeOnCompleted(continuation);
    }
}
