using Lunabel.Core.Requests;
using Lunabel.Core.Save.Layout;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save;

/// <summary>Writes the 25 texts of an upload, and turns them into the 27 sections of a download.</summary>
public static class SaveText
{
    public const char SectionSeparator = '●';

    /// <summary>The upload's form fields, one for each text.</summary>
    public static IReadOnlyList<string> Fields { get; } = [.. SaveLayout.Uploaded.Select(section => section.Field)];

    public static string[] Write(Data_MG data) => [.. SaveLayout.Uploaded.Select(section => section.Write(data))];

    /// <summary>Proves an upload by loading it.</summary>
    /// <returns>The store as the upload holds it.</returns>
    /// <exception cref="SaveFormatException">It would not come back as it was meant.</exception>
    public static Data_MG Check(IReadOnlyList<string> upload)
    {
        if (SaveLayout.Uploaded.Where((section, index) => !section.LinesUp(upload[index])).FirstOrDefault() is { } shifted)
            throw new SaveFormatException($"The entries of {shifted.Field} do not line up.");

        var data = SaveLoader.Load(ToDownload(upload, default));
        if (WireText.HasSeparator(data.UserName + data.SpiritName))
            throw new SaveFormatException("A name holds a separator.");
        return data;
    }

    public static string ToDownload(IReadOnlyList<string> upload, ServerStamp stamp)
    {
        var sections = SaveLayout.Uploaded.Select((section, index) => section.ToDownload(upload[index])).ToList();
        sections.Insert(SaveLayout.AwayPosition, WireText.Join('★', stamp.LastUpload, stamp.Now));
        sections.Insert(SaveLayout.AccountPosition, WireText.Join('★', stamp.StartDay, stamp.UserIndex));
        return string.Join(SectionSeparator, sections);
    }
}
