using System.Collections;
using System.Globalization;

namespace Lunabel.Core.Store;

/// <summary>The keys of a <see cref="Numbered{T}"/> family, numbered from 1.</summary>
public sealed class KeyFamily<TKey> : IEnumerable<TKey>
    where TKey : Key
{
    private readonly TKey[] _keys;
    private readonly Func<int, TKey> _create;

    internal KeyFamily(string names, int count, bool firstIsBare, Func<string, int, TKey> create)
    {
        _create = number =>
            create(names.Replace("#", firstIsBare && number == 1 ? "" : number.ToString(CultureInfo.InvariantCulture)), number);
        _keys = [.. Enumerable.Range(1, count).Select(_create)];
    }

    public int Count => _keys.Length;

    /// <summary>A number outside the family gives a key that reads 0, changes nothing and is reported as unknown when used.</summary>
    public TKey this[int number] => number >= 1 && number <= Count ? _keys[number - 1] : _create(number);

    public IEnumerator<TKey> GetEnumerator() => _keys.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
