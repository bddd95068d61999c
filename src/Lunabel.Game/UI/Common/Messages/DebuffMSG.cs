namespace Lunabel.Game.UI.Common.Messages;

/// <summary>The battle's short word on a debuff or an item's effect.</summary>
public sealed class DebuffMSG : Banner
{
    public DebuffMSG() : base(Theme.WarningPlate, Theme.Body) =>
        (Anchor, Margin, Padding) = (Anchor.Top, new Insets(300, 228, 300, 0), new Insets(20, 8));
}
