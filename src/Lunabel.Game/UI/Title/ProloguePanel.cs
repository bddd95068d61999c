/*
 * Shows the prologue one page at a time, with buttons to go back and forth. Picture, words,
 * heading and back button all read _number through delegates, so turning a page means changing
 * that number and fading the page in. Going on from the last page calls the finished callback
 * instead.
 */
namespace Lunabel.Game.UI.Title;

/// <summary>The story so far, as a picture book.</summary>
internal sealed class ProloguePanel : Widget
{
    private const int Pages = 6;

    private readonly Action _finished;
    private readonly Widget _page;
    /// <summary>
    /// Counts from 1, as it forms part of the picture names and text keys: page 3 shows Prolog3.
    /// </summary>
    private int _number = 1;

    public ProloguePanel(Action finished)
    {
        _finished = finished;
        var picture = new Picture(() => Invariant($"Prolog{_number}")) { Width = 800, Height = 400 };
        var words = new Label(() => T(Invariant($"Bubble/프롤로그{_number}")), Theme.Message.Centered);
        _page = new Column(
            new Panel(Theme.Well with { Radius = 22, Outline = 2, OutlineColor = Theme.Gold }, picture) { Padding = 6 },
            new Panel(Theme.Well, words) { Height = 100, Padding = new Insets(24, 4) })
        { Gap = 12 };
        // The back button sits in a holder as wide as the next button, so the caption keeps its
        // place when page 1 hides it.
        var turning = new Row(
            new Widget(new ActionButton("Bubble/프롤로그_이전", () => Turn(-1)) { Look = Theme.PlainButton, VisibleWhen = () => _number > 1 })
            { Width = 160 },
            new Label("Bubble/프롤로그_설명", Theme.Caption.Centered) { Grow = 1 },
            new ActionButton("Bubble/프롤로그_다음", Prolog_Right_Click) { Width = 160 });
        Add(new Frame(() => Figures.Counted(T("Bubble/프롤로그_프롤로그"), _number, Pages))
        {
            Icon = "Menu_AncientBook",
            Width = 856,
            Closable = false,
            Body = new Column(_page, turning) { Gap = 12 },
        });
    }

    private void Prolog_Right_Click()
    {
        if (_number < Pages)
            Turn(1);
        else
            _finished();
    }

    private void Turn(int pages)
    {
        // The clamp keeps the number on an existing page: back from page 1 would give 0 and stays
        // at 1.
        _number = Math.Clamp(_number + pages, 1, Pages);
        _page.FadeIn();
    }
}
