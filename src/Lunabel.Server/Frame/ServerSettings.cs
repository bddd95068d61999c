using System.Collections.Concurrent;
using Microsoft.Extensions.Configuration;

namespace Lunabel.Server.Frame;

/// <summary>Each feature keeps its settings in a class with defaults: GateSettings is filled from the section "Gate".</summary>
public sealed class ServerSettings(IConfiguration? configuration)
{
    private readonly ConcurrentDictionary<Type, object> _groups = new();

    /// <summary>The one live object of its kind: a change holds from the next request on.</summary>
    public T Of<T>()
        where T : class, new() => (T)_groups.GetOrAdd(typeof(T), type =>
        {
            var settings = new T();
            configuration?.GetSection(type.Name.Replace("Settings", "")).Bind(settings);
            return settings;
        });
}
