using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// A mode's picture above what it is about, and the choice of its stage where the door has no other place for it. The picture
/// keeps its height and its place in every language; in a well that grows into what its column leaves, the words stand in the
/// middle of the room under it.
/// </summary>
public sealed class ModeAbout : Section
{
    public ModeAbout(string picture, float pictureHeight, string explainKey)
        : this(new Picture(picture), pictureHeight, [], explainKey)
    {
    }

    /// <param name="picture">For a mode whose picture changes with its choice.</param>
    public ModeAbout(ModeRun run, Func<string> picture, float pictureHeight, string explainKey)
        : this(new Picture(picture), pictureHeight, [new StageChoice(run)], explainKey)
    {
    }

    private ModeAbout(Picture picture, float pictureHeight, Widget[] between, string explainKey) : base(
        "PopUI/컨텐츠_컨텐츠정보",
        new PictureColumn(picture, pictureHeight, [picture, .. between, new Label(explainKey, Theme.Caption.Wrapped.Centered)]))
    {
    }
}
