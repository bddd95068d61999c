/*
 * Pins the table of spirit looks and the rules for wearing one. The first test compares the lists,
 * the shop's offers and the holding bonuses by look number; the second toggles looks on a new
 * store, where each press depends on the look worn by the press before.
 */
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Core.Tests.Stats;

public sealed class SpiritLooksTests
{
    [Fact]
    public void TheLooksFallIntoTheirListsAndTheShopsEntriesSellTheirOwnLooks()
    {
        int[] Numbers(LookList list) => [.. SpiritLooks.In(list).Select(look => look.Number)];

        Assert.Equal([0, 1, 2, 8], Numbers(LookList.Normal));
        Assert.Equal([3, 4, 6, 9, 11, 13, 16, 17, 21], Numbers(LookList.Special));
        Assert.Equal([5, 7, 10, 12, 14, 15, 18, 19, 20, 22, 23, 24, 25, 26, 27], Numbers(LookList.Content));
        // These are the Normal and Special looks together, less the basic look 0; Content looks
        // are not sold here.
        Assert.Equal([1, 2, 3, 4, 6, 8, 9, 11, 13, 16, 17, 21], SpiritLookShop.All.Select(offer => offer.Look.Number));
        string Holding(int number) =>
            string.Join('|', SpiritLooks.All[number].Holding.Select(line => $"{line.Key} {string.Join(',', line.Values)}"));
        // Holding writes keys and values out as text, so the two looks compare by content and not
        // by reference.
        Assert.Equal(Holding(18), Holding(19));
        Assert.All([17, 21], number => Assert.Equal("PopUI/정령_정령석최종획득량", SpiritLooks.All[number].Holding[0].Key));
    }

    [Fact]
    public void WearingNeedsTheLookOwnedExactlyAndTheWornLooksSecondPressLeavesTheBasicOne()
    {
        var data = new Data_MG();
        (data.BossSpiritCos[8], data.SpiritCosData[6]) = (1, 2);

        Assert.False(SpiritLooks.Toggle(data, SpiritLooks.All[8]));   // owned only when exactly 1
        Assert.False(SpiritLooks.Toggle(data, SpiritLooks.All[0]));   // the basic look is already worn
        Assert.True(SpiritLooks.Toggle(data, SpiritLooks.All[19]));
        Assert.Equal((19, LookList.Content), (data.SpiritSelectCos, SpiritLooks.ListOfWorn(data)));
        Assert.True(SpiritLooks.Toggle(data, SpiritLooks.All[19]));
        Assert.Equal(0, data.SpiritSelectCos);

        // Look 8 is in the Normal list, but its count is 2 and so it is not owned; a selection
        // written past Toggle then has no list.
        data.SpiritSelectCos = 8;
        Assert.Null(SpiritLooks.ListOfWorn(data));
    }
}
