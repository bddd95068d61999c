/*
 * Checks that a track kept as a file gives the same samples as rendering its score, and is no
 * longer used once the score changes or the file is spoilt. Each test has a temporary folder with
 * a small tune in it. Every reading makes a new library, so what one pass left in the folder of
 * kept files is what the next finds there. A store made from an empty list gives the plain render
 * to compare with.
 */
using Lunabel.Engine.Audio.Synthesis;

namespace Lunabel.Engine.Tests.Audio;

public sealed class TrackStoreTests : IDisposable
{
    private const int HeaderBytes = 16;

    private readonly string _folder = Directory.CreateTempSubdirectory("lunabel-sound").FullName;

    public TrackStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "music"));
        File.Copy(Path.Combine(AssetFolder.Sound, "instruments.json"), Path.Combine(_folder, "instruments.json"));
        File.WriteAllText(Path.Combine(_folder, "effects.json"), "{}");
        WriteTune(tempo: 240);
    }

    private string Kept => Path.Combine(_folder, "kept");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task AKeptTrackStandsForItsScoreUntilTheScoreChangesAndASpoiltOneIsRenderedOver()
    {
        float[] rendered = await Samples(new TrackStore([]));
        Assert.Equal(rendered, await Samples(TrackStore.In(Kept)));
        string file = Assert.Single(Directory.GetFiles(Kept));

        // Samples other than the score's show that the file is read, not the score rendered.
        byte[] bytes = File.ReadAllBytes(file);
        // Each 16-bit sample becomes 0x1010, or 4112, which reads as 4112 / 32768, about 0.125.
        // The header stays as it was, so the file still passes for the score's.
        bytes.AsSpan(HeaderBytes).Fill(0x10);
        File.WriteAllBytes(file, bytes);
        Assert.All(await Samples(TrackStore.In(Kept)), sample => Assert.Equal(0x1010 / 32768f, sample));

        WriteTune(tempo: 200);
        var changed = TrackStore.In(Kept);
        float[] slower = await Samples(changed);
        Assert.Equal(await Samples(new TrackStore([])), slower);
        Assert.NotEqual(rendered.Length, slower.Length);
        changed.ForgetOthers();
        string kept = Assert.Single(Directory.GetFiles(Kept));
        Assert.NotEqual(file, kept);

        // The first spoil cuts off one 16-bit sample and leaves the header whole; the second is
        // shorter than a header.
        Action<string>[] spoils =
            [path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^2]), path => File.WriteAllText(path, "not a track")];
        foreach (var spoil in spoils)
        {
            spoil(kept);
            Assert.Equal(slower, await Samples(TrackStore.In(Kept)));
        }
    }

    [Fact]
    public async Task TheTitlesTrackReadFromItsFileHoldsTheVerySamplesOfItsRender()
    {
        var rendered = await new SoundLibrary(AssetFolder.Sound) { Recordings = new TrackStore([]) }.Track("Title");
        // This pass matters only for the file it leaves behind, which the store after it reads.
        await new SoundLibrary(AssetFolder.Sound) { Recordings = TrackStore.In(Kept) }.Track("Title");
        var read = await new SoundLibrary(AssetFolder.Sound) { Recordings = new TrackStore([Kept]) }.Track("Title");

        Assert.Equal((rendered.SampleRate, rendered.Stereo, rendered.Frames), (read.SampleRate, read.Stereo, read.Frames));
        Assert.True(rendered.Samples.AsSpan().SequenceEqual(read.Samples));
    }

    private async Task<float[]> Samples(TrackStore store) => (await new SoundLibrary(_folder) { Recordings = store }.Track("Tune")).Samples;

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only the doubled ones take in the
    /// tempo.
    /// </summary>
    private void WriteTune(int tempo) => File.WriteAllText(Path.Combine(_folder, "music", "Tune.json"), $$"""
        { "tempo": {{tempo}}, "beatsPerBar": 2, "chords": ["C G"], "parts": [{ "voice": "harp", "lines": ["@0:1 @2"] }] }
        """);
}
