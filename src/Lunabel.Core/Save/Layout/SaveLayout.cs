using static Lunabel.Core.Save.Layout.ItemSections;
using static Lunabel.Core.Save.Layout.PlayerSection;
using static Lunabel.Core.Save.Layout.ProgressSections;
using static Lunabel.Core.Save.Layout.ShopSections;
using static Lunabel.Core.Save.Layout.SystemSections;

namespace Lunabel.Core.Save.Layout;

/// <summary>The one declaration of the save, which the writer, the loader and the server all follow.</summary>
internal static class SaveLayout
{
    /// <summary>Where the download holds the two sections that the server makes.</summary>
    public const int AwayPosition = 11, AccountPosition = 13;

    /// <summary>The uploaded sections in the order of the form.</summary>
    public static IReadOnlyList<Section> Uploaded { get; } =
    [
        Data, OrbData, RobeData, EarringData, MagicData, PassiveData, RuneData, AchiveData, QuestData, OtherData, ShopData, Data2,
        ShopData2, RingData, SpiritData, OtherData2, Data3, NeckData, CollectEventData, ShopData3, ExploreData, Data4, ShopData4, Data5,
        ShopData5,
    ];
}
