/*
 * Checks names, account links, bans and coupons on a server that is configured in memory and asked
 * in process. Each test starts with "luna" signed up and logged in, and with one coupon, "One", of
 * the series Spring. Register signs up further accounts, and NameOf tells which name an id holds,
 * or NoData if it holds none. Whether an account has been entered through the login check decides
 * if it can still be replaced, so the order of those calls matters.
 */
using Lunabel.Server.Coupons;
using Microsoft.Extensions.Configuration;

namespace Lunabel.Server.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Each colon in a key is a level of the settings, so these three lines make one coupon stored
    /// under the code "One".
    /// </summary>
    private readonly GameServer _server = new(new ServerOptions
    {
        Configuration = new ConfigurationBuilder().AddInMemoryCollection(new Dictionary<string, string?>
        {
            ["Coupon:Codes:One:Kind"] = "Ruby",
            ["Coupon:Codes:One:Amount"] = "500",
            ["Coupon:Codes:One:Series"] = "Spring",
        }).Build(),
    });

    /// <summary>
    /// The login check marks "luna" as entered, which later protects it from a second sign-up.
    /// </summary>
    public ProfileTests()
    {
        Register("luna", "Luna");
        _server.Ask(AccountEndpoints.Check, "luna", 1, 0);
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each name is tried at sign-up and, once "other" holds a valid name, as a change. LUNA
    /// differs from the existing Luna only in case, so it is Same and not DontNick.
    /// </summary>
    [Theory]
    [InlineData("LUNA", "Same")]
    [InlineData("SYSTEM", "DontNick")]
    [InlineData("NoData", "DontNick")]
    [InlineData("KeyError", "DontNick")]
    [InlineData("reno", "DontNick")]
    [InlineData("Star\n", "DontNick")]
    [InlineData("GMStar", "DontNick")]
    [InlineData("S", "DontNick")]
    [InlineData("Elevenchars", "DontNick")]
    public void ANameIsRefusedAlikeForANewAccountAndAChange(string name, string answer)
    {
        Assert.Equal(answer, Register("other", name));
        // The refused sign-up left no account, and a change of name needs one.
        Register("other", "Other");
        Assert.Equal(answer, _server.Ask(SettingEndpoints.Rename, "other", name));
    }

    /// <summary>
    /// Same covers names that read like a taken one: wide letters, accents, 1 for i, l for I, or
    /// Cyrillic throughout. A single Cyrillic or Greek letter among Latin ones is DontNick, as is
    /// N0Data, which imitates a reserved word. Hangul or kana with a Han character passes.
    /// </summary>
    [Theory]
    [InlineData("Ｖictim", "Same")]
    [InlineData("VICTIM", "Same")]
    [InlineData("Vıctim", "Same")]
    [InlineData("Victi\u0301m", "Same")]
    [InlineData("Víctim", "Same")]
    [InlineData("V1ctim", "Same")]
    [InlineData("ТОМ", "Same")]
    [InlineData("lris", "Same")]
    [InlineData("Vіctim", "DontNick")]
    [InlineData("Vιctim", "DontNick")]
    [InlineData("Victim\u0E49", "DontNick")]
    [InlineData("N0Data", "DontNick")]
    [InlineData("루나月", "Change")]
    [InlineData("ルナ月", "Change")]
    [InlineData("Томас", "Change")]
    [InlineData("สมชาย", "Change")]
    public void ANameThatLooksLikeAnothersIsTakenAndOneThatMixesScriptsIsRefused(string name, string answer)
    {
        Register("victim", "Victim");
        Register("tom", "Tom");
        Register("iris", "Iris");
        Register("other", "Other");
        Assert.Equal(answer, _server.Ask(SettingEndpoints.Rename, "other", name));
    }

    /// <summary>
    /// "new" has not logged in, so its second sign-up replaces the first. "luna" has, so it gets
    /// KeyError and keeps its name.
    /// </summary>
    [Fact]
    public void RegisteringAgainReplacesOnlyAnAccountThatWasNeverEntered()
    {
        Assert.Equal(["Insert", "Insert", "KeyError"], [Register("new", "First"), Register("new", "Second"), Register("luna", "Third")]);
        Assert.Equal(["Second", "Luna"], [NameOf("new"), NameOf("luna")]);
    }

    /// <summary>
    /// "luna" belongs to an account and is refused as a target, while "profile" is free. After the
    /// login with the new id, the name is found there and the guest id gives NoData.
    /// </summary>
    [Fact]
    public void ALinkNeverTakesAnothersProfileAndRetiresTheGuestIdAtTheNextLogin()
    {
        Register("guest", "Guest");
        Assert.Equal("Already", _server.Ask(SettingEndpoints.Link, "guest", "luna"));
        Assert.Equal("Change", _server.Ask(SettingEndpoints.Link, "guest", "profile"));
        _server.Ask(AccountEndpoints.Check, "profile", 1, 0);
        Assert.Equal(["Guest", "NoData"], [NameOf("profile"), NameOf("guest")]);
    }

    [Fact]
    public void AnUnknownOrBannedAccountIsToldSoAndOnlyAForgedSignatureIsAKeyError()
    {
        // Asks five endpoints for one id, each signed correctly, so the answers depend on the
        // account alone.
        string[] AskAll(string uid) =>
        [
            _server.Ask(SettingEndpoints.Rename, uid, "Nova"),
            _server.Ask(SettingEndpoints.Link, uid, "profile"),
            _server.Ask(SettingEndpoints.Coupon, "One", uid),
            _server.Ask(PublisherEndpoints.RewardToken, 1, 1, uid, "Nova", "", "", "", "", "", ""),
            _server.Ask(PublisherEndpoints.UpdateUser, 1, 1, uid, "Nova"),
        ];

        Assert.All(AskAll("ghost"), answer => Assert.Equal(StatusWord.NoUserData, answer));
        _server.Transact(call => call.SetBanned(call.FindAccount("luna")!, true));
        Assert.All(AskAll("luna"), answer => Assert.Equal(StatusWord.Ban, answer));

        // Signed with a wrong secret for an id that does not exist: KeyError instead of NoUserData
        // shows that the signature is checked before the account.
        var forged = SettingEndpoints.Rename.Fill(new Signer(_ => "guess"), "ghost", "Nova");
        Assert.Equal(StatusWord.KeyError, _server.Handle(forged.Address).Text);
    }

    /// <summary>
    /// The deletion is answered None and the name is still there, so the ban stays with the
    /// account.
    /// </summary>
    [Fact]
    public void ABanCannotBeShedByDeletingTheAccount()
    {
        _server.Transact(call => call.SetBanned(call.FindAccount("luna")!, true));
        Assert.Equal(["None", "Luna"], [_server.Ask(SettingEndpoints.Delete, "luna"), NameOf("luna")]);
    }

    [Fact]
    public void ACouponIsOncePerSeriesAndItsTokenOncePerReward()
    {
        var codes = _server.Settings.Of<CouponSettings>().Codes;
        // "Two" shares its series with "One", and the kind of "Broken" is one that cannot be paid.
        codes["Two"] = new Coupon { Kind = "Ruby", Amount = 9, Series = "Spring" };
        codes["Broken"] = new Coupon { Kind = "Rubies", Amount = 9 };
        string issued = _server.Ask(PublisherEndpoints.RewardToken, 1, 1, "luna", "Luna", "", "", "", "", "", "");
        string token = ServiceJson.Unwrap<TokenAnswer>(new Answer(issued))!.Token!;

        Assert.Equal("Expired", _server.Ask(PublisherEndpoints.Redeem, "guess", "One"));
        // Asked again, as after a lost answer, the token answers its reward again and mails it once.
        string[] redeemed = [_server.Ask(PublisherEndpoints.Redeem, token, "One"), _server.Ask(PublisherEndpoints.Redeem, token, "One")];
        Assert.Equal(["Use◇Ruby◇500", "Use◇Ruby◇500", "1◇0"], [.. redeemed, _server.Ask(MenuEndpoints.MailCount, "luna")]);
        // The token is spent on "One", so another code gets Expired although the same code was
        // answered twice.
        Assert.Equal("Expired", _server.Ask(PublisherEndpoints.Redeem, token, "Two"));
        string[] tried = ["One", "Two", "one", "Broken"];
        // "One" was redeemed by token, so here it is AlreadyUse; "Two" is Dup through the shared
        // series; "one" is unknown because case counts; "Broken" gets No.
        Assert.Equal(["AlreadyUse", "Dup", "NoCoupon", "No"], tried.Select(code => _server.Ask(SettingEndpoints.Coupon, code, "luna")));
    }

    private string Register(string uid, string name) => _server.Ask(TitleEndpoints.Register, uid, name, "");

    private string NameOf(string uid) => _server.Ask(TitleEndpoints.DataCheck, uid);
}
