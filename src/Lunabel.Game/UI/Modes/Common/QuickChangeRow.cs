using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>A mode screen's three quick changes, each of which comes back to the mode.</summary>
public static class QuickChangeRow
{
    public static Row Of() => new(
        Button("ContentsUI/일일던전_귀걸이교체", QuickChanges.ToAccessories),
        Button("ContentsUI/일일던전_어빌리티교체", QuickChanges.ToAbilities),
        Button("ContentsUI/일일던전_빠른교체", QuickChanges.ToPreset))
    { Gap = 8 };

    private static ActionButton Button(string captionKey, Action change) =>
        new(captionKey, change) { Compact = true, Grow = 1, Look = Theme.PlainButton };
}
