using Lunabel.Core.Save;

namespace Lunabel.Server.Saves;

/// <summary>The texts of a save, and why it would not load; null when it loads.</summary>
/// <param name="Receipts">What it holds as paid, which its upload settles.</param>
internal sealed record CheckedSave(string[] Texts, string? Fault, IReadOnlyList<string>? Receipts = null)
{
    /// <summary>The texts as the store keeps them.</summary>
    public string Sections => string.Join(SaveText.SectionSeparator, Texts);

    public static CheckedSave Of(string[] texts)
    {
        try
        {
            return new CheckedSave(texts, null, Core.Purchases.Receipts.All(SaveText.Check(texts)));
        }
        catch (SaveFormatException failure)
        {
            return new CheckedSave(texts, failure.Message);
        }
    }
}
