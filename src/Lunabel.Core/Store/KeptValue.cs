using System.Runtime.CompilerServices;

namespace Lunabel.Core.Store;

/// <summary>
/// One value of an item record worked out of the store, such as an artifact's option or a spell's power, kept while
/// <see cref="Data_MG.Changes"/> stands, as the stats keep theirs in <see cref="KeptFigures"/>. During a refresh of the stats
/// it is worked out afresh each time, as the refresh writes values that it may read.
/// </summary>
/// <remarks>A field of the record that owns it, never copied: it changes in place.</remarks>
public struct KeptValue<T>
    where T : IEquatable<T>
{
    private long _changes;
    private bool _filled;
    private T _value;

    /// <summary>The value kept under the store's present count, or worked out of <paramref name="source"/> and kept.</summary>
    /// <param name="workOut">Static, so that asking allocates nothing.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Of<TSource>(Data_MG data, TSource source, Func<TSource, T> workOut)
    {
        // A refresh counts a change as it begins, and nothing is kept during one, so no value kept under the count stands then.
        if (_filled && _changes == data.Changes && !KeptFigures.Checked)
            return _value;
        return Afresh(data, source, workOut);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private T Afresh<TSource>(Data_MG data, TSource source, Func<TSource, T> workOut)
    {
        var value = workOut(source);
        if (_filled && _changes == data.Changes)
            Check(_value, value);
        else if (!data.Figures.IsRefreshing)
            (_value, _changes, _filled) = (value, data.Changes, true);
        return value;
    }

    private static void Check(T kept, T now)
    {
        if (!kept.Equals(now))
            throw new InvalidOperationException($"An item kept {kept} where its sources now give {now}: a change went uncounted.");
    }
}
