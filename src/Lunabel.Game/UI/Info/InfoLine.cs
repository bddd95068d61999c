namespace Lunabel.Game.UI.Info;

/// <summary>One fact about the player.</summary>
public sealed record InfoLine(Func<string> Icon, Func<string> Caption, Func<string> Value)
{
    public InfoLine(string icon, string captionKey, Func<string> value) : this(() => icon, () => T(captionKey), value) { }

    public Func<string>? Help { get; init; }

    /// <summary>A few words after the caption.</summary>
    public Func<string>? Remark { get; init; }
}
