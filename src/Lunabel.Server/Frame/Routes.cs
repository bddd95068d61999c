using Lunabel.Core.Requests;

namespace Lunabel.Server.Frame;

internal sealed record Route(Endpoint Endpoint, Func<Call, string> Handler);

/// <summary>Which handler answers which endpoint.</summary>
internal sealed class Routes
{
    private readonly List<Route> _routes = [];

    /// <summary>The handler runs only for a complete, correctly signed request, and returns the answer's text.</summary>
    public void On(Endpoint endpoint, Func<Call, string> handler) => _routes.Add(new Route(endpoint, handler));

    /// <summary>More than one route is found when a request may be signed in several ways.</summary>
    public List<Route> Find(ServerRequest request) =>
        _routes.FindAll(route => route.Endpoint.Path == request.Path && route.Endpoint.Matches(request.Values));
}
