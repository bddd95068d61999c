namespace Lunabel.Game.Battle.Damage;

public sealed class EnemyMarks
{
    public int TransFlameShard1_Stack { get; set; }

    public bool TransFlameShard2_On => false;
}
