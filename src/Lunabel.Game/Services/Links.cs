namespace Lunabel.Game.Services;

/// <summary>The addresses outside the game. Whoever hosts it may set them; none is set by default.</summary>
public sealed record Links
{
    private const float UnsetShade = 0.55f;

    /// <summary>The Korean edition's store page. The global edition's comes from the publisher's service.</summary>
    public string Store { get; init; } = "";

    public string Community { get; init; } = "";

    public string KoreanCommunity { get; init; } = "";

    public string CommunityChat { get; init; } = "";

    public string KoreanChat { get; init; } = "";

    public string Videos { get; init; } = "";

    public string Privacy { get; init; } = "";

    public string KoreanPrivacy { get; init; } = "";

    public string Terms { get; init; } = "";

    public string KoreanTerms { get; init; } = "";

    /// <summary>A mail address.</summary>
    public string SupportMail { get; init; } = "";

    /// <summary>The community of the edition that is running.</summary>
    public string CommunityPage => Data.IsKoreanEdition ? KoreanCommunity : Community;

    /// <summary>A button to an address stands faded while none is set, as its press then only says so.</summary>
    public static float Shade(string address) => address == "" ? UnsetShade : 1;

    /// <summary>Hands an address to the system's opener, or tells the player why not.</summary>
    public static void Open(string address)
    {
        if (address == "")
            Toast(T("PopUI/링크_주소없음"));
        else if (!App.Loop.Services.Host.OpenLink(address))
            Toast(T("PopUI/링크_열기실패"));
    }
}
