namespace Lunabel.Game.UI.Common.Layers;

/// <summary>The title and text of a help popup.</summary>
public sealed record Help(Func<string> Title, Func<string> Text)
{
    public Help(string titleKey, string textKey) : this(() => T(titleKey), () => T(textKey)) { }

    public void Open(Node from) => Popup.Help(Title, Text).Open(from);
}
