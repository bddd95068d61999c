namespace Lunabel.Game.UI.Common.Messages;

/// <summary>How long a toast stays up.</summary>
public static class ToastSeconds
{
    /// <summary>For a shortage, or a missing choice.</summary>
    public const float Brief = 2;

    public const float Usual = 3;

    /// <summary>For what takes some reading, or must not be missed.</summary>
    public const float Long = 5;
}
