/*
 * Stores number n at index n - 1 and hands out references, so a caller can change a value in
 * place.
 */
using System.Collections;

namespace Lunabel.Core.Store;

/// <summary>A fixed family of values, numbered from 1 as the player sees them.</summary>
public sealed class Numbered<T> : IEnumerable<T>
{
    private readonly T[] _values;

    public Numbered(int count, T initial = default!)
    {
        _values = new T[count];
        Fill(initial);
    }

    public int Count => _values.Length;

    /// <summary>
    /// Number 0 or one above Count throws; ask Has first where the number may be outside.
    /// </summary>
    public ref T this[int number] => ref _values[number - 1];

    public bool Has(int number) => number >= 1 && number <= Count;

    public void Fill(T value) => Array.Fill(_values, value);

    public IEnumerator<T> GetEnumerator() => _values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
