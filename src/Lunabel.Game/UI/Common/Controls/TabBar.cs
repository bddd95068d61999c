using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Common.Controls;

/// <summary>The captions of a <see cref="TabView"/>, with the mark that slides to the chosen one.</summary>
internal sealed class TabBar : Row
{
    private const float SlideRate = 22;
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
            content.Add(new Label(note, Theme.Fine) { BindColor = () => Theme.Gold, VisibleWhen = () => note() != "", Margin = new Insets(4, 0, 0, 0) });
        var button = new ThemedButton(() => choose(index), content) { Grow = 1, VisibleWhen = tab.VisibleWhen, Padding = new Insets(4, 0) };
        if (tab.DotWhen is { } dot)
            content.Add(new RedDot(() => dot() && !IsLocked()) { Anchor = Anchor.Top, Margin = new Insets(0, 6, 0, 0) });
        if (tab.HintWhen is { } hint)
            button.Add(new HintGlow(hint) { Margin = 4 });
        return button;
    }
}
