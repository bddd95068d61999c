using Lunabel.Core.Costumes;
using Lunabel.Game.UI.Common.Collections;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Common.Items;

/// <summary>How costumes are named, pictured and described, on the costume screen and in the shop alike.</summary>
public static class CostumeNames
{
    public static ItemLook<CostumeEntry> Look { get; } = new(Art, Name, entry => Theme.Rarities[entry.Costume.List + 1])
    {
        Count = LevelText,
    };

    public static string Name(CostumeEntry entry) => T(entry.Effect?.NameKey ?? "PopUI/코스튬_기본");

    /// <summary>A costume's own figure; the starting look is her robe.</summary>
    public static string Art(CostumeEntry entry) => (MageLook.Of(Data) with { Costume = entry.Costume.WornNumber }).Figure;

    /// <summary>Owned costumes with an ability show its level.</summary>
    public static string LevelText(CostumeEntry entry) =>
        entry.Effect is null || !entry.IsOwned ? "" : entry.IsAtCap ? Figures.TopLevel : Figures.Level(entry.Level);

    public static string Hold(CostumeEffect effect) => Figures.Text(effect.HoldKey, [.. effect.HoldValues.Select(value => (double)value)]);

    public static string Ability(CostumeEffect effect, int level) => T(effect.AbilityKey, Value(effect, effect.AbilityAt(level)));

    public static string Max(CostumeEffect effect) => T(effect.MaxKey, Value(effect, effect.MaxValue));

    // Values too large for digits are written in units.
    private static string Value(CostumeEffect effect, double value) => effect.InUnits ? Short(value) : Figures.Rate(value);
}
