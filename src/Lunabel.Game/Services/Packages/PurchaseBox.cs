/*
 * Puts a package's confirmation to the player; both buttons end in Close, and the answer leaves
 * only through OnClosed, so a closing without Take answers false.
 */
namespace Lunabel.Game.Services.Packages;

/// <summary>This edition's store: it says plainly that nothing is paid, and answers once, however it is closed.</summary>
internal sealed class PurchaseBox : Popup
{
    private readonly Action<bool> _answer;
    private bool _taken;

    public PurchaseBox(Action<bool> answer)
    {
        _answer = answer;
        Name = "PurchaseBox";
        var words = new Label("Purchase/구매상자_안내", Theme.Prose.Centered);
        var buttons = new Row(
            new ActionButton("Purchase/취소", Close) { Name = "Cancel", Look = Theme.PlainButton, Grow = 1, Height = 60 },
            new ActionButton("Purchase/받기", Take) { Name = "Take", Look = Theme.ClaimButton, Grow = 1, Height = 60 })
        { Gap = 12 };
        Add(new Frame("Purchase/구매상자_제목")
        {
            Width = 620,
            Body = new Column(new Panel(Theme.Well, words) { Padding = 16 }, buttons) { Gap = 14 },
        });
    }

    /// <summary>
    /// ShopManager waits a frame on either answer, then ends the purchase as cancelled on false.
    /// </summary>
    protected override void OnClosed() => _answer(_taken);

    private void Take()
    {
        // Set before Close, since OnClosed reads it; the other order could report a confirmed
        // purchase as cancelled.
        _taken = true;
        Close();
    }
}
