using Lunabel.Core.Requests;

namespace Lunabel.Server.Frame;

/// <param name="Reads">It is first tried beside other requests, and takes the turn of the writes only if it must write after all.</param>
internal sealed record Route(Endpoint Endpoint, Func<Call, string> Handler, bool Reads);

/// <summary>Which handler answers which endpoint.</summary>
internal sealed class Routes
{
    private readonly List<Route> _routes = [];

    /// <summary>The handler runs only for a complete, correctly signed request, and returns the answer's text.</summary>
    public void On(Endpoint endpoint, Func<Call, string> handler) => _routes.Add(new Route(endpoint, handler, Reads: false));

    /// <summary>Like <see cref="On"/>, for a handler that mostly only reads.</summary>
    public void Read(Endpoint endpoint, Func<Call, string> handler) => _routes.Add(new Route(endpoint, handler, Reads: true));

    /// <summary>More than one route is found when a request may be signed in several ways.</summary>
    public List<Route> Find(ServerRequest request) =>
        _routes.FindAll(route => route.Endpoint.Path == request.Path && route.Endpoint.Matches(request.Values));
}
