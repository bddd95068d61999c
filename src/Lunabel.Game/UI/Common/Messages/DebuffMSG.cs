namespace Lunabel.Game.UI.Common.Messages;

/// <summary>
/// The battle's short word on a debuff or an item's effect, under the toasts' place over the field. That place comes down
/// below a mode's block as the block grows, so the word never covers the block's cards.
/// </summary>
public sealed class DebuffMSG : Banner
{
    /// <summary>How far under the top of the toasts' place it stands, room for a toast above it.</summary>
    private const float UnderToasts = 60;

    public DebuffMSG() : base(Theme.WarningPlate, Theme.Body) =>
        (Anchor, Margin, Padding) = (Anchor.Top, new Insets(300, App.Toast.TopOverBattle + UnderToasts, 300, 0), new Insets(20, 8));

    protected override void OnRefresh()
    {
        base.OnRefresh();
        Margin = Margin with { Top = App.Toast.TopOverBattle + UnderToasts };
    }
}
