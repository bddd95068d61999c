namespace Lunabel.Game.Battle.Modes;

/// <summary>Runs a mode's bookings one after another: each starts once the one before it has ended, however that ended.</summary>
public sealed class BookingLine
{
    private Task _last = Task.CompletedTask;

    public Task Then(Func<Task> booking) => Then(async () =>
    {
        await booking();
        return true;
    });

    public Task<T> Then<T>(Func<Task<T>> booking)
    {
        var next = After(_last, booking);
        _last = next;
        return next;
    }

    private static async Task<T> After<T>(Task before, Func<Task<T>> booking)
    {
        // The one before was told of its own failure where it was awaited; one already over lets this start at once.
        await before.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return await booking();
    }
}
