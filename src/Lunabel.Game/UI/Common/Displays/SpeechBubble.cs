namespace Lunabel.Game.UI.Common.Displays;

/// <summary>What a figure on a page says.</summary>
public sealed class SpeechBubble : Panel
{
    public SpeechBubble(string speechKey) : base(Theme.Bubble, new Label(speechKey, Theme.Body.In(Theme.Ink).Wrapped.Centered)) =>
        Padding = new Insets(16, 12);
}
