namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A figure drawn at a size of its own rather than as large as its box: a showcase keeps it where it stands with the words under
/// it in their fewest lines.
/// </summary>
public interface ISetSize
{
    bool KeepsSize { get; }
}
