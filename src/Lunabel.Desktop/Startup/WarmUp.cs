using Lunabel.Engine.Audio.Synthesis;
using Lunabel.Engine.Drawing;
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
            ArtLibrary.Shared.ReadsAhead = true;
            // The first drawing of all takes half a second, for the parser's own start.
            ArtLibrary.Shared.Find(WindowIcon);
            return EffectLibrary.Shared;
        });
        Task.Run(() =>
        {
            new TextBlock { Text = "Lunabel" }.Measure();
            TextTables.Shipped.Of(Localizer.FallbackLanguage);
            SoundLibrary.WarmUp();
        });
    }
}
