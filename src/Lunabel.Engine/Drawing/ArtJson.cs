using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lunabel.Engine.Drawing;

/// <summary>
/// The reader of the art's catalogues, written at build time: one made by reflection as the library opens costs a start
/// some 100 ms of compiling before the first picture's art can be read.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(Dictionary<string, CatalogueEntry>))]
internal sealed partial class ArtJson : JsonSerializerContext;
