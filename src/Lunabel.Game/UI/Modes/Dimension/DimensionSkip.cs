using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Records;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dimension;

/// <summary>The dimension's skip: thirty keys a run, for its rune pieces and the accessories that its rolls bring.</summary>
internal static class DimensionSkip
{
    private const int LogCode = 6;

    public static ModeSkip Rules { get; } = new(
        LogCode,
        data => ref data.DimensionSkipCount,
        DimensionRules.SkipFare,
        () => DimensionRules.SkipIsOpen(Data),
        "PopUI/뒤틀린차원_스킵이용조건안내",
        Grant);

    private static SkipOutcome Grant(int runs)
    {
        var haul = DimensionRules.Skip(Data, runs);
        foreach (var type in haul.Risen.Distinct())
            Toast(T(type == AccessoryType.Earring ? "PopUI/귀걸이_버닝메세지" : "PopUI/반지_버닝메세지"), ToastSeconds.Long);
        return new(DimensionResults.OfSkip(runs, haul), (int)haul.RunePieces, Invariant($"{haul.Accessories} X{runs}"));
    }
}
