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
    private const int WorldBossTries = 10, CorpsTries = 1;

    private static readonly Func<string> Waiting = () => Loading;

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
    private static Func<string>? Read(Answer answer, Func<string[], Func<string>?> parts) => answer.Text switch
    {
        null or StatusWord.KeyError => () => LoadingFailed,
        StatusWord.Checking or StatusWord.No => () => T("PopUI/컨텐츠_점검중"),
        StatusWord.Ver_No => () => T("PopUI/컨텐츠_업데이트필요"),
        _ when answer.Fields(ModeEndpoints.Part) is { Length: >= 2 } found => parts(found),
        _ => () => LoadingFailed,
    };

    private static Func<string>? OfWorldBoss(string[] parts)
    {
        if (parts.Length < 5 || !WireText.TryInt(At(parts[0].Split('◇'), 3) ?? "", out int season) || !WireText.TryInt(parts[4], out int reward))
            return null;
        if (reward >= 0)
            return () => T("PopUI/컨텐츠_보상획득가능");
        if (season < 0 && season % 2 != 0)
            return null;

        return Entry(parts[season % 2 == 0 ? 2 : 1], field: 0, WorldBossTries);
    }

    private static Func<string>? OfCorps(string[] parts)
    {
        if (parts[1] == NotJoined)
            return () => T("PopUI/컨텐츠_미참여");
        string[] fields = parts[1].Split('◈');
        return At(fields, 3) == "1" ? () => T("PopUI/컨텐츠_보상획득가능") : Entry(parts[1], field: 2, CorpsTries);
    }

    private static Func<string>? Entry(string entry, int field, int tries) => entry == NotJoined
        ? () => T("PopUI/컨텐츠_미참여")
        : At(entry.Split('◈'), field) is { } used ? () => Invariant($"{used} / {tries}") : null;

    private static string? At(string[] fields, int index) => index < fields.Length ? fields[index] : null;
}
