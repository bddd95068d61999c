using Lunabel.Game.UI.Common.Controls;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>The head of a mode's block of the HUD (<see cref="ModeLine.Head"/>): its name, and its exit at the right.</summary>
public sealed class ModeHead(Label name, IconButton exit) : Row(name, exit)
{
    public IconButton Exit { get; } = exit;
}
