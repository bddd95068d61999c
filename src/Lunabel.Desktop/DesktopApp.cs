/*
 * Carries a run from parsed options to the exit code. The two build modes return before the data
 * folder is touched; otherwise Play sets up log, server, window, transport, loop and audio, and
 * both it and Tell end in Show, which drives frames until the host stops. A StartException unwinds
 * Play, releasing what it had opened, and Tell may then show the refusal in a window of its own.
 * Objects close in reverse order of opening, the data folder's lock last.
 */
using System.Globalization;
using Lunabel.Desktop.Bench;
using Lunabel.Desktop.Startup;
using Lunabel.Desktop.Windowing;
using Lunabel.Engine;
using Lunabel.Engine.Audio.Synthesis;
using Lunabel.Engine.Platform;
using Lunabel.Game;
using Lunabel.Game.Services;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Lunabel.Desktop;

/// <summary>One run of the program: the data folder, the server, the window and the game, opened in that order.</summary>
public static class DesktopApp
{
    private const string Title = "Lunabel";

    /// <returns>The process's exit code.</returns>
    public static int Run(string[] args, Action<GameLoop, GameOptions> startGame) => StartOptions.Invoke(args, options =>
    {
        // Both build modes come before the data folder, so they take no lock on it and can run
        // beside an open game.
        if (options.DrawPicturesTo is { } pictures)
        {
            WarmUp.DrawEverything(pictures);
            return 0;
        }

        if (options.RecordMusicTo is { } music)
        {
            WarmUp.RecordMusic(music);
            return 0;
        }

        try
        {
            // Declared inside the try so that the folder's lock, like everything Play opened, is
            // already released when the catch block opens a window.
            using var folder = new DataFolder(options.DataDirectory);
            Play(options, folder, startGame);
            return 0;
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
            // Refusal is null for exceptions made by NoWindow; those end with the console line
            // alone.
            if (refusal.Refusal is { } told)
                Tell(options, told, startGame);
            return 1;
        }
    });

    /// <summary>
    /// Started from an icon, the player sees no console: the window opens on the refusal alone, with nothing of the data folder
    /// behind it, until its button closes it. Without a display the line on the console is all.
    /// </summary>
    private static void Tell(StartOptions options, StartRefusal refusal, Action<GameLoop, GameOptions> startGame)
    {
        try
        {
            var icon = WarmUp.Begin();
            using var window = new GameWindow(Title, options.OpenGl);
            var desktop = new DesktopServices(window);
            var loop =
                new GameLoop(new EngineServices { Seed = (ulong)Random.Shared.NextInt64(), Clock = TimeProvider.System, Host = desktop });
            using var audio = new AudioDevice(loop.Services.Mixer);
            startGame(loop, new GameOptions
            {
                ServerAddress = "http://127.0.0.1/",
                Device = new DeviceInfo(new DeviceSettings()) { Culture = CultureInfo.CurrentUICulture },
                Refusal = refusal,
            });
            // BenchSeconds is zeroed because Show would otherwise run the bench on the refusal and
            // return, instead of waiting for the player.
            Show(window, audio, desktop, loop, options with { BenchSeconds = 0 }, icon);
        }
        catch (StartException)
        {
            // No display after all: the console has been told.
        }
    }

    private static void Play(StartOptions options, DataFolder folder, Action<GameLoop, GameOptions> startGame)
    {
        CollectionFreeStart.Begin();
        var log = new FileLog(folder.LogFile);
        // FileLog opens and closes the file for each line, so the crash's text needs no flush
        // before the process ends.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Critical, $"{crash.ExceptionObject}");

        var icon = WarmUp.Begin();
        using var ownServer = options.Server is null ? new EmbeddedServer(folder, log) : null;
        DisplayErrors.Install(log);
        using var window = new GameWindow(Title, options.OpenGl);
        // ownServer is null only when options.Server is set. On Windows Address blocks until the
        // port listens, so it is read after the window has been created.
        var server = options.Server ?? ownServer!.Address;
        using var transport = new HttpTransport(useProxy: !server.IsLoopback);
        if (ownServer is not null)
            WarmUp.Road(transport, server);
        var desktop = new DesktopServices(window);
        var loop = new GameLoop(new EngineServices
        {
            Seed = (ulong)Random.Shared.NextInt64(),
            Clock = TimeProvider.System,
            Host = desktop,
            Settings = folder.OpenSettings(SettingsFile.UsualName, log),
            Transport = transport,
        });
        // Attached before startGame, so that entries logged while the game is being built reach
        // the file too.
        loop.Log.Written += log.Write;
        using var audio = new AudioDevice(loop.Services.Mixer);
        string drawing = window.UsesOpenGl ? "OpenGL" : "raster";
        log.Write(LogLevel.Information, $"Started. Drawing: {drawing}. Audio: {audio.Name}.");

        // Trimming first leaves the server address with exactly one final slash, whether it had
        // none, one or several.
        startGame(loop, new GameOptions
        {
            ServerAddress = server.AbsoluteUri.TrimEnd('/') + "/",
            ServerType = options.ServerType,
            DataFolder = folder.Root,
            Device = new DeviceInfo(folder.OpenSettings("device.json", log)) { Culture = CultureInfo.CurrentUICulture, Graphics = drawing },
            Links = folder.ReadLinks(),
        });
        // A server that cannot open its database refuses the start before the window shows.
        ownServer?.WaitUntilBuilt();
        Show(window, audio, desktop, loop, options, icon);
        // Comes before the using declarations unwind, so the settings are committed while the
        // folder is still locked against a second game.
        loop.Services.Settings.Commit();
        log.Write(LogLevel.Information, "Closed.");
    }

    private static void Show(
        GameWindow window, AudioDevice audio, DesktopServices desktop, GameLoop loop, StartOptions options, Task<SKBitmap?> icon)
    {
        SoundLibrary.Shared.ServesOneGame = true;
        SoundLibrary.Shared.RendersAhead = true;
        window.SetIcon(icon);
        // Disposed when Show returns, ahead of the window and the audio device, which the callers
        // own.
        using var host = new WindowHost(window, audio, desktop, loop, options.KeepsFreedPages);
        window.Show();
        if (options.BenchSeconds > 0)
        {
            new WindowBench(host, window, loop, options.BenchSeconds, options.BenchMode).Run();
            return;
        }

        while (host.IsRunning)
            host.Frame();
    }
}
