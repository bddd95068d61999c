using System.Collections.Frozen;

namespace Lunabel.Core.Store;

/// <summary>
/// Names one value of the store. Every field of <see cref="Data_MG"/> marked <see cref="KeyedAttribute"/> has a static member
/// here under its own name: <c>Key.Ruby</c>, <c>Key.BossCos[3]</c>.
/// </summary>
public abstract partial class Key(string name, Setter setter)
{
    public static IReadOnlyList<Key> All => Registry.All;

    public string Name { get; } = name;

    public Setter Setter { get; } = setter;

    /// <summary>The key of exactly this name, or null.</summary>
    public static Key? Find(string? name) => name is null ? null : Registry.ByName.GetValueOrDefault(name);

    /// <summary>The kind of line 1 to 3 of an ability preset.</summary>
    public static IntKey Ability_Index(int preset, int line) => OfLine(line, Ability1_Index, Ability2_Index, Ability3_Index)[preset];

    /// <summary>The value of line 1 to 3 of an ability preset.</summary>
    public static FloatKey Ability_Option(int preset, int line) => OfLine(line, Ability1_Option, Ability2_Option, Ability3_Option)[preset];

    /// <summary>The total that ability lines of a kind add to; null for an empty line.</summary>
    public static FloatKey? AbilityOption(int kind) => Registry.AbilityOptions.ElementAtOrDefault(kind - 1);

    public override string ToString() => Name;

    private static T OfLine<T>(int line, params ReadOnlySpan<T> lines) => lines[line - 1];

    // A class of its own, so that it is filled after the generated members.
    private static class Registry
    {
        public static readonly Key[] All = Declared();
        public static readonly FrozenDictionary<string, Key> ByName = All.ToFrozenDictionary(key => key.Name, StringComparer.Ordinal);

        // Declared in the order of their kinds.
        public static readonly FloatKey[] AbilityOptions =
            [.. All.OfType<FloatKey>().Where(key => key.Name.StartsWith(nameof(AbilityOption), StringComparison.Ordinal))];
    }
}
