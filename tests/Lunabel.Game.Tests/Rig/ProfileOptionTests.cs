/*
 * Parses short command lines through a root command holding only the option from
 * ProfileOption.Create, then checks the accounts it yields or the error it reports.
 */
using System.CommandLine;

namespace Lunabel.Game.Tests.Rig;

public sealed class ProfileOptionTests
{
    [Theory]
    [InlineData("--profile Fresh,Late", new[] { Profile.Fresh, Profile.Late })]
    [InlineData("--profile mid,LATE", new[] { Profile.Mid, Profile.Late })]
    [InlineData("--profile Mid --profile Fresh", new[] { Profile.Mid, Profile.Fresh })]
    [InlineData("", new[] { Profile.Fresh, Profile.Mid, Profile.Late })]
    public void ListsTheAccountsNamed(string given, Profile[] accounts)
    {
        var option = ProfileOption.Create();
        // Dropping empty entries turns the empty case into no arguments at all, which must yield
        // all three accounts.
        var result = new RootCommand { option }.Parse(given.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Empty(result.Errors);
        Assert.Equal(accounts, result.GetValue(option));
    }

    /// <summary>
    /// Enum parsing alone would accept 3 as a number, and one unknown name refuses the whole list.
    /// </summary>
    [Theory]
    [InlineData("Old")]
    [InlineData("3")]
    [InlineData("Mid,Oldest")]
    public void RefusesAnAccountThatDoesNotExist(string given)
    {
        var result = new RootCommand { ProfileOption.Create() }.Parse(["--profile", given]);

        Assert.Contains(result.Errors, error => error.Message.Contains("No account is called", StringComparison.Ordinal));
    }
}
