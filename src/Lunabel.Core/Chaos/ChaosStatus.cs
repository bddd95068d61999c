using Lunabel.Core.Requests;

namespace Lunabel.Core.Chaos;

/// <summary>The season's four enhancement seeds and the player's standing, null before they have joined it.</summary>
public sealed record ChaosStatus(int[] Seeds, ChaosStanding? Standing)
{
    public const char Part = '●';

    public bool IsJoined => Standing is not null;

    /// <summary>Reads the whole answer before anything is used: null for one that lacks or garbles a field.</summary>
    public static ChaosStatus? Read(string text)
    {
        string[] parts = text.Split(Part);
        if (parts.Length < 2)
            return null;

        string[] seedTexts = parts[0].Split(ChaosStanding.Field);
        int[] seeds = new int[ChaosBoss.Slots.Count];
        if (seedTexts.Length != seeds.Length)
            return null;
        for (int slot = 0; slot < seeds.Length; slot++)
        {
            if (!WireText.TryInt(seedTexts[slot], out seeds[slot]))
                return null;
        }

        if (parts[1] == ChaosStanding.NotJoined)
            return new ChaosStatus(seeds, null);
        return ChaosStanding.Read(parts[1]) is { } standing ? new ChaosStatus(seeds, standing) : null;
    }

    /// <summary>The enhancement index of each slot for the boss of the region after <paramref name="taken"/> regions.</summary>
    public int[] IndicesAfter(int taken) => ChaosBoss.Indices(Seeds, taken);
}
