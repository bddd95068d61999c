using static Lunabel.Core.Battle.EnemyKind;

namespace Lunabel.Game.Battle.Stages;

/// <summary>
/// Where the enemies of a wave come in, before the rules scatter them a little: in a line from the front, those that fight up
/// close first, each given room by its size, so that five are seen as five and none stands behind a boss.
/// </summary>
public static class Formation
{
    /// <summary>In battle units: the nearest spot, and the furthest, from which a figure still shows whole.</summary>
    public const float Front = 1f, Back = 7.9f;

    /// <summary>From the front: fighters, the boss, then those that shoot and those that aid.</summary>
    private static readonly EnemyKind[] FrontToBack = [Tanker, Rush, Boss, Shot, Buff];

    /// <summary>The width of the line that a figure of each kind takes, in battle units.</summary>
    public static float RoomOf(EnemyKind kind) => kind switch
    {
        Boss => 3,
        Shot or Buff => 1.5f,
        _ => 1.9f,
    };

    /// <summary>The spot of each slot of a wave: the line is squeezed evenly when it is longer than the field allows.</summary>
    public static float[] SpotsOf(IReadOnlyList<EnemyKind> wave)
    {
        int[] order = [.. Enumerable.Range(0, wave.Count).OrderBy(slot => Array.IndexOf(FrontToBack, wave[slot])).ThenBy(slot => slot)];
        float length = wave.Sum(RoomOf), squeeze = Math.Min(1, (Back - Front) / length);
        float[] spots = new float[wave.Count];
        float taken = 0;
        foreach (int slot in order)
        {
            float room = RoomOf(wave[slot]);
            spots[slot] = Front + ((taken + (room / 2)) * squeeze);
            taken += room;
        }

        return spots;
    }
}
