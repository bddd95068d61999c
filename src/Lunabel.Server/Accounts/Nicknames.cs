using Lunabel.Core;
using Lunabel.Core.Requests;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Accounts;

internal static class Nicknames
{
    private const int GlobalEdition = 1;

    // A nickname is the whole answer of the data check, and the server and the operator speak in chat under their own.
    private static readonly HashSet<string> Reserved = new[]
    {
        ChatEndpoints.SystemName, ChatEndpoints.OperatorName, StatusWord.Pass, StatusWord.OK, StatusWord.No, StatusWord.KeyError,
        StatusWord.Checking, StatusWord.Ban,
        AccountEndpoints.Null, TitleEndpoints.NoData, TitleEndpoints.Insert, TitleEndpoints.Same, TitleEndpoints.DontNick,
        TitleEndpoints.ReNo,
    }.Select(NameSkeleton.Of).ToHashSet();

    /// <summary>The status word that refuses a name; null when it is allowed and nobody but <paramref name="asker"/> has it.</summary>
    public static string? RefusalOf(this Call call, string name, Account? asker)
    {
        if (name.Length is < NameFilter.ShortestNickname or > NameFilter.LongestNickname
            || !NameFilter.checkHangulEnglishNumeric(name, GlobalEdition)
            || Reserved.Contains(NameSkeleton.Of(name))
            || NameScripts.AreMixed(name))
        {
            return TitleEndpoints.DontNick;
        }

        return call.IsNicknameTaken(name, asker) ? TitleEndpoints.Same : null;
    }
}
