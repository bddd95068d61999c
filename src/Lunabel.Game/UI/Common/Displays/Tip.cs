namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A line of advice behind an "i".</summary>
public sealed class Tip(string textKey) : Row(new Picture("Ui_Info", 26), new Label(textKey, Theme.Caption.Wrapped) { Grow = 1 });
