namespace Lunabel.Rig.Load;

/// <summary>
/// Which of the game's requests that a load run's players never sent show a gap in the mix, and which the run's length, its
/// calendar or its few players kept back.
/// </summary>
public static class UnaskedRequests
{
    /// <summary>
    /// A run has players enough when the draw of the mix likeliest to fall to none of them does so at most this often: a
    /// thousand players miss none, while fewer than two hundred miss what one player in two hundred does.
    /// </summary>
    private const double MissAtMost = 1e-3;

    /// <param name="seasonsEnd">Whether the run's calendar ended the seasons whose rewards wait for it.</param>
    /// <returns>A fault for each request that the run was sure to send, and a line for each that it may not have.</returns>
    public static (IReadOnlyList<string> Faults, IReadOnlyList<string> Notes) Judge(
        IEnumerable<string> unasked, int players, TimeSpan length, bool seasonsEnd)
    {
        bool whole = length.TotalSeconds >= Errands.All.Max(errand => errand.EverySeconds);
        bool enough = LikeliestMiss(players) <= MissAtMost;
        List<string> faults = [], notes = [];
        foreach (string name in unasked.Order(StringComparer.Ordinal))
        {
            string? why = GameEndpoints.SeasonsEnd.TryGetValue(name, out string? season) && !seasonsEnd ? $"since {season}"
                : !whole ? "in a run shorter than the slowest errand"
                : !enough ? $"which {players} players may not have drawn"
                : null;
            if (why is null)
                faults.Add($"no player asked {name}");
            else
                notes.Add($"Not asked: {name}, {why}");
        }

        return (faults, notes);
    }

    /// <summary>
    /// How likely the rarest draw of the mix is to fall to none of so many players: an errand that a share of them takes, or
    /// what one player in so many does once.
    /// </summary>
    public static double LikeliestMiss(int players) => Math.Max(
        Errands.All.Max(errand => Math.Pow(1 - errand.Share, players)),
        LoadVerb.OnceInEvery.Max(every => players < every ? 1 : 0.0));
}
