using System.Text.Json;

namespace Lunabel.Core.Requests;

/// <summary>The publisher's JSON: names in snake case, and most answers wrapped in a member "response".</summary>
public static class ServiceJson
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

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
}
