using Lunabel.Core.Requests;

namespace Lunabel.Core.Corps;

/// <summary>
/// The corps's status answer, read whole before anything is shown: the kills of all hunters this week and yesterday, the player's
/// line, and whether the corps runs as a trial. The counts of all are read only for a player who has joined.
/// </summary>
public sealed record CorpsStatus(CorpsStanding Standing, int WeekKills, int YesterdayKills, CorpsHunter? Hunter, bool IsBeta)
{
    public const string NotJoinedText = "NoData";

    private const int WeekField = 5, YesterdayField = 3, RewardField = 3;

    /// <summary>Null for an answer that lacks a part or a number that its state reads.</summary>
    public static CorpsStatus? Read(string? text)
    {
        string[] parts = (text ?? "").Split(ModeEndpoints.Part);
        if (parts.Length < 2)
            return null;

        bool beta = parts.Length > 2 && parts[2] == "1";
        if (parts[1] == NotJoinedText)
            return new(CorpsStanding.NotJoined, 0, 0, null, beta);

        string[] own = parts[1].Split('◈');
        if (own.Length > RewardField && own[RewardField] == "1")
            return new(CorpsStanding.RewardWaits, 0, 0, null, beta);

        string[] all = parts[0].Split('◇');
        return all.Length > WeekField && own.Length >= 3
            && WireText.TryInt(all[WeekField], out int week) && WireText.TryInt(all[YesterdayField], out int yesterday)
            && WireText.TryInt(own[0], out int kills) && WireText.TryInt(own[1], out int best)
                ? new(CorpsStanding.Joined, week, yesterday, new CorpsHunter(kills, best, own[2]), beta)
                : null;
    }
}
