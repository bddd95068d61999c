namespace Lunabel.Game.Battle.Modes;

/// <summary>What a press on a mode's screen or result asks for; each pending request carries its own.</summary>
public enum EntryKind
{
    Enter,
    Skip,
    Retry,
    Next,

    /// <summary>The run enters again by itself while the power save screen is up.</summary>
    Again,
}
