using Lunabel.Core.Purchases;
using Lunabel.Core.Save;

namespace Lunabel.Server.Saves;

/// <summary>The texts of a save, and why it would not load; null when it loads.</summary>
/// <param name="PaidMail">The mails whose goods it holds.</param>
internal sealed record CheckedSave(string[] Texts, string? Fault, IReadOnlyList<long>? PaidMail = null)
{
    public static CheckedSave Of(string[] texts)
    {
        try
        {
            return new CheckedSave(texts, null, [.. Receipts.Mail(SaveText.Check(texts))]);
        }
        catch (SaveFormatException failure)
        {
            return new CheckedSave(texts, failure.Message);
        }
    }
}
