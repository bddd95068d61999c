namespace Lunabel.Game.UI.Main.Controls;

/// <summary>The button that clears the screen for watching, and its twin in the same place that brings the interface back.</summary>
internal static class HideButton
{
    public static IconButton Hiding(MainUI panel) => Of("Menu_HideUi", () => (Data.UIHideMode, panel.Visible) = (true, false));

    /// <summary>Belongs beside the panel, not in it; like the panel, it stands only while no screen or popup covers the field.</summary>
    /// <param name="fieldInSight">Whether the field is in sight, not covered by a screen or a popup.</param>
    public static Widget Restoring(MainUI panel, Func<bool> fieldInSight) => new(Of("Menu_ShowUi", panel.Show))
    {
        Anchor = Anchor.BottomLeft,
        Margin = new Insets(MainUI.Rim + MainUI.TrackerWidth, 0, 0, MainUI.Rim),
        VisibleWhen = () => Data.UIHideMode && fieldInSight(),
    };

    private static IconButton Of(string icon, Action clicked) => new(icon, clicked) { Look = Theme.Plate };
}
