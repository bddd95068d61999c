using Lunabel.Core.Requests;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Runs;

internal static class EntryKeyField
{
    /// <summary>
    /// The key that an entry carries (<see cref="EntryKeys.Field"/>), or null for an empty or overlong one, which is kept as none.
    /// </summary>
    public static string? EntryKey(this Call call) => call["Entry"] is { Length: > 0 and <= EntryKeys.Longest } key ? key : null;
}
