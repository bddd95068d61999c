namespace Lunabel.Game.UI.Passes;

/// <summary>The magic growth pass: magic tickets by character level.</summary>
public sealed class GrowPass2UI() : GrowthPassScreen("PopUI/메뉴_성장단계패스", "Menu_GrowthPass", [GrowthPassBook.Magic], crystalLine: false)
{
    /// <summary>The main quest's steps that take its free rewards.</summary>
    public static IReadOnlyList<int> GuideSteps { get; } = [33, 50];
}
