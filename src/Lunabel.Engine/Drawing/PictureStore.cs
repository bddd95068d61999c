using System.Security.Cryptography;
using System.Text;
using Lunabel.Engine.Platform;
using SkiaSharp;

namespace Lunabel.Engine.Drawing;

/// <summary>
/// Drawings already parsed, kept on disk as recorded pictures under a hash of their document and of the parser that drew them,
/// so that a drawing met before is read in a millisecond instead of parsed, and a changed one is parsed anew. It looks in its
/// folders in order; what it has to parse is written to its own folder, if it has one. A file that cannot be read or written is
/// passed over: the drawing is parsed as if it were not there.
/// </summary>
public sealed class PictureStore(IReadOnlyList<string> folders, string? written = null)
{
    /// <summary>The folder beside the program where the build leaves every drawing's picture.</summary>
    public const string ShippedFolder = "pictures";

    private const string Suffix = ".skp";

    // The parser and Skia take part in what a document draws, so a new version of either draws it anew.
    private static readonly string Drawer =
        $"{typeof(Svg.Skia.SKSvg).Assembly.GetName().Version}/{typeof(SKPicture).Assembly.GetName().Version}\n";

    public static PictureStore Shipped { get; } = new([Path.Combine(AppContext.BaseDirectory, ShippedFolder)]);

    /// <summary>Looks in one folder and keeps there what it has to parse.</summary>
    public static PictureStore In(string folder) => new([folder], folder);

    /// <summary>The picture that a document draws: read, or else made by <paramref name="parse"/> and kept.</summary>
    internal SKPicture Get(string document, Func<SKPicture> parse)
    {
        string name = NameOf(document);
        foreach (string folder in folders)
        {
            if (Read(Path.Combine(folder, name)) is { } kept)
                return kept;
        }

        var picture = parse();
        if (written is not null)
            Write(picture, Path.Combine(written, name));
        return picture;
    }

    internal static string NameOf(string document) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Drawer + document)).AsSpan(0, 16)) + Suffix;

    private static SKPicture? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            using var data = SKData.Create(path);
            return data is null ? null : SKPicture.Deserialize(data);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static void Write(SKPicture picture, string path)
    {
        using var data = picture.Serialize();
        KeptFile.Write(path, data.SaveTo);
    }
}
