using Lunabel.Core.Requests;
using Lunabel.Desktop.Windowing;
using Lunabel.Engine.Audio.Synthesis;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Text;
using Lunabel.Game.UI.Title;
using SkiaSharp;

namespace Lunabel.Desktop.Startup;

/// <summary>
/// Reads and draws on other cores, while the window opens, what the title would otherwise meet piece by piece. A fault is not
/// lost here: it is met again where the game first needs the thing.
/// </summary>
internal static class WarmUp
{
    public const string WindowIcon = "WindowIcon";

    private static readonly TimeSpan RoadPatience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Parses every drawing of the art and of the effects, as the build does beside the program, and keeps their pictures in a
    /// folder, where those already there are read instead: a game then waits for no parsing, nor for the parser's own set-up.
    /// </summary>
    public static void DrawEverything(string folder)
    {
        var art = ArtLibrary.Shared;
        art.Pictures = PictureStore.In(folder);
        foreach (string name in art.Names)
            art.Find(name)!.Read();
        EffectLibrary.Shared.Read();
    }

    /// <summary>
    /// Renders every track, as the build does beside the program, and keeps them in a folder, where those already there are read
    /// instead and those of scores since changed are deleted: neither the title nor a mode then spends a second of a core on its
    /// music.
    /// </summary>
    public static void RecordMusic(string folder)
    {
        var sounds = SoundLibrary.Shared;
        var recordings = TrackStore.In(folder);
        sounds.Recordings = recordings;
        Task.WaitAll(sounds.TrackNames.Select(sounds.Track));
        recordings.ForgetOthers();
    }

    /// <returns>The window's icon, drawn there too.</returns>
    public static Task<SKBitmap?> Begin()
    {
        var title = Task.Run(() =>
        {
            var art = ArtLibrary.Shared;
            art.ReadsAhead = true;
            foreach (string name in TitleUI.FirstArt)
                art.Find(name)?.Read();
            _ = EffectLibrary.Shared;
        });
        Task.Run(() =>
        {
            new TextBlock { Text = "Lunabel" }.Measure();
            TextTables.Shipped.Of(Localizer.FallbackLanguage);
            _ = SoundLibrary.Shared;
        });
        return title.ContinueWith(
            _ =>
            {
                var art = ArtLibrary.Shared;
                var icon = art.Find(WindowIcon);
                foreach (string name in art.Names.Where(name => name.StartsWith("Title_", StringComparison.Ordinal)))
                    art.Find(name);
                return icon is null ? null : GameWindow.IconPixels(icon);
            },
            TaskScheduler.Default);
    }

    /// <summary>
    /// Sends the game's own server a request that it refuses and nothing records, so that the way of every request, from the
    /// game's client through the server's listener to its routes, is compiled before the title's first login needs it.
    /// </summary>
    public static void Road(IHttpTransport transport, Uri server) =>
        _ = transport.Send(HttpCall.Post(new Uri(server, AccountEndpoints.Check.Path).AbsoluteUri, RoadPatience)).AsTask();
}
