using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// A mode's picture above what it is about, and the choice of its stage where the door has no other place for it. It takes the
/// height that its column leaves, and the picture grows into it, unless the picture's height is set.
/// </summary>
public sealed class ModeAbout : Section
{
    /// <summary>A picture of a set height and its words, for a door whose column holds more panels below it.</summary>
    public ModeAbout(string picture, float pictureHeight, string explainKey) : base(
        "PopUI/컨텐츠_컨텐츠정보",
        new Picture(picture) { Height = pictureHeight },
        new Label(explainKey, Theme.Caption.Wrapped.Centered))
    {
    }

    /// <summary>A picture and its words alone, for a door whose entry holds the choice of stage.</summary>
    public ModeAbout(string picture, string explainKey) : base(
        "PopUI/컨텐츠_컨텐츠정보",
        new Picture(picture) { Grow = 1 },
        new Label(explainKey, Theme.Caption.Wrapped.Centered))
        => Grow = 1;

    /// <param name="picture">For a mode whose picture changes with its choice.</param>
    public ModeAbout(ModeRun run, Func<string> picture, string explainKey) : base(
        "PopUI/컨텐츠_컨텐츠정보",
        new Picture(picture) { Grow = 1 },
        new StageChoice(run),
        new Label(explainKey, Theme.Caption.Wrapped.Centered))
        => Grow = 1;
}
