namespace Lunabel.Game.UI.Common.Offers;

/// <summary>A box on an offer card, standing open for a moment after each opening; the next waits until it has closed.</summary>
public sealed class OpeningBox(string closed, string open) : Node
{
    public const float OpenSeconds = 0.5f;

    /// <summary>The pass shops' boxes.</summary>
    public static OpeningBox Season() => new("SeasonBox_Close", "SeasonBox_Open");

    public string Closed { get; } = closed;

    public bool IsOpen { get; private set; }

    /// <summary>The open box while it stands open.</summary>
    public string? Art() => IsOpen ? open : null;

    public void Begin()
    {
        IsOpen = true;
        After(OpenSeconds, () => IsOpen = false);
    }

    protected override void OnHide() => IsOpen = false;
}
