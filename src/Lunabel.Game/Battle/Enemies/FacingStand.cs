using Lunabel.Game.Battle.Hero;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// The world boss's figures are tall and wide, and stop, charge and strike within arm's length of the mage, where they would be
/// drawn over her. So each is drawn no nearer than its own reach in front of her, facing her across the field. The rules still
/// find it where they have it, with its reach and timing; only its figure, words and effects stand back, and its hit box
/// reaches back to them.
/// </summary>
internal static class FacingStand
{
    /// <summary>In battle units: the air left between her front and the nearest of the boss's figure.</summary>
    private const float Clearance = 0.3f;

    /// <summary>Its drawing is not handed from row to row: the rows draw it where they would, and it stands back from there.</summary>
    public static bool Holds(Enemy_MG enemy) => enemy is { IsWorldBoss: true, IsStanding: true };

    /// <summary>Once it has moved in a step, so that a charge never carries its figure over her for a frame.</summary>
    public static void KeepClear(Enemy_MG enemy)
    {
        float least = Chr_MG.FrontX + Clearance + enemy.Reach - enemy.X;
        if (!Holds(enemy) || enemy.DrawnShift >= least)
            return;

        enemy.DrawnShift = least;
        enemy.Body.X = enemy.Effects.X = enemy.Scale.X > 0 ? least / enemy.Scale.X : 0;
    }
}
