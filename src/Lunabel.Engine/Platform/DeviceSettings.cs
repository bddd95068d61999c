using System.Globalization;
using System.Reflection;

namespace Lunabel.Engine.Platform;

/// <summary>
/// Values kept on this device, by key. A write is seen at once and lasts beyond the run after <see cref="Commit"/>.
/// A key that is absent, or holds something of another type, reads as the caller's fallback.
/// </summary>
/// <param name="file">Null keeps everything in memory.</param>
public sealed class DeviceSettings(SettingsFile? file = null)
{
    private readonly SortedDictionary<string, string> _values = new(file?.Read() ?? [], StringComparer.Ordinal);
    private bool _changed;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The keys held now, in order.</summary>
    public IEnumerable<string> Keys => _values.Keys;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void Set<T>(string key, T value) where T : IConvertible
    {
        // A value written again as it stands, as most are at each save, makes no text.
        Span<char> text = stackalloc char[64];
        if (Formatted<T>.Into is { } format && format(value, text, out int length)
            && _values.TryGetValue(key, out string? stored) && text[..length].SequenceEqual(stored))
            return;

        SetString(key, value.ToString(CultureInfo.InvariantCulture));
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Stores all changes or none. It never throws: after a failed write the next commit tries again.</summary>
    public void Commit()
    {
        if (_changed && file?.TryWrite(_values) != false)
            _changed = false;
    }

    private delegate bool Format<T>(T value, Span<char> text, out int length);

    /// <summary>Writes a value of a kind that formats in place as <see cref="Set{T}"/> spells it, without boxing it.</summary>
    private static class Formatted<T>
    {
        public static readonly Format<T>? Into = typeof(T).IsAssignableTo(typeof(ISpanFormattable))
            ? typeof(Formatted<T>).GetMethod(nameof(Invariant), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(typeof(T)).CreateDelegate<Format<T>>()
            : null;

        private static bool Invariant<TValue>(TValue value, Span<char> text, out int length) where TValue : ISpanFormattable =>
            value.TryFormat(text, out length, default, CultureInfo.InvariantCulture);
    }
}
