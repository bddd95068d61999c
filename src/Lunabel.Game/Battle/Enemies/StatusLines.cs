using System.Collections;
using Lunabel.Engine.Timing;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>What kind of thing a line under an enemy's bar tells, which its badge shows by an icon of its own.</summary>
public enum StatusMark
{
    /// <summary>One of the enemy's own traits.</summary>
    Trait,

    /// <summary>It has grown more dangerous for a while.</summary>
    Threat,

    Guard,

    /// <summary>It takes more damage.</summary>
    Weakened,

    /// <summary>Its defence is down.</summary>
    ArmorDown,

    Slowed,

    /// <summary>Its own blows pierce less.</summary>
    Blunted,

    /// <summary>The mage's shots pass through it and strike twice more often.</summary>
    Pierced,

    Hindered,

    /// <summary>Marks of the ether's abilities: after a heal, a broken shield, a flame and a dodge.</summary>
    EtherHealed,
    EtherShield,
    EtherFlame,
    EtherDodge,
}

/// <summary>A line under an enemy's bar. Its text is made only when it is drawn, in the language of that moment.</summary>
/// <param name="Framed">Stands between angle brackets, as the enemy's own traits do.</param>
public readonly record struct StatusLine(SKColor Color, string Key, bool Framed = false)
{
    /// <summary>Fills the text's placeholder.</summary>
    public int Count { get; init; }

    public StatusMark Mark { get; init; }

    /// <summary>A line that counts stacks says nothing while it has none.</summary>
    public bool IsShown => Count != 0 || !T(Key).Contains("{0}", StringComparison.Ordinal);

    /// <summary>The text alone, without its colour or its brackets, for a badge that shows both in its own way.</summary>
    public string Words => NoteKey is null ? T(Key, Count) : T(Key, Count) + Language.Current.Notation.Aside(T(NoteKey));

    /// <summary>The key of a remark in parentheses.</summary>
    public string? NoteKey { get; init; }

    /// <summary>With its colour tag.</summary>
    public string Text
    {
        get
        {
            string text = Words;
            return Color.Tag() + (Framed ? $"< {text} >" : text);
        }
    }
}

/// <summary>The lines under one enemy's bar, oldest first. One more than fits is dropped.</summary>
public sealed class StatusLines : IReadOnlyList<StatusLine>
{
    public const int Capacity = 8;

    private readonly (StatusLine Line, Countdown Left)[] _entries = new (StatusLine, Countdown)[Capacity];

    public int Count { get; private set; }

    /// <summary>Changes whenever the lines do.</summary>
    public int Version { get; private set; }

    public StatusLine this[int index] => _entries[index].Line;

    public void Insert(StatusLine line, float seconds = float.PositiveInfinity)
    {
        if (Count == Capacity)
            return;

        _entries[Count++] = (line, new Countdown(seconds));
        Version++;
    }

    public void SetCount(string key, int count)
    {
        // A count set again as it stands leaves the lines as they were, and their badges and words unwritten.
        if (IndexOf(key) is not (>= 0 and var index) || _entries[index].Line.Count == count)
            return;

        _entries[index].Line = _entries[index].Line with { Count = count };
        Version++;
    }

    public void Remove(string key)
    {
        if (IndexOf(key) is >= 0 and var index)
            RemoveAt(index);
    }

    public void AllReset() => (Count, Version) = (0, Version + 1);

    /// <summary>Goes through the lines without making an enumerator on the heap, as the bars do before each picture.</summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<StatusLine> IEnumerable<StatusLine>.GetEnumerator() => _entries.Take(Count).Select(entry => entry.Line).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<StatusLine>)this).GetEnumerator();

    internal void Step()
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            if (_entries[i].Left.Step())
                RemoveAt(i);
        }
    }

    private int IndexOf(string key)
    {
        for (int i = 0; i < Count; i++)
        {
            if (_entries[i].Line.Key == key)
                return i;
        }

        return -1;
    }

    private void RemoveAt(int index)
    {
        Array.Copy(_entries, index + 1, _entries, index, --Count - index);
        Version++;
    }

    public struct Enumerator(StatusLines lines)
    {
        private int _index = -1;

        public readonly StatusLine Current => lines[_index];

        public bool MoveNext() => ++_index < lines.Count;
    }
}
