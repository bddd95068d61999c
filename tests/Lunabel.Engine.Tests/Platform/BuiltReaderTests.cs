using System.Text.Json;
using System.Text.Json.Serialization;
using Lunabel.Engine.Drawing;

namespace Lunabel.Engine.Tests.Platform;

/// <summary>
/// The readers made at build time read every shipped file of the art and the sounds as the serializer's own reflection does,
/// with the defaults of what a file leaves out.
/// </summary>
public sealed class BuiltReaderTests
{
    /// <summary>A reader, the type that a file holds (by name, where it holds one for each name) and the files.</summary>
    public static TheoryData<string, string, bool, string> Files() => new()
    {
        { "Drawing.ArtJson", "Drawing.CatalogueEntry", true, "art/*.catalogue.json" },
        { "Drawing.ArtJson", "Drawing.Particles.EffectEntry", true, "art/effects/*.effects.json" },
        { "Drawing.ArtJson", "Drawing.Figures.PuppetRig", false, "art/rigs/*.json" },
        { "Audio.Synthesis.SoundJson", "Audio.Synthesis.Instrument", true, "sound/instruments.json" },
        { "Audio.Synthesis.SoundJson", "Audio.Synthesis.Recipe", true, "sound/effects.json" },
        { "Audio.Synthesis.SoundJson", "Audio.Synthesis.Score", false, "sound/music/*.json" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void ReadAsByReflection(string reader, string type, bool byName, string files)
    {
        var engine = typeof(ArtLibrary).Assembly;
        var held = engine.GetType($"Lunabel.Engine.{type}", throwOnError: true)!;
        var read = byName ? typeof(Dictionary<,>).MakeGenericType(typeof(string), held) : held;
        var context = (JsonSerializerContext)engine.GetType($"Lunabel.Engine.{reader}", throwOnError: true)!
            .GetProperty("Default")!.GetValue(null)!;
        string[] paths = Directory.GetFiles(
            Path.Combine(AssetFolder.Root, Path.GetDirectoryName(files)!), Path.GetFileName(files), SearchOption.AllDirectories);

        Assert.NotEmpty(paths);
        foreach (string path in paths)
        {
            string text = File.ReadAllText(path);
            object? built = JsonSerializer.Deserialize(text, context.GetTypeInfo(read)!);
            object? reflected = JsonSerializer.Deserialize(text, read, JsonSerializerOptions.Web);
            Assert.Equal(Written(reflected, read), Written(built, read));
        }
    }

    private static string Written(object? value, Type type) => JsonSerializer.Serialize(value, type, JsonSerializerOptions.Web);
}
