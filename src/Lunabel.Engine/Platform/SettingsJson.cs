using System.Text.Json.Serialization;

namespace Lunabel.Engine.Platform;

/// <summary>The settings' reader and writer, made at build time: the window reads two such files before it opens.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, string>))]
internal sealed partial class SettingsJson : JsonSerializerContext;
