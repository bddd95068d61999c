namespace Lunabel.Rig.Profiles;

public enum Profile
{
    /// <summary>A new account.</summary>
    Fresh,

    /// <summary>Around stage 3,000.</summary>
    Mid,

    /// <summary>Every system unlocked, with very large numbers.</summary>
    Late,
}
