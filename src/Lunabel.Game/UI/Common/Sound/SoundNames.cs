using System.Collections.Frozen;

namespace Lunabel.Game.UI.Common.Sound;

/// <summary>The names of the sounds and tracks, as their files are named, kept: an enum's own name boxes its value each time.</summary>
internal static class SoundNames<T>
    where T : struct, Enum
{
    private static readonly FrozenDictionary<T, string> Names =
        Enum.GetValues<T>().Distinct().ToFrozenDictionary(value => value, value => value.ToString());

    public static string Of(T value) => Names.TryGetValue(value, out string? name) ? name : value.ToString();
}
