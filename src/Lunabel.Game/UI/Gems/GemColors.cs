using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Gems;

/// <summary>What sets the three colours of gem apart on the screen.</summary>
internal sealed record GemColors(
    GemColor Color,
    string TabKey,
    string Tint,
    string NameKey,
    string EffectKey,
    string CutKey,
    IntKey WornKey)
{
    public static readonly IReadOnlyList<GemColors> All =
    [
        new(GemColor.Purple, "PopUI/보석_파멸", "[DB8EFF]", "PopUI/보석_파멸의보석단계", "PopUI/보석_파멸효과",
            "PopUI/보석_파멸의보석세공", Key.Chr_SelectPurpleGemIndex),
        new(GemColor.Red, "PopUI/보석_수호", "[FF8DA4]", "PopUI/보석_수호의보석단계", "PopUI/보석_수호효과",
            "PopUI/보석_수호의보석세공", Key.Chr_SelectRedGemIndex),
        new(GemColor.Yellow, "PopUI/보석_증폭", "[8DCBFF]", "PopUI/보석_증폭의보석단계", "PopUI/보석_증폭효과",
            "PopUI/보석_증폭의보석세공", Key.Chr_SelectYellowGemIndex),
    ];

    /// <summary>A higher level glows in a rarer colour.</summary>
    public static ItemLook<GemDataClass> Look { get; } = new(
        gem => $"{gem.Color}Gem{gem.Num}",
        gem => Of(gem.Color).Tint + T(Of(gem.Color).NameKey, gem.Num),
        gem => Theme.Rarities[(gem.Num - 1) * Theme.Rarities.Count / GemDataClass.Levels]);

    /// <summary>The number that the server's log gives the colour.</summary>
    public int LogKind => (int)Color + 1;

    public static GemColors Of(GemColor color) => All[(int)color];
}
