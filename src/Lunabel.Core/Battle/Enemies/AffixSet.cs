using System.Numerics;

namespace Lunabel.Core.Battle.Enemies;

/// <summary>The affixes of one enemy, for one life.</summary>
public sealed class AffixSet
{
    public const int Sets = 4;
    public const int Kinds = (int)Affix.ChaosRuin + 1;

    private static readonly Affix[] FirstOfSet = [Affix.HP, Affix.MagicResistance, Affix.GravityArmor, Affix.ChaosRage, (Affix)Kinds];

    private uint _affixes;
    private uint _raisedSets;

    /// <summary>How many of the four sets it was set up with.</summary>
    public int RaisedSets => BitOperations.PopCount(_raisedSets);

    public bool this[Affix affix] => (_affixes & (1u << (int)affix)) != 0;

    public static int SizeOf(int set) => FirstOfSet[set] - FirstOfSet[set - 1];

    public static Affix At(int set, int index) => FirstOfSet[set - 1] + (index - 1);

    public static int SetOf(Affix affix) => affix < FirstOfSet[1] ? 1 : affix < FirstOfSet[2] ? 2 : affix < FirstOfSet[3] ? 3 : 4;

    /// <summary>Goes round the indices, of which turn 1 takes the first; a turn below 0 takes none.</summary>
    public static int InTurn(int turn, ReadOnlySpan<int> indices) =>
        turn < 0 ? 0 : indices[(turn + indices.Length - 1) % indices.Length];

    public bool IsRaised(int set) => (_raisedSets & (1u << set)) != 0;

    public void Raise(int set) => _raisedSets |= 1u << set;

    internal void Clear() => (_affixes, _raisedSets) = (0, 0);

    /// <summary>Adds an affix, if the set has that index. In the first two sets, one that it has already is drawn again.</summary>
    public void Upgrade_Set(int set, int index, EnemyKind kind, IRandomSource random)
    {
        if (set is < 1 or > Sets || index < 1 || index > SizeOf(set))
            return;

        var affix = ForKind(At(set, index), kind);
        while (set <= 2 && this[affix])
            affix = ForKind(At(set, random.Roll(SizeOf(set))), kind);

        // The ranged kinds hardly walk, so they strike faster instead.
        bool ranged = kind is EnemyKind.Shot or EnemyKind.Buff;
        _affixes |= 1u << (int)(affix == Affix.Move && ranged ? Affix.Speed : affix);
    }

    private static Affix ForKind(Affix affix, EnemyKind kind) =>
        affix == Affix.PenetrateRate && kind == EnemyKind.Buff ? Affix.Power : affix;
}
