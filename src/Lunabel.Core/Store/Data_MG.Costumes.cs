/*
 * Holds fifteen named costumes and fifteen numbered boss costumes, each with an owned value and an
 * ability level. The ten from Student to Xmas also have a ruby countdown, a ruby purchase and a
 * package purchase; RedCape, Marine, Made, Office and Hanbok have none of these. A costume added
 * to one group therefore needs its field in each other group that applies to it.
 */
namespace Lunabel.Core.Store;

// Saved: the costumes. Costume ties each one's values together.
public sealed partial class Data_MG
{
    // Owned.
    [Keyed(Setter.Shop)] public int CosData_RedCape, CosData_Marine, CosData_Made, CosData_Office, CosData_Hanbok;
    [Keyed(Setter.Shop)] public int CosData_Student, CosData_Bunny, CosData_Summer, CosData_Winter, CosData_Witch;
    [Keyed(Setter.Shop)] public int CosData_Wedding, CosData_Hallo, CosData_Alice, CosData_Water, CosData_Xmas;
    /// <summary>
    /// Members run from 1 to 15. Without the Setter.Shop mark of the named costumes, as SetByName
    /// turns away a key whose setter is not the one asked for.
    /// </summary>
    [Keyed] public readonly Numbered<int> BossCos = new(15);

    [Keyed(Setter.Shop)]
    public int CosAbilityLevel_RedCape, CosAbilityLevel_Marine, CosAbilityLevel_Made, CosAbilityLevel_Office, CosAbilityLevel_Hanbok,
        CosAbilityLevel_Student, CosAbilityLevel_Bunny, CosAbilityLevel_Summer, CosAbilityLevel_Winter, CosAbilityLevel_Witch,
        CosAbilityLevel_Wedding, CosAbilityLevel_Hallo, CosAbilityLevel_Alice, CosAbilityLevel_Water, CosAbilityLevel_Xmas;

    /// <summary>
    /// Shares its numbering with BossCos, so both families must keep the same size.
    /// </summary>
    [Keyed(Setter.Shop)] public readonly Numbered<int> CosAbilityLevel_Boss = new(15);

    // Days until a package costume can be bought for rubies.
    [Keyed(Setter.Shop)] public int CosRubyDay_Student, CosRubyDay_Bunny, CosRubyDay_Summer, CosRubyDay_Winter, CosRubyDay_Witch;
    [Keyed(Setter.Shop)] public int CosRubyDay_Wedding, CosRubyDay_Hallo, CosRubyDay_Alice, CosRubyDay_Water, CosRubyDay_Xmas;

    // Bought for rubies.
    [Keyed(Setter.Shop)] public int CosRubyBuy_Student, CosRubyBuy_Bunny, CosRubyBuy_Summer, CosRubyBuy_Winter, CosRubyBuy_Witch;
    [Keyed(Setter.Shop)] public int CosRubyBuy_Wedding, CosRubyBuy_Hallo, CosRubyBuy_Alice, CosRubyBuy_Water, CosRubyBuy_Xmas;

    // Bought as a package.
    [Keyed(Setter.Shop)] public int Shop_CosStudent, Shop_CosBunny, Shop_CosSummer, Shop_CosWinter, Shop_CosWitch;
    [Keyed(Setter.Shop)] public int Shop_CosWedding, Shop_CosHallo, Shop_CosAlice, Shop_CosWater, Shop_CosXmas;
}
