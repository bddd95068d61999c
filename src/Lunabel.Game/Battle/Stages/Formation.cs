using static Lunabel.Core.Battle.EnemyKind;

namespace Lunabel.Game.Battle.Stages;

/// <summary>
/// Where the enemies of a wave come in, before the rules scatter them a little: in a line from the front, the quickest walkers
/// first, so that nobody walks through the one ahead of it, each given room by its size, so that five are seen as five and none
/// stands behind a boss.
/// </summary>
public static class Formation
{
    /// <summary>In battle units: the nearest spot, and the furthest, from which a figure still shows whole.</summary>
    public const float Front = 1f, Back = 8.2f;

    /// <summary>
    /// The fighters are the first out and the first to walk off, so when the line is too long they stand closer, down to this
    /// share of their room, before those behind them give up any of theirs.
    /// </summary>
    public const float LeadSqueeze = 0.6f;

    /// <summary>From the front, by how fast each walks and how near it stops: fighters, the boss, then those that shoot and aid.</summary>
    private static readonly EnemyKind[] FrontToBack = [Rush, Tanker, Boss, Shot, Buff];

    /// <summary>The width of the line that a figure of each kind takes, in battle units.</summary>
    public static float RoomOf(EnemyKind kind) => kind switch
    {
        Boss => 3,
        Shot or Buff => 1.5f,
        _ => 1.9f,
    };

    public static bool Leads(EnemyKind kind) => kind is Rush or Tanker;

    /// <summary>The spot of each slot of a wave.</summary>
    public static float[] SpotsOf(IReadOnlyList<EnemyKind> wave)
    {
        int[] order = [.. Enumerable.Range(0, wave.Count).OrderBy(slot => Array.IndexOf(FrontToBack, wave[slot])).ThenBy(slot => slot)];
        var (lead, rest) = Squeezes(wave);
        float[] spots = new float[wave.Count];
        float taken = Front;
        foreach (int slot in order)
        {
            float room = RoomOf(wave[slot]) * (Leads(wave[slot]) ? lead : rest);
            spots[slot] = taken + (room / 2);
            taken += room;
        }

        return spots;
    }

    /// <summary>How much of their rooms the fighters and the others keep, so that the line fits between the front and the back.</summary>
    private static (float Lead, float Others) Squeezes(IReadOnlyList<EnemyKind> wave)
    {
        float lead = wave.Where(Leads).Sum(RoomOf), rest = wave.Where(kind => !Leads(kind)).Sum(RoomOf), span = Back - Front;
        if (lead + rest <= span)
            return (1, 1);
        if (rest + (lead * LeadSqueeze) <= span)
            return ((span - rest) / lead, 1);

        float all = span / (rest + (lead * LeadSqueeze));
        return (LeadSqueeze * all, all);
    }
}
