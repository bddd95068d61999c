using System.Runtime.CompilerServices;
using Lunabel.Core.Requests;
using Lunabel.Engine.Timing;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// The road into every mode: its gate, then the booking of the entry, and only once that is booked the fare and the run. A failure
/// at any point spends nothing.
/// </summary>
/// <remarks>
/// A repeating mode enters again every few seconds, so the road is pooled tasks that leave nothing behind: await each once,
/// where it is asked.
/// </remarks>
public static class ModeEntrance
{
    /// <summary>Attempts of the power save's entry while the server cannot be reached, a second apart.</summary>
    public const int UnattendedAttempts = 3;

    /// <summary>How often, and how far apart in real seconds, an entry looks whether the saves before it are answered.</summary>
    private const int SaveLooks = 100;

    private const float SaveLookSeconds = 0.05f;

    /// <summary>Enters <paramref name="run"/> if its gate lets it and its entry is booked.</summary>
    /// <param name="stillWanted">Asked once the gate has passed: false calls the entry off before anything is booked.</param>
    /// <param name="pressed">The player asked for it, rather than the game repeating a run by itself.</param>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public static async ValueTask<EntryOutcome> Enter(ModeRun run, EntryKind kind, Func<bool>? stillWanted = null, bool pressed = true)
    {
        var door = run.Door;
        int attempts = kind == EntryKind.Again ? UnattendedAttempts : 1;
        var gate = await PassGate(door, attempts).AtOnce();
        if (gate != EntryOutcome.Entered)
            return gate;
        await SavesAnswered().AtOnce();

        // From here until the fare is paid no save leaves, so that every save stored after the entry's line holds it paid. One
        // still on its way as the wait ran out, as when a slow server answers saves asked one after another, was built before the
        // fare: it is answered, or given up by its own time-out, before the entry is asked.
        using var uploads = App.Saves.HoldUploads();
        await UploadOnItsWayEnded().AtOnce();
        if (stillWanted?.Invoke() == false)
            return EntryOutcome.Refused;
        if (!run.CanEnter)
        {
            // The keys may have gone while the gate was asked.
            Toast(T(door.Shortage), ToastSeconds.Brief);
            return EntryOutcome.Refused;
        }

        var booked = await App.Server.Retried(Book, (run, pressed), attempts).AtOnce();
        if (booked.Failed)
            run.EntryLine.Unanswered();
        else
            run.EntryLine.Answered();
        if (!booked.Accepted)
        {
            // A result's countdown asks again and again: each entry that no answer booked is told, or nothing would say why none begins.
            App.Server.ExplainOrKeep(booked);
            return EntryOutcome.Refused;
        }

        if (door.Fare?.TryPay(Data) == false)
            return EntryOutcome.Refused;

        Data.DataSave(kind == EntryKind.Again ? SaveType.Grant : SaveType.Ordinary);
        run.Begin();
        // News of the field: a run that enters again by itself under a screen leaves that screen's own message up.
        if (run.EntryToast(kind) is { } toast && App.Main.Screens.Current is not { IsShown: true })
            Toast(T(toast));
        return EntryOutcome.Entered;
    }

    /// <summary>
    /// Asks the mode's gate; <see cref="EntryOutcome.Entered"/> stands for its "Pass".
    /// Any refusal has been explained, a garbled answer as a failed connection. Under power save only the game itself enters, and
    /// the word of a refusal waits for the player's return, as the stop of a repeat does.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public static async ValueTask<EntryOutcome> PassGate(ModeDoor door, int attempts = 1)
    {
        var answer = await App.Server.Retried(AskGate, door, attempts).AtOnce();
        if (answer.Is(StatusWord.Pass))
            return EntryOutcome.Entered;
        if (answer.Is(StatusWord.No))
            App.Toast.OpenOrKeep(T(door.ClosedText), ToastSeconds.Usual);
        else if (!App.Server.ExplainOrKeep(answer))
        {
            App.Toast.OpenOrKeep(T(ServiceTexts.ConnectionFailed), ToastSeconds.Usual);
            return EntryOutcome.Garbled;
        }

        return EntryOutcome.Refused;
    }

    private static Asked AskGate(ModeDoor door) => App.Server.Gate(door.Gate);

    /// <summary>
    /// Waits, a while at most, for the saves asked for to be answered, such as the last run's own as a repeat enters again: a
    /// save built before the entry was paid and stored after its line would hold the run unpaid, and the server could not tell
    /// it from one that held the paid run, so after a kill it would not know the entry for one that the game starts again without.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private static async ValueTask SavesAnswered()
    {
        for (int look = 0; App.Saves.IsUnderWay && look < SaveLooks; look++)
            await App.Lifetime.RealSeconds(SaveLookSeconds);
    }

    /// <summary>
    /// Waits for the upload on its way to end. Under a hold none starts behind it, so its own time-out bounds the wait.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private static async ValueTask UploadOnItsWayEnded()
    {
        while (App.Saves.IsSending)
            await App.Lifetime.RealSeconds(SaveLookSeconds);
    }

    // Asked again, after a lost answer, under the key of the first ask: the server keeps one line for the entry.
    private static Asked Book((ModeRun Run, bool Pressed) entry)
    {
        var run = entry.Run;
        var (kind, amount) = run.EntryBooking;
        long key = run.EntryLine.KeyFor(kind, amount, App.Loop.Services.Clock.GetUtcNow(), entry.Pressed);
        return App.Server.Ask(LogEndpoints.Entry, Data.UID, (int)run.Door.LogType, kind, amount, run.EntryDetail, key);
    }
}

public enum EntryOutcome
{
    Entered,

    /// <summary>Refused, or not answered; the player has been told where there is something to tell.</summary>
    Refused,

    /// <summary>An answer that means nothing.</summary>
    Garbled,
}
