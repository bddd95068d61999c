using System.Collections;

namespace Lunabel.Engine.Scenes;

/// <summary>A fixed ring of nodes, made hidden under one parent and used in turn.</summary>
public sealed class Pool<T> : IReadOnlyList<T> where T : Node
{
    private readonly T[] _items;
    private int _next;

    public Pool(Node parent, int count, Func<T> create)
    {
        _items = new T[count];
        for (int i = 0; i < count; i++)
        {
            _items[i] = create();
            _items[i].Hide();
            parent.Add(_items[i]);
        }
    }

    public int Count => _items.Length;

    public T this[int index] => _items[index];

    /// <summary>The slot whose turn it is, as it stands: it may still be in use.</summary>
    public T Next()
    {
        var item = _items[_next];
        _next = (_next + 1) % _items.Length;
        return item;
    }

    public void HideAll()
    {
        foreach (var item in _items)
            item.Hide();
    }

    public IEnumerator<T> GetEnumerator() => ((IEnumerable<T>)_items).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
