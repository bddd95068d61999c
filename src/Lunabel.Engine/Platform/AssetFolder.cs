/*
 * Walks up from the program's own folder to the nearest assets folder, once, when a path is first
 * read; the other paths are built on that result.
 */
namespace Lunabel.Engine.Platform;

/// <summary>Finds the <c>assets</c> folder: beside a published program, or above a build's output in the source tree.</summary>
public static class AssetFolder
{
    /// <summary>
    /// A failed search is kept too: each later read throws the same exception without looking
    /// again.
    /// </summary>
    private static readonly Lazy<string> Found = new(Find);

    public static string Root => Found.Value;

    public static string Art => Path.Combine(Root, "art");

    public static string Sound => Path.Combine(Root, "sound");

    public static string Text => Path.Combine(Root, "text");

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            // Asking for art inside it passes over an unrelated folder named assets.
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }

        throw new DirectoryNotFoundException($"There is no assets folder beside or above {AppContext.BaseDirectory}.");
    }
}
