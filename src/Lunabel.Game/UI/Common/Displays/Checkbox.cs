namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The mark of a choice. The button that holds it takes the click.</summary>
public sealed class Checkbox(Func<bool> isTicked, float side = 34) : Widget(
    new Picture(() => isTicked() ? "Title_Checkbox_On" : "Title_Checkbox_Off", side));
