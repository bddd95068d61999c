using System.Text;
using Lunabel.Server.Frame;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Lunabel.Server.Hosting;

/// <summary>The fields of a posted form, as they were sent.</summary>
internal static class FormFields
{
    private const string UrlEncoded = "application/x-www-form-urlencoded";

    /// <summary>Null when nothing was posted.</summary>
    /// <remarks>
    /// The game's forms are decoded here like a query, so that a value the framework's reader would reject outright, such as one
    /// holding a NUL, reaches its endpoint and gets that endpoint's refusal.
    /// </remarks>
    /// <exception cref="InvalidDataException">A multipart body is broken.</exception>
    public static async Task<IEnumerable<KeyValuePair<string, string>>?> Read(HttpRequest request, CancellationToken gone)
    {
        if (!request.HasFormContentType)
            return null;

        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || !type.MediaType.Equals(UrlEncoded, StringComparison.OrdinalIgnoreCase))
        {
            var form = await request.ReadFormAsync(gone);
            return form.Select(field => KeyValuePair.Create(field.Key, field.Value.ToString()));
        }

        using var reader = new StreamReader(request.Body, Encoding.UTF8);
        string body = await reader.ReadToEndAsync(gone);
        return ServerRequest.Decode(body);
    }
}
