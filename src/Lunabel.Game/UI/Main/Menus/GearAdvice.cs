using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>What the player could do better with the orbs and robes that they own. Each piece of advice is a text's key, or null.</summary>
public static class GearAdvice
{
    /// <summary>Lower kinds come so fast that composing them is not worth a notice.</summary>
    private const int FirstKindWorthComposing = 11;

    /// <summary>What is worn is far below the best that is owned.</summary>
    public static string? OutgrownKey() =>
        GearSet.IsOutgrownIn(Data.OrbData, Data.Chr_SelectOrbGrade) ? "PopUI/장비_오브등급낮음"
        : GearSet.IsOutgrownIn(Data.RobeData, Data.Chr_SelectRobeGrade) ? "PopUI/장비_의상등급낮음"
        : null;

    /// <summary>The stem of a notice's keys when the best kind could be composed into the next.</summary>
    public static string? ComposeKey() =>
        CanCompose(Best(Data.OrbData)) ? "PopUI/장비_오브합성가능알림"
        : CanCompose(Best(Data.RobeData)) ? "PopUI/장비_의상합성가능알림"
        : null;

    private static EquipmentRecord? Best(IEnumerable<EquipmentRecord> items) => items.LastOrDefault(item => item.IsOwned);

    private static bool CanCompose(EquipmentRecord? item) =>
        item is { Num: >= FirstKindWorthComposing and < EquipmentRecord.Kinds } && item.ComposeCost + 1 < item.Ea;
}
