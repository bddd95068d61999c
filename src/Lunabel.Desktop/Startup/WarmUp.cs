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

    /// <returns>The window's icon, drawn there too.</returns>
    public static Task<SKBitmap?> Begin()
    {
        var parser = Task.Run(ArtLibrary.PrimeParser);
        var title = Task.Run(() =>
        {
            var art = ArtLibrary.Shared;
            art.ReadsAhead = true;
            parser.Wait();
            // The drawings are parsed one at a time, so what the title's first picture waits for comes first.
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
