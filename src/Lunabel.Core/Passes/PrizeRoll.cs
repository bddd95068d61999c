using Lunabel.Core.Store;

namespace Lunabel.Core.Passes;

/// <summary>A pass box's prizes: a roll from 1 to 100 takes the first whose bound lies above it.</summary>
public sealed class PrizeRoll(params (int Below, Reward Prize)[] prizes)
{
    public Reward Roll(IRandomSource random)
    {
        int roll = random.Range(1, 101);
        return prizes.FirstOrDefault(entry => roll < entry.Below, prizes[^1]).Prize;
    }
}
