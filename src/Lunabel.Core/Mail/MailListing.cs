namespace Lunabel.Core.Mail;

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
