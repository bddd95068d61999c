using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lunabel.Engine.Audio.Synthesis;

/// <summary>
/// The reader of the voices, the effects and the scores, written at build time: one made by reflection as the library opens
/// costs a start some 200 methods compiled and the code that it emits.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(Dictionary<string, Instrument>))]
[JsonSerializable(typeof(Dictionary<string, Recipe>))]
[JsonSerializable(typeof(Score))]
internal sealed partial class SoundJson : JsonSerializerContext;
