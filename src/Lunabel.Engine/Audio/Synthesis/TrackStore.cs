using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Lunabel.Engine.Platform;

namespace Lunabel.Engine.Audio.Synthesis;

/// <summary>
/// Tracks already rendered, kept on disk as their 16-bit samples under a hash of what they are rendered from and of the
/// synthesiser, so that a track met before is read in some milliseconds instead of rendered in a second of a core, and a changed
/// score or voice is rendered anew. It looks in its folders in order; what it has to render is written to its own folder, if it
/// has one. A file that cannot be read or written, or that is not whole, is passed over: the track is rendered as if it were
/// not there.
/// </summary>
public sealed class TrackStore(IReadOnlyList<string> folders, string? written = null)
{
    /// <summary>The folder beside the program where the build leaves every track.</summary>
    public const string ShippedFolder = "music";

    private const string Suffix = ".pcm";
    private const int HeaderBytes = 16;
    private const int Mark = 0x4B52544C;

    // The synthesiser is this assembly's code, so a new build of it renders every track anew.
    private static readonly string Synthesiser = $"{typeof(TrackStore).Assembly.ManifestModule.ModuleVersionId}\n";

    private readonly ConcurrentDictionary<string, byte> _met = [];

    public static TrackStore Shipped { get; } = new([Path.Combine(AppContext.BaseDirectory, ShippedFolder)]);

    /// <summary>Looks in one folder and keeps there what it has to render.</summary>
    public static TrackStore In(string folder) => new([folder], folder);

    /// <summary>The track that a recipe renders: read, or else made by <paramref name="render"/> and kept.</summary>
    /// <param name="recipe">All that the track is rendered from, as text.</param>
    internal SoundClip Get(string name, string recipe, Func<SoundClip> render)
    {
        // The samples are kept as this machine orders a sample's bytes, which nearly every machine shares.
        if (!BitConverter.IsLittleEndian)
            return render();

        string file = NameOf(name, recipe);
        _met[file] = 0;
        foreach (string folder in folders)
        {
            if (Read(name, Path.Combine(folder, file)) is { } kept)
                return kept;
        }

        var clip = render();
        if (written is not null)
            KeptFile.Write(Path.Combine(written, file), stream => Write(clip, stream));
        return clip;
    }

    /// <summary>Deletes from its own folder the tracks that it has not been asked for, as of scores since changed.</summary>
    public void ForgetOthers()
    {
        if (written is null || !Directory.Exists(written))
            return;
        foreach (string file in Directory.EnumerateFiles(written, "*" + Suffix))
        {
            try
            {
                if (!_met.ContainsKey(Path.GetFileName(file)))
                    File.Delete(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It only takes room.
            }
        }
    }

    internal static string NameOf(string name, string recipe) =>
        $"{name}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Synthesiser + recipe)).AsSpan(0, 16))}{Suffix}";

    private static SoundClip? Read(string name, string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            using var file = File.OpenRead(path);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (file.Length < HeaderBytes)
                return null;
            file.ReadExactly(header);
            if (BinaryPrimitives.ReadInt32LittleEndian(header) != Mark)
                return null;

            int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            int channels = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            int count = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            if (sampleRate <= 0 || channels is not (1 or 2) || count < 0 || count % channels != 0
                || file.Length != HeaderBytes + (2L * count))
                return null;

            short[] pcm = GC.AllocateUninitializedArray<short>(count);
            file.ReadExactly(MemoryMarshal.AsBytes(pcm.AsSpan()));
            return new SoundClip(name, pcm, sampleRate, stereo: channels == 2);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Write(SoundClip clip, Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        BinaryPrimitives.WriteInt32LittleEndian(header, Mark);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], clip.Stereo ? 2 : 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], clip.Pcm.Length);
        stream.Write(header);
        stream.Write(MemoryMarshal.AsBytes(clip.Pcm));
    }
}
