/*
 * Pictures the gem menu: crafting, the single colors and the eternal gem. The arranging methods
 * build on Opened, which raises the stage and the gem stones to a minimum and fixes the gauge, and
 * then add the gems or the gauge their page needs. Mostly they raise counts, so a richer account
 * keeps its own.
 */
using Lunabel.Core.Records;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class GemTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        Page("craft-first") with { UpTo = Profile.Fresh, Arrange = Opened },
        Page("craft") with { From = Profile.Mid, Arrange = Opened },
        Page("craft-x10", "X10") with { From = Profile.Mid, Arrange = Opened },
        Page("craft-made", "Craft") with { From = Profile.Mid, Arrange = Opened, Frames = 4 },
        Page("craft-full", "Craft") with { From = Profile.Mid, UpTo = Profile.Mid, Arrange = FullGauge, Frames = 4 },
        Page("purple", "PopUI/보석_파멸") with { Arrange = SomeGems },
        Page("red", "PopUI/보석_수호") with { From = Profile.Mid, Arrange = SomeGems },
        Page("yellow", "PopUI/보석_증폭") with { From = Profile.Mid, Arrange = SomeGems },
        Page("eternal", "PopUI/보석_영원의보석") with { From = Profile.Mid, Arrange = TopGems },
        Page("eternal-made", "PopUI/보석_영원의보석") with { From = Profile.Late, Arrange = data => TopGems(data, grade: 3) },
    ];

    private static void Opened(Data_MG data)
    {
        data.MaxStage = Math.Max(data.MaxStage, 4_901);
        data.GemStone = Math.Max(data.GemStone, 2_500);
        data.GemStack = 64;
    }

    private static void FullGauge(Data_MG data)
    {
        // Has to run first: it sets GemStack to 64, which the next line replaces with 100.
        Opened(data);
        (data.GemStack, data.GemCount, data.RedGemData[0].Ea) = (100, 1, 1);
    }

    private static void SomeGems(Data_MG data)
    {
        Opened(data);
        int[] held = [17, 7, 3, 1];
        foreach (var color in Enum.GetValues<GemColor>())
        {
            // Zip stops at the shorter side, so at most the first four gems of a color are
            // touched, with minimums of 17, 7, 3 and 1; an account holding 20 of the first keeps
            // 20.
            foreach (var (gem, copies) in data.Gems(color).Zip(held))
                gem.Ea = Math.Max(gem.Ea, copies);
        }
        data.Chr_SelectPurpleGemIndex = 3;
    }

    /// <summary>
    /// Arrange takes a method with the data alone, which an optional grade would not satisfy.
    /// </summary>
    private static void TopGems(Data_MG data) => TopGems(data, grade: 0);

    private static void TopGems(Data_MG data, int grade)
    {
        Opened(data);
        foreach (var color in Enum.GetValues<GemColor>())
            data.Gems(color)[GemDataClass.Levels - 1].Ea = 120;
        (data.EternalPiece, data.EternalGemGrade) = (900, grade);
    }

    private static Shot Page(string name, params string[] clicks) => Shot.OfMenu($"gems-{name}", Menu.Gem, clicks);
}
