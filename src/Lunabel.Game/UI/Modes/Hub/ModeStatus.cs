using Lunabel.Core.Bosses;
using Lunabel.Core.Corps;
using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Modes.Hub;

/// <summary>
/// The hub's lines on the player's state in the world boss and the corps, filled as the server answers and put into words as
/// they are shown.
/// </summary>
internal sealed class ModeStatus
{
    private const string Loading = "Loading...", LoadingFailed = "Loading failed";
    private const string NotJoined = "NoData";

    private static readonly Func<string> Waiting = () => Loading, Failed = () => LoadingFailed;

    private Func<string> _worldBoss = Waiting, _corps = Waiting;

    public string WorldBoss => _worldBoss();

    public string Corps => _corps();

    /// <summary>Asks both again. Each line is written as its answer comes, so the latest answer wins.</summary>
    public void Refresh()
    {
        (_worldBoss, _corps) = (Waiting, Waiting);
        App.Lifetime.Run(async () => _worldBoss = Read(await Ask(ModeEndpoints.WorldBossStatus), OfWorldBoss) ?? _worldBoss);
        App.Lifetime.Run(async () => _corps = Read(await Ask(ModeEndpoints.CorpsStatus), OfCorps) ?? _corps);
    }

    private static Task<Answer> Ask(Endpoint endpoint) => App.Server.Ask(endpoint, Data.UID, Data.UserName, Data.Version);

    /// <returns>Null for an answer that lacks what is read, which leaves the line as it was.</returns>
    private static Func<string>? Read(Answer answer, Func<string, Func<string>?> of) => answer.Text switch
    {
        null or StatusWord.KeyError => Failed,
        StatusWord.Checking or StatusWord.No => () => T("PopUI/컨텐츠_점검중"),
        StatusWord.Ver_No => () => T("PopUI/컨텐츠_업데이트필요"),
        { } text => of(text),
    };

    private static Func<string>? OfWorldBoss(string text)
    {
        string[] parts = text.Split(ModeEndpoints.Part);
        if (parts.Length < 2)
            return Failed;
        if (parts.Length < 5
            || !WireText.TryInt(At(parts[0].Split('◇'), 3) ?? "", out int season)
            || !WireText.TryInt(parts[4], out int reward))
            return null;
        if (reward >= 0)
            return () => T("PopUI/컨텐츠_보상획득가능");
        if (season < 0 && season % 2 != 0)
            return null;

        return Entry(parts[season % 2 == 0 ? 2 : 1], field: 0, BossTries.Free);
    }

    /// <summary>The corps's line, read by the same reader as its screen.</summary>
    private static Func<string> OfCorps(string text) => CorpsStatus.Read(text) switch
    {
        null => Failed,
        { Standing: CorpsStanding.NotJoined } => () => T("PopUI/컨텐츠_미참여"),
        { Standing: CorpsStanding.RewardWaits } => () => T("PopUI/컨텐츠_보상획득가능"),
        { Hunter: var hunter } => () => Invariant($"{hunter!.RunsUsed} / {CorpsRules.RunsPerDay}"),
    };

    private static Func<string>? Entry(string entry, int field, int tries) => entry == NotJoined
        ? () => T("PopUI/컨텐츠_미참여")
        : At(entry.Split('◈'), field) is { } used ? () => Invariant($"{used} / {tries}") : null;

    private static string? At(string[] fields, int index) => index < fields.Length ? fields[index] : null;
}
