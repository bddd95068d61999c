using Lunabel.Core.Requests;
using Lunabel.Core.Save.Layout;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save;

/// <summary>Writes the 25 texts of an upload, and turns them into the 27 sections of a download.</summary>
public static class SaveText
{
    public const char SectionSeparator = '●';

    // What a check reads where the server's own sections will stand.
    private static readonly (string Away, string Account) Unstamped = Stamped(default);

    /// <summary>The upload's form fields, one for each text.</summary>
    public static IReadOnlyList<string> Fields { get; } = [.. SaveLayout.Uploaded.Select(section => section.Field)];

    public static string[] Write(Data_MG data) => [.. SaveLayout.Uploaded.Select(section => section.Write(data))];

    /// <summary>Proves an upload by loading it, read once where it lies.</summary>
    /// <returns>The store as the upload holds it.</returns>
    /// <exception cref="SaveFormatException">It would not come back as it was meant.</exception>
    public static Data_MG Check(IReadOnlyList<string> upload)
    {
        for (int index = 0; index < SaveLayout.Uploaded.Count; index++)
        {
            if (!SaveLayout.Uploaded[index].LinesUp(upload[index]))
                throw new SaveFormatException($"The entries of {SaveLayout.Uploaded[index].Field} do not line up.");
        }

        var data = SaveLoader.LoadUpload(upload, Unstamped.Away, Unstamped.Account);
        if (WireText.HasSeparator(data.UserName + data.SpiritName))
            throw new SaveFormatException("A name holds a separator.");
        return data;
    }

    public static string ToDownload(IReadOnlyList<string> upload, ServerStamp stamp)
    {
        var sections = SaveLayout.Uploaded.Select((section, index) => section.ToDownload(upload[index])).ToList();
        var (away, account) = Stamped(stamp);
        sections.Insert(SaveLayout.AwayPosition, away);
        sections.Insert(SaveLayout.AccountPosition, account);
        return string.Join(SectionSeparator, sections);
    }

    private static (string Away, string Account) Stamped(ServerStamp stamp) =>
        (WireText.Join('★', stamp.LastUpload, stamp.Now), WireText.Join('★', stamp.StartDay, stamp.UserIndex));
}
