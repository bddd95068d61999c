namespace Lunabel.Game.UI.Common.Messages;

/// <summary>
/// The battle's short word on a debuff or an item's effect, under the toasts' place over the field. That place comes down
/// below a mode's block as the block grows, so the word never covers the block's cards; and as the toast does, it keeps off
/// the figures that stand in a mode's fight, and off the toast. It speaks of the field alone, so it is not drawn while a screen
/// or a popup covers the field, where it would stand over that page's own lines.
/// </summary>
public sealed class DebuffMSG : Banner
{
    /// <summary>How far under the top of the toasts' place it stands, room for a toast above it.</summary>
    private const float UnderToasts = 60;

    private static readonly Insets Usual = new(300, 0, 300, 0);

    private readonly ClearOfFigures _keepsOff;
    private readonly Action<List<SKRect>> _overTheToast;
    private readonly Func<SKRect, bool> _clearOfBubbles;
    private readonly Func<bool> _fieldInSight;

    /// <param name="fieldInSight">Whether the field is in sight, not covered by a screen or a popup.</param>
    public DebuffMSG(Func<bool> fieldInSight) : base(Theme.WarningPlate, Theme.Body)
    {
        _fieldInSight = fieldInSight;
        (Anchor, Margin, Padding) = (Anchor.Top, Usual with { Top = App.Toast.TopOverBattle + UnderToasts }, new Insets(20, 8));
        (_keepsOff, _overTheToast, _clearOfBubbles) =
            (new ClearOfFigures(this, keepsOffAs: App.Toast.KeepsOff), OverTheToast, App.Toast.ClearOfBubbles);
    }

    protected override void OnFrame(float realSeconds) => Drawn = _fieldInSight();

    protected override void OnRefresh()
    {
        base.OnRefresh();
        Margin = _keepsOff.Place(Usual with { Top = App.Toast.TopOverBattle + UnderToasts }, _overTheToast, _clearOfBubbles);
    }

    /// <summary>What the toast comes down below, and the toast itself while it is up.</summary>
    private static void OverTheToast(List<SKRect> panels)
    {
        App.Toast.AddBlockAbove(panels);
        if (App.Toast.IsShown)
            panels.Add(App.Toast.ScreenBounds);
    }
}
