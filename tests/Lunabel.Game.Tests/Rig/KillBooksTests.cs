using Lunabel.Core.Purchases;
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Rig.Stress;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The killer's books: what a stored save has held once stays held after its receipt has left the save.</summary>
public sealed class KillBooksTests
{
    /// <summary>One more than a save keeps receipts of.</summary>
    private const int LongRun = Receipts.Kept + 1;

    /// <summary>
    /// Bookings of orders or wins, how many of them the server settled (the oldest first), how many the save's receipts and the
    /// device hold (the newest), and the fault that the books must find, or none.
    /// </summary>
    public static TheoryData<bool, int, int, int, int, string?> Runs => new()
    {
        // A long run of wins or orders, each settled by its save: the oldest receipts have left the save, not what they paid.
        { true, LongRun, LongRun, Receipts.Kept, 0, null },
        { false, LongRun, LongRun, Receipts.Kept, 0, null },

        // Booked, never in a save that the server stored and not on the device: lost, however many receipts came after.
        { true, LongRun, 0, Receipts.Kept, 0, "Win k0 was booked, but neither the stored save nor the device holds it." },
        { false, 2, 0, 1, 1, "Order k0 was booked, but neither the stored save nor the device holds it." },

        // Held by the device alone, to be granted at the next start.
        { true, 3, 0, 0, 3, null },
        { false, 3, 0, 0, 3, null },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void WhatAStoredSaveHasHeldStaysHeldAndWhatNothingHoldsIsLost(
        bool wins, int booked, int settled, int inReceipts, int onDevice, string? fault)
    {
        string[] keys = [.. Enumerable.Range(0, booked).Select(at => $"k{at}")];
        var books = new KeyedBooks(keys, keys[..settled]);
        string[] held = keys[^onDevice..];
        var saved = new Data_MG();
        foreach (string key in keys[(booked - inReceipts)..])
            Receipts.Add(saved, wins ? Receipts.OfWin(key) : Receipts.OfOrder(key));

        // What the save pays: what a stored save has held.
        int granted = keys.Where((_, at) => at < settled || at >= booked - inReceipts).Count();
        if (wins)
            saved.Accessories(AccessoryType.Ring)[0].Ea = granted;
        else
            saved.Shop_Ruby5 = granted;

        var now = Books(saved, wins ? None : books, wins ? [] : held, wins ? books : None, wins ? held : []);
        var first = Books(new Data_MG(), None, [], None, []);

        var found = Record.Exception(() => now.Check(settled: false, first, stakedKeys: 0));
        Assert.Equal(fault, found?.Message);
    }

    private static KeyedBooks None => new([], []);

    private static Books Books(Data_MG saved, KeyedBooks orders, string[] deviceOrders, KeyedBooks wins, string[] deviceWins) => new(
        orders,
        deviceOrders,
        SettledMails: 0,
        DayDungeonEntries: 0,
        KeptRuns: [],
        Chaos: (0, 0),
        Corps: (0, 0),
        Wins: (wins, wins.Keys.Length),
        deviceWins,
        OwedRuns: [],
        Entries: [(0, 0), (0, 0)],
        saved);
}
