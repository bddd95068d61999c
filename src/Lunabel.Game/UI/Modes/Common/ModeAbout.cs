using Lunabel.Game.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// A mode's picture above what it is about, and the choice of its stage where the door has no other place for it. The picture
/// keeps its height and its place in every language; in a well that grows into what its column leaves, the words stand in the
/// middle of the room under it.
/// </summary>
public sealed class ModeAbout : Section
{
    public ModeAbout(string picture, string explainKey)
        : this(new Picture(picture), [], explainKey)
    {
    }

    /// <param name="picture">For a mode whose picture moves, as the dungeon's bobs.</param>
    public ModeAbout(Widget picture, string explainKey)
        : this(picture, [], explainKey)
    {
    }

    /// <param name="picture">For a mode whose picture changes with its choice.</param>
    public ModeAbout(ModeRun run, Func<string> picture, string explainKey)
        : this(new Picture(picture), [new StageChoice(run)], explainKey)
    {
    }

    private ModeAbout(Widget picture, Widget[] between, string explainKey) : base(
        "PopUI/컨텐츠_컨텐츠정보",
        new PictureColumn(picture, [picture, .. between, new Label(explainKey, Theme.Caption.Wrapped.Centered)]))
    {
    }
}
