namespace Lunabel.Server.Frame;

/// <summary>One folder of the server: its tables and its endpoints. Every subclass is found at start; none is listed anywhere.</summary>
internal abstract class Feature
{
    /// <summary>The name under which the database counts this feature's migrations, so one that has shipped is never renamed.</summary>
    public string Name => GetType().Name;

    /// <summary>
    /// SQL scripts, each run once and in order. Append new ones; never change one that has shipped.
    /// Rows of a player refer to "accounts (id) ON DELETE CASCADE", so that they go with the account.
    /// </summary>
    public virtual IReadOnlyList<string> Migrations => [];

    /// <summary>Functions of one text that the migrations may call by name.</summary>
    public virtual IReadOnlyDictionary<string, Func<string, string>> Functions { get; } = new Dictionary<string, Func<string, string>>();

    public static List<Feature> Discover() =>
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Feature)Activator.CreateInstance(type)!),
    ];

    public abstract void Map(Routes routes);
}
