using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The game's name, written as a player of the chosen language reads it; it follows a change of language at once.</summary>
public sealed class GameLogo : Picture
{
    /// <summary>The languages that have a lettering of their own; every other one reads the Latin name.</summary>
    private static readonly Dictionary<string, string> ByLanguage = new()
    {
        ["Korean"] = "Title_Logo_KR",
        ["Japanese"] = "Title_Logo_JP",
        ["Chinese (Simplified)"] = "Title_Logo_CH(Simple)",
        ["Chinese (Traditional)"] = "Title_Logo_CH(Tradi)",
    };

    private const string Latin = "Title_Logo_EN";

    public GameLogo() : base(() => For(Language.Current)) { }

    public static string For(Language language) => ByLanguage.GetValueOrDefault(language.Name, Latin);

    /// <summary>Every lettering's picture.</summary>
    public static IEnumerable<string> Letterings => [.. ByLanguage.Values, Latin];
}
