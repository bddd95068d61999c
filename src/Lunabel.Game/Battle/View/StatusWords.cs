using System.Text;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.View;

/// <summary>
/// The words of an enemy's status lines, each in its line's colour, joined with " · " in rows. A row breaks only at a join, so
/// that no line's name is split, and of the ways to fill the fewest rows within a width the most even is taken.
/// </summary>
internal sealed class StatusWords : Label
{
    private const string Join = " · ";

    /// <summary>Pixels that each row is given beyond the sum of its parts, against the rounding of their shaped widths.</summary>
    private const float Slack = 1;

    private static readonly TextStyle WordsStyle = Theme.Small.Outlined.Centered;

    private readonly string[] _words = new string[StatusLines.Capacity];
    private readonly float[] _widths = new float[StatusLines.Capacity];
    private readonly TextBlock _measure = new() { Style = WordsStyle };

    /// <summary>Words of so many lines are kept measured; then they start afresh, so that counts that only climb leave nothing.</summary>
    private const int MostMeasured = 256;

    // A wave's lines come back again and again, as an enemy's traits and stacks do: each is measured once in a language.
    private readonly Dictionary<string, float> _measured = [];
    private int _count, _breaks = -1;
    private float _joinWidth, _rowHeight, _rowStep;
    private string _language = "";

    public StatusWords() : base(WordsStyle) => Visible = false;

    /// <summary>The widest line alone: no narrower room holds the words.</summary>
    public float Narrowest { get; private set; }

    /// <summary>Starts anew with no lines, measured in this language.</summary>
    public void Begin(string language)
    {
        (_count, _breaks, Narrowest) = (0, -1, 0);
        if (_language == language)
            return;

        _language = _measure.Language = language;
        _measured.Clear();
        _joinWidth = WidthOf(Join);
        _rowHeight = HeightOf("X");
        _rowStep = HeightOf("X\nX") - _rowHeight;
    }

    public void Add(SKColor color, string words)
    {
        _words[_count] = color.Tag() + words;
        _widths[_count] = MeasuredWidth(words);
        Narrowest = Math.Max(Narrowest, _widths[_count]);
        _count++;
    }

    /// <summary>The room that the words take in their fewest and most even rows within the width; empty if a line is wider.</summary>
    public SKSize SizeWithin(float width) => Layout(width) is var (_, widest, rows) && rows > 0
        ? new SKSize(widest, _rowHeight + ((rows - 1) * _rowStep))
        : SKSize.Empty;

    /// <summary>Lays the words out in the rows of <see cref="SizeWithin"/>.</summary>
    public void Fit(float width)
    {
        var (breaks, _, rows) = Layout(width);
        if (rows == 0 || breaks == _breaks)
            return;

        _breaks = breaks;
        var text = new StringBuilder();
        for (int i = 0; i < _count; i++)
        {
            if (i > 0)
                text.Append((breaks & (1 << i)) != 0 ? "\n" : Theme.White.Tag() + Join);
            text.Append(_words[i]);
        }

        Text = text.ToString();
    }

    /// <summary>Each set bit i of the breaks starts a new row at line i. Tries every way, as there are at most eight lines.</summary>
    private (int Breaks, float Widest, int Rows) Layout(float width)
    {
        if (_count == 0 || Narrowest > width)
            return (0, 0, 0);

        (int Breaks, float Widest, int Rows) best = (0, float.MaxValue, int.MaxValue);
        for (int breaks = 0; breaks < 1 << _count; breaks += 2)
        {
            float widest = 0, row = 0;
            int rows = 1;
            for (int i = 0; i < _count; i++)
            {
                bool starts = i == 0 || (breaks & (1 << i)) != 0;
                (row, rows) = starts ? (_widths[i], rows + (i == 0 ? 0 : 1)) : (row + _joinWidth + _widths[i], rows);
                widest = Math.Max(widest, row + Slack);
            }

            if (widest <= width + Slack && (rows, widest).CompareTo((best.Rows, best.Widest)) < 0)
                best = (breaks, widest, rows);
        }

        return best.Rows == int.MaxValue ? (0, 0, 0) : best;
    }

    private float MeasuredWidth(string words)
    {
        if (_measured.TryGetValue(words, out float width))
            return width;
        if (_measured.Count >= MostMeasured)
            _measured.Clear();
        return _measured[words] = WidthOf(words);
    }

    private float WidthOf(string text)
    {
        _measure.Text = text;
        return _measure.Measure().Width;
    }

    private float HeightOf(string text)
    {
        _measure.Text = text;
        return _measure.Measure().Height;
    }
}
