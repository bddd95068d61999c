using Lunabel.Game.UI.Growth;
using Lunabel.Game.UI.Spirit;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>The three quick changes of every mode screen. Each is a detour: closing the screen it opens leads back to the mode.</summary>
public static class QuickChanges
{
    public static void ToAccessories() => App.Main.Panel.Detour(Menu.Acc);

    public static void ToAbilities() => App.Main.Panel.Detour(Menu.Grow, GrowUI.OpenOnAbilities);

    public static void ToPreset() => App.Main.Panel.Detour(Menu.Preset);

    /// <summary>The preset screen's own: the spirit's traits alone, and back to the presets.</summary>
    public static void ToSpiritTraits() => App.Main.Panel.Detour(Menu.SpiritSelect, SpiritUI.OpenOnTraits);
}
