namespace Lunabel.Game.UI.Shop.Summons;

public enum SummonPhase
{
    /// <summary>The player's turn.</summary>
    Resting,
    Waiting,
    Revealing,

    /// <summary>The moment between a reveal and the next automatic summon.</summary>
    Repeating,
}
