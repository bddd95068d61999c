using Lunabel.Core.Requests;
using Lunabel.Core.Save.Layout;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save;

/// <summary>Fills a store from a downloaded save.</summary>
public static class SaveLoader
{
    private static readonly int SectionCount = SaveLayout.Uploaded.Count + 2;

    /// <summary>Loads all or nothing. Every record is overwritten, so loading again is harmless.</summary>
    /// <param name="log">Told what was added to an older save.</param>
    /// <exception cref="SaveFormatException">The save is malformed, and the store is as it was.</exception>
    public static void Load(Data_MG data, string text, Action<string>? log = null)
    {
        Load(text);
        try
        {
            Read(text, new Loading(data, log));
        }
        finally
        {
            data.NoteChange();
        }
    }

    /// <summary>Loads into a new store.</summary>
    /// <exception cref="SaveFormatException">The save is malformed.</exception>
    public static Data_MG Load(string text)
    {
        var data = new Data_MG();
        Read(text, new Loading(data));
        return data;
    }

    /// <summary>Loads an upload's texts into a new store as their download would, with the server's two sections given.</summary>
    /// <remarks>The texts must line up (<see cref="Section.LinesUp"/>), so that none holds a separator above its entries.</remarks>
    /// <exception cref="SaveFormatException">The upload is malformed, in the words its download would be refused with.</exception>
    internal static Data_MG LoadUpload(IReadOnlyList<string> upload, string away, string account)
    {
        var loading = new Loading(new Data_MG());
        for (int position = 0; position < SectionCount; position++)
        {
            try
            {
                if (position == SaveLayout.AwayPosition)
                    ReadAwayTime(away, loading.Data);
                else if (position == SaveLayout.AccountPosition)
                    ReadAccount(account, loading.Data);
                else
                    SaveLayout.Uploaded[UploadIndex(position)].ReadUpload(upload[UploadIndex(position)], loading);
            }
            catch (SaveFormatException failure)
            {
                throw InSection(position, failure);
            }
        }

        return Finish(loading.Data);
    }

    private static void Read(string text, Loading loading)
    {
        var rest = text.AsMemory();
        bool more = true;
        for (int position = 0; position < SectionCount; position++)
        {
            try
            {
                if (!more)
                    throw new SaveFormatException("It is missing.");

                int end = rest.Span.IndexOf(SaveText.SectionSeparator);
                var section = end < 0 ? rest : rest[..end];
                (more, rest) = end < 0 ? (false, default) : (true, rest[(end + 1)..]);

                if (position == SaveLayout.AwayPosition)
                    ReadAwayTime(section.Span, loading.Data);
                else if (position == SaveLayout.AccountPosition)
                    ReadAccount(section.Span, loading.Data);
                else
                    SaveLayout.Uploaded[UploadIndex(position)].Entries.Read(section, loading);
            }
            catch (SaveFormatException failure)
            {
                throw InSection(position, failure);
            }
        }

        Finish(loading.Data);
    }

    /// <summary>Where an uploaded section stands in the form, the server's two sections left out.</summary>
    private static int UploadIndex(int position) =>
        position - (position > SaveLayout.AwayPosition ? 1 : 0) - (position > SaveLayout.AccountPosition ? 1 : 0);

    private static SaveFormatException InSection(int position, SaveFormatException failure) =>
        new($"Section {position}: {failure.Message}");

    private static Data_MG Finish(Data_MG data)
    {
        foreach (var counter in ShopSections.BoughtOnce)
            counter.In(data) = Math.Min(data[counter], 1);

        data.HotTimeActive = 0;
        return data;
    }

    private static void ReadAwayTime(ReadOnlySpan<char> text, Data_MG data) =>
        data.OutTime = WireText.TrySecondsBetween(text, out double seconds)
            ? seconds
            : throw new SaveFormatException("Two moments are due.");

    private static void ReadAccount(ReadOnlySpan<char> text, Data_MG data)
    {
        data.StartDay = WireText.Field(WireText.Field(text, '★', 0), ' ', 0).ToString();
        data.UserIndex = Value.Parse<int>(WireText.Field(text, '★', 1), nameof(data.UserIndex));
    }
}
