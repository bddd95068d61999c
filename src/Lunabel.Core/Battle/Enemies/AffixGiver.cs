namespace Lunabel.Core.Battle.Enemies;

/// <summary>Hands affixes to one enemy during its set-up.</summary>
internal readonly record struct AffixGiver(EnemySpawn Spawn, EnemySheet Sheet)
{
    public void Give(int set, int index)
    {
        Sheet.Affixes.Raise(set);
        Sheet.Affixes.Upgrade_Set(set, index, Spawn.Kind, Spawn.Random);
    }

    public void GiveAny(int set) => Give(set, Spawn.Random.Roll(AffixSet.SizeOf(set)));

    /// <summary>Goes round the indices, of which turn 1 takes the first.</summary>
    public void GiveInTurn(int set, int turn, params ReadOnlySpan<int> indices) => Give(set, AffixSet.InTurn(turn, indices));
}
