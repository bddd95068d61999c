using Lunabel.Core.Corps;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// What the corps's screen shows of the server's counts. The counts are kept from one status to the next where a status does
/// not tell them, as a player who has not joined this week is told nothing of it.
/// </summary>
internal sealed class CorpsBoard
{
    /// <summary>When the hunters' kills were last read, by a refresh or a status that tells them.</summary>
    public ReadStamp Read { get; } = new();

    public CorpsStanding? Standing { get; private set; }

    public bool IsBeta { get; private set; }

    public int WeekKills { get; private set; }

    public int YesterdayKills { get; private set; }

    public int OwnKills { get; private set; }

    /// <summary>The player's best run of the week, which a run shows as the record to beat.</summary>
    public int OwnBest { get; private set; }

    public string RunsUsed { get; private set; } = "0";

    public void Take(CorpsStatus status)
    {
        (Standing, IsBeta) = (status.Standing, status.IsBeta);
        if (status.Hunter is not { } hunter)
            return;

        (WeekKills, YesterdayKills, OwnKills, OwnBest, RunsUsed) =
            (status.WeekKills, status.YesterdayKills, hunter.Kills, hunter.Best, hunter.RunsUsed);
        Read.Stamp();
    }

    /// <summary>A refresh of all hunters' kills this week.</summary>
    public void Refreshed(int weekKills)
    {
        WeekKills = weekKills;
        Read.Stamp();
    }

    /// <summary>The status is asked again after a claim or a join: the screen waits for it.</summary>
    public void Claimed() => Standing = CorpsStanding.NotJoined;
}
