using Lunabel.Core.Requests;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Text;

namespace Lunabel.Desktop.Startup;

/// <summary>
/// Reads on other cores, while the window opens, what the title would otherwise read piece by piece. A fault is not lost here:
/// it is met again where the game first needs the thing.
/// </summary>
internal static class WarmUp
{
    public const string WindowIcon = "WindowIcon";

    private static readonly TimeSpan RoadPatience = TimeSpan.FromSeconds(10);

    public static void Begin()
    {
        Task.Run(() =>
        {
            var art = ArtLibrary.Shared;
            art.ReadsAhead = true;
            foreach (string name in art.Names.Where(name => name.StartsWith("Title_", StringComparison.Ordinal)).Prepend(WindowIcon))
                art.Find(name);
            return EffectLibrary.Shared;
        });
        Task.Run(() =>
        {
            new TextBlock { Text = "Lunabel" }.Measure();
            TextTables.Shipped.Of(Localizer.FallbackLanguage);
        });
    }

    /// <summary>
    /// Sends the game's own server a request that it refuses and nothing records, so that the way of every request, from the
    /// game's client through the server's listener to its routes, is compiled before the title's first login needs it.
    /// </summary>
    public static void Road(IHttpTransport transport, Uri server) =>
        transport.Send(HttpCall.Post(new Uri(server, AccountEndpoints.Check.Path).AbsoluteUri, RoadPatience));
}
