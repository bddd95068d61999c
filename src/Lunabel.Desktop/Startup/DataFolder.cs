/*
 * Claims the directory that a run keeps its files in and turns file errors met there into a
 * StartException, which DesktopApp reports. The constructor creates the folder, proves it writable
 * and takes the lock, so an existing instance already holds it; settings and links are then read
 * beneath Root until Dispose lets go.
 */
using Lunabel.Engine.Platform;
using Lunabel.Game;
using Lunabel.Game.Services;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Lunabel.Desktop.Startup;

/// <summary>The folder of the account, the settings and the log, held against a second game for as long as this object lives.</summary>
public sealed class DataFolder : IDisposable
{
    // The system lets go of it however the process ends, so a crash leaves no stale lock.
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        try
        {
            // An existing folder is accepted as it is. FullName makes Root absolute, so a later
            // change of working directory cannot move it.
            Root = Directory.CreateDirectory(path).FullName;
            // The probe precedes the lock because TakeLock reads an IOException as another running
            // game; an unwritable folder should fail here instead.
            File.Create(Path.Combine(Root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = TakeLock();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Root may still be unset at this point, so the place is worked out from the argument.
            throw new StartException(
                $"The data folder '{path}' cannot be written (see --data-dir). {error.Message}", error,
                StartRefusal.Reason.FolderUnwritable, FullPath(path));
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even where the system folder does not exist yet; the default
    /// option would give an empty string.
    /// </summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lunabel");

    public string Root { get; }

    public string LogFile => Path.Combine(Root, "lunabel.log");

    public DeviceSettings OpenSettings(string name, FileLog log)
    {
        try
        {
            var file = new SettingsFile(Path.Combine(Root, name), warning => log.Write(LogLevel.Warning, warning));
            return new DeviceSettings(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Going on with defaults would start a new account over the one that the file names.
            throw new StartException($"The settings cannot be read. {error.Message}", error);
        }
    }

    public Links ReadLinks()
    {
        try
        {
            // A missing file is allowed, and Get returns null when nothing was configured; both
            // cases yield a default Links.
            return new ConfigurationBuilder().AddJsonFile(Path.Combine(Root, "links.json"), optional: true).Build().Get<Links>() ?? new();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException or InvalidOperationException)
        {
            throw new StartException($"The links cannot be read. {error.Message}", error);
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string FullPath(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (ArgumentException)
        {
            return path;
        }
    }

    private FileStream TakeLock()
    {
        try
        {
            // The open handle is the lock, not the file's existence: OpenOrCreate accepts a file
            // left by an earlier run, while FileShare.None makes a second game's open fail.
            return new FileStream(Path.Combine(Root, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new StartException(
                $"Another game is already running on the data folder '{Root}'.", error, StartRefusal.Reason.AlreadyRunning, Root);
        }
    }
}
