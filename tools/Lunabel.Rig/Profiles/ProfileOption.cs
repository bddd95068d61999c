using System.CommandLine;
using System.CommandLine.Parsing;

namespace Lunabel.Rig.Profiles;

/// <summary>The <c>--profile</c> of the verbs that play several accounts: names separated by commas, or the option given again.</summary>
public static class ProfileOption
{
    public static Option<Profile[]> Create() => new("--profile")
    {
        Description = "An account, or several separated by commas.",
        DefaultValueFactory = _ => Enum.GetValues<Profile>(),
        CustomParser = given => [.. given.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.TrimEntries))
            .Select(name => Named(name, given))],
    };

    // An enum's own parse reads "Fresh,Late" as the two flags together, which is Late alone, and "Mid,Late" as no account at all.
    private static Profile Named(string name, ArgumentResult given)
    {
        if (Enum.TryParse<Profile>(name, ignoreCase: true, out var profile) && Enum.IsDefined(profile) && !char.IsAsciiDigit(name[0]))
            return profile;

        given.AddError($"No account is called {name}: try {string.Join(", ", Enum.GetNames<Profile>())}.");
        return default;
    }
}
