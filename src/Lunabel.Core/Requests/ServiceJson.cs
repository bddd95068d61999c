using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lunabel.Core.Requests;

/// <summary>The publisher's JSON: names in snake case, and most answers wrapped in a member "response".</summary>
public static partial class ServiceJson
{
    // The title's first answer is read, and written, by code made at build time; the rest by reflection.
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(BuiltReaders.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static string Wrap<T>(T response) => Write(new Envelope<T>(response));

    /// <summary>Null for a failed connection and for anything that is not such an object.</summary>
    public static T? Read<T>(Answer answer) where T : class
    {
        try
        {
            return answer.Text is { } text ? JsonSerializer.Deserialize<T>(text, Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static T? Unwrap<T>(Answer answer) where T : class => Read<Envelope<T>>(answer)?.Response;

    private sealed record Envelope<T>(T? Response);

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower)]
    [JsonSerializable(typeof(Envelope<ServiceData>))]
    private sealed partial class BuiltReaders : JsonSerializerContext;
}
