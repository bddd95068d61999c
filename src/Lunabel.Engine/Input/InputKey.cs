namespace Lunabel.Engine.Input;

/// <summary>The keys that mean something; the host maps its platform's shortcuts onto the editing ones.</summary>
public enum InputKey
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
