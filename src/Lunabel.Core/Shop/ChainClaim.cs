namespace Lunabel.Core.Shop;

public enum ChainClaim
{
    Claimed,

    /// <summary>Taken already, or its bonus before is not: refused without a word.</summary>
    NotOffered,
    TooEarly,
    ShortOfRubies,
}
