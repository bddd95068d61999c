using System.Text.RegularExpressions;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.UI.Common.Messages;

/// <summary>A message that unfolds on real time, holds on game time and folds away. There is no queue: the latest one wins.</summary>
public abstract partial class Banner : Panel
{
    private const float FoldSeconds = 0.15f;
    private const float ClosingSeconds = 0.35f;
    /// <summary>The share of its width that the plate opens out from: narrower, its words are squeezed past reading.</summary>
    private const float ReadableFrom = 0.5f;

    private readonly Label _label;
    private readonly TextStyle _type;
    /// <summary>The words run into one line at the one-line style, whatever the label shows now, to tell whether they fit.</summary>
    private readonly TextBlock _runIntoOne = new();
    private string _said = "";
    private bool _inOneLine;
    private readonly Action<float> _unfold;
    private float _foldFrom, _foldTo, _across;
    private Countdown _delay;
    private bool _closing;

    protected Banner(BoxStyle box, TextStyle type) : base(box)
    {
        (Visible, Padding) = (false, new Insets(28, 12));
        _type = type;
        _label = Add(new Label(type.Centered.AsTitle));
        _unfold = done => Unfolded(_foldFrom + ((_foldTo - _foldFrom) * done));
    }

    /// <summary>Empty while idle.</summary>
    public string Text => _said;

    /// <summary>Whether a message is up and not yet folding away: it is drawn, in full once it has unfolded.</summary>
    public bool IsUp => _said.Length > 0 && IsShown && !_closing;

    /// <summary>Dropped while the power-save screen is up, and when it has no words: an empty plate tells nothing.</summary>
    public void Open(string text, float seconds)
    {
        if (Data.IdleMode || string.IsNullOrWhiteSpace(text))
            return;

        // A held button repeats its refusal faster than the fold: one that is open or unfolding keeps its size.
        bool unfolded = Visible && !_closing;
        (_said, _label.Text, _delay, _closing) = (text, Shown(text), new Countdown(seconds), false);
        if (unfolded)
            return;

        if (!Visible)
            Unfolded(0);
        Show();
        FoldTo(1);
    }

    /// <summary>
    /// Keeps to one line, smaller where it must, rather than take two at its size, and runs the lines that its text breaks into
    /// one: for a strip that has room for one line alone. Set it only where the line fits at the smallest size
    /// (<see cref="OneLineFitsAt"/>): one line longer than its width is cut at both ends.
    /// </summary>
    protected bool InOneLine
    {
        set
        {
            if (_inOneLine == value)
                return;

            _inOneLine = value;
            (_label.Style, _label.Text) = (value ? _type.Centered with { Fold = false } : _type.Centered.AsTitle, Shown(_said));
        }
    }

    // Lines run into one are set apart by a space, save after a full-width stop ("。", "！"), which holds its own room.
    private string Shown(string text) => _inOneLine ? RunIntoOne(text) : text;

    private static string RunIntoOne(string text) => AfterAFullWidthStop().Replace(text, "").Replace('\n', ' ');

    [GeneratedRegex("(?<=[。！？」』）])\n")]
    private static partial Regex AfterAFullWidthStop();

    /// <summary>How tall the message stands when given at most this width.</summary>
    protected float HeightAt(float width) => _label.Measure(Inside(width)).Height + Padding.Vertical;

    /// <summary>Whether the message keeps its full type size when given at most this width.</summary>
    protected bool KeepsItsSizeAt(float width)
    {
        var wanted = _label.Measure(Inside(width));
        return _label.FittedSizeIn(wanted with { Width = Math.Min(wanted.Width, Inside(width)) }) >= _label.Style.Size;
    }

    /// <summary>
    /// Whether the message, run into one line, fits this width at its smallest size, whether or not it keeps to one line now.
    /// </summary>
    protected bool OneLineFitsAt(float width)
    {
        var style = _type.Centered with { Fold = false };
        float smallest = style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size;
        (_runIntoOne.Style, _runIntoOne.Text) = (style, RunIntoOne(_said));
        return _runIntoOne.Measure().Width * smallest / style.Size <= Inside(width);
    }

    private float Inside(float width) => Math.Max(width - Padding.Horizontal, 0);

    /// <summary>Removes the message at once.</summary>
    public void Clear() => (_said, _label.Text, Visible) = ("", "", false);

    /// <summary>Removes the message if it is still this one: a question once answered, or whose page has gone.</summary>
    public void Withdraw(string text)
    {
        if (Text == text)
            Clear();
    }

    /// <summary>Unfolds across, or folds away, on real time; the words keep to the plate's width at every frame.</summary>
    private void FoldTo(float across)
    {
        (_foldFrom, _foldTo) = (_across, across);
        this.Animate(FoldSeconds, _unfold, Ease.OutQuad).OnRealTime();
    }

    /// <summary>
    /// The plate opens out from half its width as it fades in, and folds back as it fades away, its words always with it: no
    /// picture shows the plate without them.
    /// </summary>
    private void Unfolded(float across)
    {
        _across = across;
        (Scale, Alpha) = (new Vector2(ReadableFrom + ((1 - ReadableFrom) * across), 1), across);
    }

    protected override void OnFixedStep()
    {
        if (!_delay.Step())
            return;

        if (_closing)
        {
            Clear();
            return;
        }

        (_delay, _closing) = (new Countdown(ClosingSeconds), true);
        FoldTo(0);
    }
}
