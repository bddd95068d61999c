using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Text;

namespace Lunabel.Desktop.Startup;

/// <summary>
/// Reads on other cores, while the window opens, what the title would otherwise read piece by piece. A fault is not lost here:
/// it is met again where the game first needs the thing.
/// </summary>
internal static class WarmUp
{
    public const string WindowIcon = "WindowIcon";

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
}
