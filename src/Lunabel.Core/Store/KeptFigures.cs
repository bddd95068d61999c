using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;

namespace Lunabel.Core.Store;

/// <summary>
/// What the stats worked out of one store, kept while <see cref="Data_MG.Changes"/> stands: the values that a stat's terms read,
/// its own value, and its last few results for the totals that it was applied to. A figure kept under another count is worked out
/// again. During a refresh of the stats each is worked out afresh, as the refresh writes values that later stats read.
/// </summary>
public sealed class KeptFigures
{
    private readonly Data_MG _data;
    private Kept?[] _stats = [];
    private int _refreshing;

    internal KeptFigures(Data_MG data) => _data = data;

    /// <summary>
    /// Works each kept figure out again beside the kept one and throws where they differ, as they do after a change of a source
    /// that was not counted. For the tests: it costs what keeping saves.
    /// </summary>
    public static bool Checked { get; set; }

    /// <summary>Whether a refresh of the stats is under way, in which nothing kept holds.</summary>
    internal bool IsRefreshing => _refreshing > 0;

    /// <summary>Works every figure out afresh until the returned scope ends, and counts a change when it does.</summary>
    internal Refresh Refreshing()
    {
        _data.NoteChange();
        _refreshing++;
        return new Refresh(this);
    }

    internal BigNumber Of(Stat stat)
    {
        if (IsRefreshing)
            return stat.Finish(stat.ApplyNow(_data, stat.Start(_data)));

        var kept = Current(stat);
        if (!kept.HasOf)
            (kept.OfValue, kept.HasOf) = (stat.Finish(stat.ApplyRead(kept.Values, stat.Start(_data))), true);
        else if (Checked)
            Check(kept.OfValue, stat.Finish(stat.ApplyNow(_data, stat.Start(_data))));
        return kept.OfValue;
    }

    internal BigNumber Apply(Stat stat, BigNumber total) => Through(stat, total, lowers: false);

    internal BigNumber Lower(Stat stat, BigNumber value) => Through(stat, value, lowers: true);

    /// <summary>A value through the stat's terms, as an addition to it or taken off it.</summary>
    private BigNumber Through(Stat stat, BigNumber value, bool lowers)
    {
        if (IsRefreshing)
            return Now(stat, value, lowers);

        var kept = Current(stat);
        var results = lowers ? kept.Lowered : kept.Applied;
        if (results.TryFind(value, out var result))
        {
            if (Checked)
                Check(result, Now(stat, value, lowers));
            return result;
        }
        result = lowers ? Stat.LowerRead(kept.Values, value) : stat.ApplyRead(kept.Values, value);
        results.Add(value, result);
        return result;
    }

    private BigNumber Now(Stat stat, BigNumber value, bool lowers) => lowers ? stat.LowerNow(_data, value) : stat.ApplyNow(_data, value);

    private void EndRefresh()
    {
        _refreshing--;
        _data.NoteChange();
    }

    /// <summary>The stat's kept figures, its terms read again if the store has changed since.</summary>
    private Kept Current(Stat stat)
    {
        if (stat.Slot >= _stats.Length)
            MakeRoom();
        var kept = _stats[stat.Slot]!;
        if (kept.Changes == _data.Changes && kept.Filled)
        {
            if (Checked)
                CheckValues(stat, kept);
            return kept;
        }

        for (int term = 0; term < kept.Values.Length; term++)
            kept.Values[term] = stat.TermValue(_data, term);
        kept.Restart(_data.Changes);
        return kept;
    }

    /// <summary>Room for every stat made so far at once, so that one first asked late in play allocates nothing then.</summary>
    private void MakeRoom()
    {
        var all = Stat.All;
        Array.Resize(ref _stats, all.Length);
        for (int slot = 0; slot < all.Length; slot++)
            _stats[slot] ??= new Kept(all[slot].TermCount);
    }

    private void CheckValues(Stat stat, Kept kept)
    {
        for (int term = 0; term < kept.Values.Length; term++)
            Check(kept.Values[term], stat.TermValue(_data, term), term);
    }

    private static void Check(BigNumber kept, BigNumber now, int term = -1)
    {
        if (!kept.IsIdentical(now))
        {
            string where = term < 0 ? "" : $" (term {term})";
            throw new InvalidOperationException($"A stat{where} kept {kept} where its sources now give {now}: a change went uncounted.");
        }
    }

    internal readonly struct Refresh(KeptFigures figures) : IDisposable
    {
        public void Dispose() => figures.EndRefresh();
    }

    private sealed class Kept(int terms)
    {
        public readonly BigNumber[] Values = new BigNumber[terms];
        public readonly Results Applied = new(), Lowered = new();
        public long Changes;
        public bool Filled;
        public bool HasOf;
        public BigNumber OfValue;

        public void Restart(long changes)
        {
            (Changes, Filled, HasOf) = (changes, true, false);
            Applied.Clear();
            Lowered.Clear();
        }
    }

    /// <summary>The last few totals that a stat was applied to, and what came of each.</summary>
    private sealed class Results
    {
        // A hit's power goes through one stat from two or three totals (the normal attack's and the spells', with and without an
        // open accessory window).
        private const int Remembered = 4;

        private readonly BigNumber[] _totals = new BigNumber[Remembered], _results = new BigNumber[Remembered];
        private int _count, _next;

        public bool TryFind(BigNumber total, out BigNumber result)
        {
            for (int i = 0; i < _count; i++)
            {
                if (_totals[i].IsIdentical(total))
                {
                    result = _results[i];
                    return true;
                }
            }
            result = default;
            return false;
        }

        public void Add(BigNumber total, BigNumber result)
        {
            (_totals[_next], _results[_next]) = (total, result);
            _next = (_next + 1) % Remembered;
            _count = Math.Max(_count, _next == 0 ? Remembered : _next);
        }

        public void Clear() => (_count, _next) = (0, 0);
    }
}
