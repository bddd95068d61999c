/*
 * Keeps a string-to-string map as JSON in two files, the main one and its spare. Read tries the
 * main file, then the spare, and writes what the spare held back to both; null means that neither
 * gave values. TryWrite replaces the main file before the spare, each through a draft, so a write
 * cut short in one leaves the other readable.
 */
using System.Text.Json;

namespace Lunabel.Engine.Platform;

/// <summary>
/// The device settings on disk. They say whose account this device plays, so a spare copy stands behind the file:
/// a damaged one is set aside, and defaults are used only when neither can be read.
/// </summary>
public sealed class SettingsFile(string path, Action<string> warn)
{
    public const string UsualName = "settings.json";

    private string SparePath => path + ".spare";

    internal Dictionary<string, string>? Read()
    {
        if (ReadOrSetAside(path) is { } values)
            return values;
        var spare = ReadOrSetAside(SparePath);
        // The result is ignored: the spare's values are returned even when they cannot be written
        // back.
        if (spare is not null)
            TryWrite(spare);
        return spare;
    }

    internal bool TryWrite(IReadOnlyDictionary<string, string> values)
    {
        try
        {
            byte[] content = JsonSerializer.SerializeToUtf8Bytes(values, SettingsJson.Default.IReadOnlyDictionaryStringString);
            Replace(path, content);
            Replace(SparePath, content);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"The settings could not be written: {error.Message}");
            return false;
        }
    }

    private Dictionary<string, string>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        if (Parse(File.ReadAllText(file)) is { } values)
            return values;

        string aside = file + ".damaged";
        // Once moved, the file counts as missing on the next read; an earlier damaged copy is
        // overwritten.
        File.Move(file, aside, overwrite: true);
        warn($"{file} was damaged and has been set aside as {Path.GetFileName(aside)}.");
        return null;
    }

    private static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            var values = JsonSerializer.Deserialize(json, SettingsJson.Default.DictionaryStringString);
            // A null value counts as damage: {"a":null} gives null, as does a bare null, while {}
            // passes as an empty map.
            return values?.Values.All(value => value is not null) == true ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Replace(string file, byte[] content)
    {
        string draft = file + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            // The content must reach the disk before the rename, or a power cut could leave the
            // real name on a partial file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, file, overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(file))!);
    }
}
