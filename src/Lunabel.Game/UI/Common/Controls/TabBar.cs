namespace Lunabel.Game.UI.Common.Controls;

/// <summary>The captions of a <see cref="TabView"/>, with the mark that slides to the chosen one.</summary>
internal sealed class TabBar : Row
{
    private const float SlideRate = 22;

    // Wider than any bar, to learn the width a caption takes at its own size.
    private const float Unbounded = 10_000;
    private static readonly BoxStyle Underline = Theme.GoldBar.Fill with { Radius = 3 };
    private static readonly BoxStyle Pill = Theme.PlainButton with { Lip = 0, Gloss = false, Radius = 10, Outline = 0 };

    private readonly Func<int> _chosen;
    private float? _markX;

    public TabBar(Tab[] tabs, Func<int> chosen, Action<int> choose)
    {
        (_chosen, Height, Gap, Padding) = (chosen, 48, 0, new Insets(4, 0));
        AddRange(tabs.Select((tab, index) => Caption(tab, index, choose)));
    }

    /// <summary>Lower, with a pill in place of the underline.</summary>
    public bool Nested
    {
        get;
        set
        {
            (field, Height) = (value, value ? 40 : 48);
            foreach (var label in Subtree().OfType<Label>())
                label.Style = label.Style.Sized(value ? 16 : 19);
        }
    }

    private SKRect ChosenBox => ToScreen.Invert().MapRect(((Widget)Children[_chosen()]).ScreenBounds);

    protected override void OnShow() => _markX = null;

    protected override void OnFrame(float realSeconds)
    {
        if (_markX is { } x)
            _markX = float.Lerp(ChosenBox.MidX, x, MathF.Exp(-SlideRate * realSeconds));
    }

    /// <summary>
    /// Equal shares while every caption fits its own. Where one would not, each tab takes its caption's width and an equal part
    /// of what is left, so that a long word takes room from shorter ones rather than shrinking; where even that is too little,
    /// the shares stay equal and the captions shrink.
    /// </summary>
    protected override void ArrangeContent(SKRect content)
    {
        var tabs = LaidOutChildren();
        float[] own = Array.ConvertAll(tabs, tab => tab.Measure(Unbounded).Width);
        if (tabs.Length == 0 || own.Max() <= content.Width / tabs.Length || own.Sum() > content.Width)
        {
            base.ArrangeContent(content);
            return;
        }

        float extra = (content.Width - own.Sum()) / tabs.Length, x = content.Left;
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Place(content with { Left = x, Right = x + own[i] + extra });
            x += own[i] + extra;
        }
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        Theme.Well.Draw(canvas, Bounds, alpha);
        var box = ChosenBox;
        box.Offset((_markX ??= box.MidX) - box.MidX, 0);
        if (Nested)
            Pill.Draw(canvas, SKRect.Inflate(box, 0, -4), alpha);
        else
            Underline.Draw(canvas, new SKRect(box.Left + 14, box.Bottom - 6, box.Right - 14, box.Bottom - 1), alpha);
    }

    private ThemedButton Caption(Tab tab, int index, Action<int> choose)
    {
        bool IsLocked() => tab.Gate?.IsOpen() == false;
        var caption = new Label(() => tab.RevealedWhen?.Invoke() == false ? "???" : tab.Caption(), Theme.Strong.Centered)
        {
            BindColor = () => index == _chosen() ? Theme.White : IsLocked() ? Theme.Faint : Theme.Quiet,
        };
        var content = new Row(new Picture("Ui_Lock", 20) { VisibleWhen = IsLocked }, caption) { Justify = Align.Center, Gap = 4 };
        if (tab.Note is { } note)
            content.Add(new Label(note, Theme.Fine)
            {
                BindColor = () => Theme.Gold,
                VisibleWhen = () => note() != "",
                Margin = new Insets(4, 0, 0, 0),
            });
        var button = new ThemedButton(() => choose(index), content) { Grow = 1, VisibleWhen = tab.VisibleWhen, Padding = new Insets(4, 0) };
        if (tab.DotWhen is { } dot)
            content.Add(new RedDot(() => dot() && !IsLocked()) { Anchor = Anchor.Top, Margin = new Insets(0, 6, 0, 0) });
        if (tab.SaleWhen is { } sale)
            button.Add(new SaleMark(sale) { Margin = 4 });
        if (tab.HintWhen is { } hint)
            button.Add(new HintGlow(hint) { Margin = 4 });
        return button;
    }
}
