namespace Lunabel.Desktop.Windowing;

/// <summary>When the window draws with OpenGL. Otherwise, and wherever OpenGL is missing, it draws on the processor.</summary>
public enum OpenGlUse
{
    /// <summary>An OpenGL that is emulated on the processor takes several times the work of drawing there directly.</summary>
    OnGraphicsCard,
    EvenEmulated,
    Never,
}
