namespace Lunabel.Game.UI.Passes;

/// <summary>The ladder's growth passes: rubies and keys by chapter, and the crystal line.</summary>
public sealed class GrowPassUI() : GrowthPassScreen(
    "PopUI/메뉴_성장패스",
    "Menu_StagePass",
    [GrowthPassBook.Ruby, GrowthPassBook.Keys],
    crystalLine: true)
{
    /// <summary>The main quest's steps that take its free rewards, the crystal line's first among them.</summary>
    public static IReadOnlyList<int> GuideSteps { get; } = [52, 59, 101];
}
