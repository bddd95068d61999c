using System.Globalization;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle;

/// <summary>The current world boss as the server described it: its kind, and the indices of its set 2 and set 1 affix.</summary>
public readonly record struct WorldBossRecord(WorldBossKind Kind, int EliteAffix, int StatAffix)
{
    internal const int FirstLevel = 175;

    /// <summary>A field that is missing or no number counts as 0.</summary>
    public static WorldBossRecord Of(Data_MG data)
    {
        var text = data.WorldBoss_Data.AsSpan();
        Span<Range> fields = stackalloc Range[4];
        text.Split(fields, '◇');
        return new((WorldBossKind)Number(text[fields[0]]), Number(text[fields[1]]), Number(text[fields[2]]));
    }

    public static float ReaperSpeed(float basis) => basis * 16 / 9;

    /// <summary>Recomputes the boss's power and rates for the stack that the battle has reached.</summary>
    public void Grow(EnemySheet boss, int stack)
    {
        if (Kind is < WorldBossKind.Reaper or > WorldBossKind.Sorceress)
            return;

        var (offenseStep, defenseStep) = Kind switch
        {
            WorldBossKind.Demon => (18, 12),
            WorldBossKind.Sorceress => (12, 18),
            _ => (15, 15),
        };
        int offense = stack * offenseStep + FirstLevel;
        int defense = stack * defenseStep + FirstLevel;
        boss.Enemy_Power = EnemySetUp.PowerAt(10, offense) * (boss.Affixes[Affix.Power] ? 2 : 1);
        boss.Enemy_DefenseRate = EnemySetUp.RateAt(6, defense, span: 40, boss.Affixes[Affix.DefenseRate]);
        boss.Enemy_PenetrationRate = EnemySetUp.RateAt(6, offense, span: 40, boss.Affixes[Affix.PenetrateRate]);
        boss.Enemy_CritDefenseRate = EnemySetUp.RateAt(5, defense, span: 50, boss.Affixes[Affix.CritDefenseRate]);
    }

    private static int Number(ReadOnlySpan<char> field) => int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
