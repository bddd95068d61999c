namespace Lunabel.Core.Mail;

/// <summary>One mail of a list, as the server sent it.</summary>
/// <param name="Reward">The reward's kind, or the purchase word for a bought product.</param>
/// <param name="TimeLeft">The server's words for the time left, or empty.</param>
public sealed record MailEntry(string Reward, string Amount, string TimeLeft, string Sender, string Title, string Body, int Number);

/// <summary>Reads a list of mails: each row's seven fields joined by ◇, each row followed by ◈.</summary>
public static class MailListing
{
    private const int Fields = 7;

    /// <summary>Every whole row, in order. A row that is short or has no number is left out; text after the last ◈ is ignored.</summary>
    public static List<MailEntry> Parse(string text)
    {
        string[] rows = text.Split('◈');
        var mails = new List<MailEntry>();
        foreach (string row in rows[..^1])
        {
            if (row.Split('◇') is { Length: >= Fields } f && Requests.WireText.TryInt(f[6], out int number))
                mails.Add(new MailEntry(f[0], f[1], f[2], f[3], f[4], f[5], number));
        }

        return mails;
    }
}
