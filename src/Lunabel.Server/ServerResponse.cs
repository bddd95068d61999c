/*
 * Pairs an HTTP status with the body text to send; the three failure responses have an empty body,
 * so their status alone tells them apart.
 */
using System.Net;

namespace Lunabel.Server;

public readonly record struct ServerResponse(HttpStatusCode Status, string Text)
{
    internal static ServerResponse NotFound => new(HttpStatusCode.NotFound, "");

    internal static ServerResponse TooLarge => new(HttpStatusCode.RequestEntityTooLarge, "");

    internal static ServerResponse Unavailable => new(HttpStatusCode.ServiceUnavailable, "");

    internal static ServerResponse Ok(string text) => new(HttpStatusCode.OK, text);
}
