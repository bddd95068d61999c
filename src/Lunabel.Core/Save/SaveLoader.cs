using Lunabel.Core.Requests;
using Lunabel.Core.Save.Layout;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save;

/// <summary>Fills a store from a downloaded save.</summary>
public static class SaveLoader
{
    /// <summary>Loads all or nothing. Every record is overwritten, so loading again is harmless.</summary>
    /// <param name="log">Told what was added to an older save.</param>
    /// <exception cref="SaveFormatException">The save is malformed, and the store is as it was.</exception>
    public static void Load(Data_MG data, string text, Action<string>? log = null)
    {
        Load(text);
        Read(text, new Loading(data, log));
    }

    /// <summary>Loads into a new store.</summary>
    /// <exception cref="SaveFormatException">The save is malformed.</exception>
    public static Data_MG Load(string text)
    {
        var data = new Data_MG();
        Read(text, new Loading(data));
        return data;
    }

    private static void Read(string text, Loading loading)
    {
        var data = loading.Data;
        var readers = SaveLayout.Uploaded.Select(section => (Action<string>)(content => section.Entries.Read(content, loading))).ToList();
        readers.Insert(SaveLayout.AwayPosition, content => ReadAwayTime(content, data));
        readers.Insert(SaveLayout.AccountPosition, content => ReadAccount(content, data));

        string[] sections = text.Split(SaveText.SectionSeparator);
        for (int position = 0; position < readers.Count; position++)
        {
            try
            {
                readers[position](sections.ElementAtOrDefault(position) ?? throw new SaveFormatException("It is missing."));
            }
            catch (SaveFormatException failure)
            {
                throw new SaveFormatException($"Section {position}: {failure.Message}");
            }
        }

        foreach (var counter in ShopSections.BoughtOnce)
            counter.In(data) = Math.Min(data[counter], 1);

        data.HotTimeActive = 0;
    }

    private static void ReadAwayTime(string text, Data_MG data) =>
        data.OutTime = WireText.TrySecondsBetween(text, out double seconds)
            ? seconds
            : throw new SaveFormatException("Two moments are due.");

    private static void ReadAccount(string text, Data_MG data)
    {
        string[] entries = text.Split('★');
        data.StartDay = entries[0].Split(' ')[0];
        data.UserIndex = Value.Parse<int>(entries.ElementAtOrDefault(1) ?? "", nameof(data.UserIndex));
    }
}
