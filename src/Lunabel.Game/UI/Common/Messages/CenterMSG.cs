namespace Lunabel.Game.UI.Common.Messages;

/// <summary>The battle's notice in the middle of the screen.</summary>
public sealed class CenterMSG : Banner
{
    public CenterMSG() : base(Theme.Plate, Theme.Heading.In(Theme.Gold)) =>
        (Anchor, Margin) = (Anchor.Center, new Insets(200, 0, 200, 120));
}
