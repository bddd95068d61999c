using System.Text.Json;
using System.Text.Json.Serialization;
using Lunabel.Engine.Drawing.Figures;
using Lunabel.Engine.Drawing.Particles;

namespace Lunabel.Engine.Drawing;

/// <summary>
/// The reader of the art's catalogues, effects and rigs, written at build time: one made by reflection as the library opens
/// costs a start some 100 ms of compiling before the first picture's art can be read, and the effects as many again.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(Dictionary<string, CatalogueEntry>))]
[JsonSerializable(typeof(Dictionary<string, EffectEntry>))]
[JsonSerializable(typeof(PuppetRig))]
internal sealed partial class ArtJson : JsonSerializerContext;
