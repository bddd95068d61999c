namespace Lunabel.Game.Battle.Stages;

/// <summary>How a stage is put into words. A hundred stages make a round through all the areas.</summary>
public static class StageNames
{
    public const int StagesPerRound = 100, StagesPerArea = 10;

    private const int StagesPerDeepArea = 20, FirstDeepArea = 11;

    /// <summary>How many explore areas a round of deep stages passes through.</summary>
    public const int DeepAreas = StagesPerRound / StagesPerDeepArea;

    private static readonly string[] ExploreAreas = ["솟구친빙산", "잊혀진낙원", "악몽의마계", "화산계곡", "저주받은숲"];

    /// <summary>Empty for a number that is no area's.</summary>
    public static string ExploreArea(int area) => ExploreAreas.ElementAtOrDefault(area - 1) is { } name ? T("ContentsUI/탐험_" + name) : "";

    /// <summary>Stage 250 is "3-50".</summary>
    public static string Short(int stage) => Invariant($"{Round(stage)}-{InRound(stage)}");

    public static string Title(int stage, LadderVariant variant = LadderVariant.Normal) =>
        T(variant == LadderVariant.Deep ? "Main/메인화면_심층스테이지" : "Main/메인화면_스테이지", Round(stage), InRound(stage));

    /// <summary>From 1 to 10, on the normal ladder.</summary>
    public static int Area(int stage) => ((InRound(stage) - 1) / StagesPerArea) + 1;

    /// <summary>From 1 to 5, in the deep stages.</summary>
    public static int DeepArea(int stage) => ((InRound(stage) - 1) / StagesPerDeepArea) + 1;

    /// <summary>Hot time has none.</summary>
    public static string AreaName(int stage, LadderVariant variant = LadderVariant.Normal) => variant switch
    {
        _ when stage < 1 => "",
        LadderVariant.Normal => T($"AreaName/지역{Area(stage)}"),
        LadderVariant.Deep => T($"AreaName/지역{DeepArea(stage) - 1 + FirstDeepArea}"),
        _ => "",
    };

    private static int Round(int stage) => ((stage - 1) / StagesPerRound) + 1;

    private static int InRound(int stage) => ((stage - 1) % StagesPerRound) + 1;
}
