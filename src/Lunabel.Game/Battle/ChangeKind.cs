namespace Lunabel.Game.Battle;

public enum ChangeKind
{
    /// <summary>The mage hurries on.</summary>
    Change,

    /// <summary>She is beaten, and turns back.</summary>
    Die,
}
