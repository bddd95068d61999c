namespace Lunabel.Game.Battle.Enemies;

public enum Enemy_Status
{
    /// <summary>Not on the field yet, or no longer: it neither strikes nor can be struck.</summary>
    Die,
    Move,
    Att,
}
