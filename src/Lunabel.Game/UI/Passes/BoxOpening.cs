namespace Lunabel.Game.UI.Passes;

/// <summary>A pass's box standing open for a moment after each opening; the next waits until it has closed.</summary>
public sealed class BoxOpening : Node
{
    public const float OpenSeconds = 0.5f;
    public const string Closed = "SeasonBox_Close", Open = "SeasonBox_Open";

    public bool IsOpen { get; private set; }

    public string? Art() => IsOpen ? Open : null;

    public void Begin()
    {
        IsOpen = true;
        After(OpenSeconds, () => IsOpen = false);
    }

    protected override void OnHide() => IsOpen = false;
}
