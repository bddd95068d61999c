using Lunabel.Core.Mail;

namespace Lunabel.Game.Services;

/// <summary>The words that the server writes by itself into what the player reads, and the texts that say them in every language.</summary>
public static class ServerWords
{
    private static readonly Dictionary<string, string> Keys = new(StringComparer.Ordinal)
    {
        [MailWords.CouponSender] = "PopUI/우편_시스템",
        [MailWords.CouponTitle] = "PopUI/설정_쿠오린리워드",
        [MailWords.CollectionTitle] = "PopUI/수집_협동이벤트",
    };

    /// <summary>The key of the server's own word, or null for anything that the operator or a player wrote.</summary>
    public static string? KeyOf(string text) => Keys.GetValueOrDefault(text);
}
