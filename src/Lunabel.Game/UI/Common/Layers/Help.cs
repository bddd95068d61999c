namespace Lunabel.Game.UI.Common.Layers;

/// <summary>The title and text of a help popup.</summary>
public sealed record Help(Func<string> Title, Func<string> Text)
{
    public Help(string titleKey, string textKey) : this(() => T(titleKey), () => T(textKey)) { }

    /// <summary>Under the general title, for a text that has none of its own.</summary>
    public static Help Info(Func<string> text) => new(() => T("PopUI/플탐_보상정보"), text);

    public static Help Info(string textKey) => Info(() => T(textKey));

    public void Open(Node from) => Popup.Help(Title, Text).Open(from);
}
