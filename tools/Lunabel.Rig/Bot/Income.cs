using Lunabel.Core.Numbers;
using Lunabel.Engine.Scenes;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>
/// What came in of the currencies that the late systems wait for, counted each frame as the rise of what she holds: drops, rewards,
/// mail and refunds alike. A frame in which a click spends while a drop falls counts only what is left of the rise. The dungeon keys
/// spent count its runs, skipped or fought. Beside them, it counts the feeds that the current step waits for.
/// </summary>
internal sealed class Income(Data_MG data) : Node
{
    private static readonly (string Name, Func<Data_MG, BigNumber> Held)[] Kinds =
    [
        ("magic stone", data => data.MagicStone),
        ("trans stone", data => data.TransStone),
        ("ether crystal", data => data.EtherCrystal),
        ("element stone", data => data.ElementStone),
        ("element crystal", data => data.ElementCrystal),
        ("dimension crystal", data => data.DimensionCrystal),
        ("ancient page", data => data.AncPaper),
        ("soul piece", data => data.SoulPiece),
    ];

    private readonly BigNumber[] _last = [.. Kinds.Select(kind => kind.Held(data))];
    private readonly BigNumber[] _came = new BigNumber[Kinds.Length];
    private readonly BigNumber[] _total = new BigNumber[Kinds.Length];
    private double _keys = data.DungeonKey;
    private Feed[] _watched = [];
    private BigNumber[] _watchedLast = [], _watchedCame = [];

    public double TransStones => (double)_total[1];

    public double MagicStones => (double)_total[0];

    /// <summary>Kept whole: a late day brings more of them than a double holds.</summary>
    public BigNumber EtherCrystals => _total[2];

    public double ElementStones => (double)_total[3];

    public double ElementCrystals => (double)_total[4];

    public double DimensionCrystals => (double)_total[5];

    /// <summary>Since the start, like the two above.</summary>
    public double DungeonRuns { get; private set; }

    /// <summary>What came in since the last call, which starts the count again.</summary>
    public string TakeDay()
    {
        string line = string.Join(", ", Kinds.Select((kind, i) => Invariant($"{kind.Name} {_came[i]}")));
        Array.Clear(_came);
        return line;
    }

    /// <summary>Counts these feeds from now on, in place of those watched before.</summary>
    public void Watch(Feed[] feeds)
    {
        _watched = feeds;
        _watchedLast = [.. feeds.Select(feed => feed.Held(data))];
        _watchedCame = new BigNumber[feeds.Length];
    }

    /// <summary>How much of each watched feed came in or was spent since the last call, which starts the count again.</summary>
    public BigNumber[] TakeWatched()
    {
        BigNumber[] came = [.. _watchedCame];
        Array.Clear(_watchedCame);
        return came;
    }

    // Most frames move none of what she holds, which is told apart with no arithmetic.
    protected override void OnFrame(float realSeconds)
    {
        for (int i = 0; i < _watched.Length; i++)
        {
            var held = _watched[i].Held(data);
            if (held == _watchedLast[i])
                continue;

            var moved = _watched[i].Kind == FeedKind.Spent ? _watchedLast[i] - held : held - _watchedLast[i];
            if (moved > 0)
                _watchedCame[i] += moved;
            _watchedLast[i] = held;
        }

        for (int i = 0; i < Kinds.Length; i++)
        {
            var held = Kinds[i].Held(data);
            if (held == _last[i])
                continue;

            if (held > _last[i])
            {
                _came[i] += held - _last[i];
                _total[i] += held - _last[i];
            }

            _last[i] = held;
        }

        if (data.DungeonKey < _keys)
            DungeonRuns += _keys - data.DungeonKey;
        _keys = data.DungeonKey;
    }
}
