namespace Lunabel.Core.Shop;

public enum FifthStep
{
    Taken,

    /// <summary>The four packages are not all bought, or the fifth step is taken already.</summary>
    NotOpen,
    ShortOfRubies,
}
