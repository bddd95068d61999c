namespace Lunabel.Core.Passes;

/// <summary>Why a claim is refused, or that it is admitted.</summary>
public enum ClaimAnswer
{
    /// <summary>The row has nothing on this side: nothing happens.</summary>
    Nothing,
    Claimed,
    EarlierFirst,
    NotReached,
    NoPass,
    Admitted,
}
