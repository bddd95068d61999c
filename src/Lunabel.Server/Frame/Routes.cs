using Lunabel.Core.Requests;

namespace Lunabel.Server.Frame;

/// <summary>Which handler answers which endpoint.</summary>
internal sealed class Routes
{
    private readonly List<Route> _routes = [];

    /// <summary>The handler runs only for a complete, correctly signed request, and returns the answer's text.</summary>
    public void On(
        Endpoint endpoint,
        Func<Call, string> handler,
        Func<IReadOnlyDictionary<string, string>, object>? prepare = null,
        Func<Call, object?>? look = null) => _routes.Add(new Route(endpoint, handler, Reads: false, prepare, look));

    /// <summary>Like <see cref="On"/>, for a handler that mostly only reads.</summary>
    public void Read(Endpoint endpoint, Func<Call, string> handler) => _routes.Add(new Route(endpoint, handler, Reads: true));

    /// <summary>More than one route is found when a request may be signed in several ways.</summary>
    public List<Route> Find(ServerRequest request) =>
        _routes.FindAll(route => route.Endpoint.Path == request.Path && route.Endpoint.Matches(request.Values));
}
