namespace Lunabel.Server.Hosting;

/// <summary>
/// Keeps the requests of one account in the order in which they arrived, while those of different accounts run side by side.
/// </summary>
internal sealed class AccountTurns
{
    private readonly Dictionary<string, Task> _last = [];

    /// <summary>Runs work once every earlier request of the account has been answered. One that its sender gave up is dropped.</summary>
    /// <param name="account">Null for a request that names none, which waits for nobody.</param>
    public async Task<T> Run<T>(string? account, Func<Task<T>> work, CancellationToken gone)
    {
        if (account is null)
            return await work();

        var mine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task before;
        lock (_last)
        {
            before = _last.GetValueOrDefault(account, Task.CompletedTask);
            _last[account] = mine.Task;
        }

        try
        {
            await before.WaitAsync(gone);
            gone.ThrowIfCancellationRequested();
            return await work();
        }
        finally
        {
            // A request given up while it waited still keeps its place until the one before it is done.
            _ = before.ContinueWith(_ => Finish(account, mine), TaskScheduler.Default);
        }
    }

    private void Finish(string account, TaskCompletionSource mine)
    {
        lock (_last)
        {
            if (_last.GetValueOrDefault(account) == mine.Task)
                _last.Remove(account);
        }

        mine.SetResult();
    }
}
