namespace Lunabel.Engine.Input;

/// <summary>A widget that takes the keyboard when it is pressed.</summary>
public interface ITextTarget
{
    void OnFocus(bool focused);

    void OnKey(InputKey key, bool shift);

    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when there is none.</summary>
    void OnComposition(string text);
}
