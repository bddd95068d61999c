namespace Lunabel.Game.UI.Equipment;

internal static class ToastSeconds
{
    public const float Brief = 2;

    /// <summary>For what takes some reading, or must not be missed.</summary>
    public const float Long = 5;
}
