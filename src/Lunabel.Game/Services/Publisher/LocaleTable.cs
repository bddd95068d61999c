/*
 * Overlays the game's texts with a CSV table that has one column per language. Refresh first
 * applies the cached file if the checksum stored for the current language matches the one offered,
 * then downloads in any case; Adopt applies the new table before caching it. The stored checksum
 * vouches for the file, so the two must change together.
 */
using Lunabel.Core.Requests;
using Microsoft.VisualBasic.FileIO;

namespace Lunabel.Game.Services.Publisher;

/// <summary>The publisher's corrections to the shipped texts, and their copy on this device.</summary>
internal sealed class LocaleTable(LunabelGame game)
{
    private const string Unusable = "-1";

    private string? CacheFile => game.Options.DataFolder is { } folder ? Path.Combine(folder, "locale.csv") : null;

    /// <summary>Applies the copy if it is still the service's table, and then whatever the download brings.</summary>
    public async Task Refresh(ServiceData service, Func<Task<Answer>> download)
    {
        var device = game.Loop.Services.Settings;
        string language = Language.Current.ServiceName;
        string key = $"{language.ToLowerInvariant()}_checksum";
        var offered = service.Locale?.FirstOrDefault(sum => language.Equals(sum?.Locale, StringComparison.OrdinalIgnoreCase));
        if (device.GetString(key, Unusable) == offered?.Checksum && File.Exists(CacheFile))
            Attempt(() => UseLocalizationCSV(File.ReadAllText(CacheFile)));

        game.Support.LogEvent("app_locale_init_start");
        if (await download() is not { Accepted: true, Text: { } table })
            return;

        // A table that cannot be applied or written stores "-1", so that the next start does not
        // take a half-written file for the offered table. Rows replaced before the failure stay in
        // effect.
        device.SetString(key, Attempt(() => Adopt(table)) ? offered?.Checksum ?? "" : Unusable);
        device.Commit();
    }

    private void Adopt(string table)
    {
        UseLocalizationCSV(table);
        if (CacheFile is not null)
            File.WriteAllText(CacheFile, table);
    }

    private void UseLocalizationCSV(string table)
    {
        using var rows = new TextFieldParser(new StringReader(table)) { Delimiters = [","], TrimWhiteSpace = false };
        string[] languages = rows.ReadFields() ?? [];
        while (rows.ReadFields() is { } cells)
        {
            // Zip pairs each cell with its header and drops any surplus; Skip(1) passes over the
            // key. Under "key,ko,en" the row "A,,Hi" changes only en, as an empty cell keeps the
            // present text.
            foreach (var (language, text) in languages.Zip(cells).Skip(1).Where(cell => cell.Second != ""))
                game.Loop.Localizer.Replace(language, cells[0], text.Replace(@"\n", "\n"));
        }

        game.Loop.View.Invalidate();
        game.Support.LogEvent("app_locale_init_end");
    }

    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or MalformedLineException or FormatException)
        {
            game.Loop.Log.Debug($"The publisher's texts cannot be used. {failure.Message}");
            return false;
        }
    }
}
