using Lunabel.Core.Store;

namespace Lunabel.Core.Passes;

/// <summary>
/// A pass's box, held under its key. Opening one pays what every box of the pass pays, if anything, and then a prize: a roll
/// from 1 to 100 takes the first whose bound lies above it.
/// </summary>
public sealed class PassBox(IntKey held, Reward? everyBox, params (int Below, Reward Prize)[] prizes)
{
    /// <summary>Opens one box and returns its rolled prize; null without a box.</summary>
    public Reward? Open(Data_MG data, IRandomSource random)
    {
        if (data[held] < 1)
            return null;

        data.Plus(held, -1);
        everyBox?.Grant(data);
        var prize = Roll(random);
        prize.Grant(data);
        return prize;
    }

    private Reward Roll(IRandomSource random)
    {
        int roll = random.Range(1, 101);
        return prizes.FirstOrDefault(entry => roll < entry.Below, prizes[^1]).Prize;
    }
}
