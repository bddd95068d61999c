/*
 * Edits a line of text held as a string with two indices, the caret and the other end of the
 * selection. Typing, deleting, cutting, pasting and a composition left over when the focus goes
 * all pass through ReplaceSelection, which filters, shortens and inserts. Until then a composition
 * stays outside the text, and Draw only inserts it into the block that it shows. Draw also sets
 * the scroll that IndexAt needs to turn a pointer's place into an index.
 */
using System.Globalization;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Input;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

public sealed record FieldStyle(BoxStyle Box, BoxStyle FocusedBox, TextStyle Text, SKColor Hint, SKColor Selection);

/// <summary>One line of typed text, with selection, the clipboard and the input method's composition.</summary>
public class TextField : Widget, ITextTarget
{
    private const float CaretWidth = 2;

    // The caret of an empty field blinks at its left edge: the hint starts clear of it.
    private const float HintInset = CaretWidth + 3;

    private readonly FieldStyle _style;
    private readonly TextBlock _block = new();
    private string _text = "";
    private string _composition = "";
    /// <summary>
    /// Index into _text in UTF-16 units, from 0 to its length. It may stand before or after
    /// _selectionStart; Selection puts the two in order.
    /// </summary>
    private int _caret;
    private int _selectionStart;
    private float _scroll;

    public TextField(FieldStyle style)
    {
        _style = style;
        _block.Style = style.Text with { Literal = true, Align = TextAlign.Left, Wrap = false, MinSize = 0 };
        (Height, Padding, TakesPointer) = (48, new Insets(14, 0), true);
        Add(new Label(() => Hint?.Invoke() ?? "", style.Text with { Color = style.Hint, Align = TextAlign.Left })
        {
            Margin = new Insets(HintInset, 0, 0, 0),
            VisibleWhen = () => _text.Length + _composition.Length == 0,
        });
    }

    /// <summary>
    /// Setting it puts the caret at the end and bypasses Accepts and MaxLength, so the text can be
    /// longer than MaxLength.
    /// </summary>
    public string Text
    {
        get => _text;
        set => (_text, _caret, _selectionStart) = (value, value.Length, value.Length);
    }

    /// <summary>Shown while the field is empty.</summary>
    public Func<string>? Hint { get; init; }

    public int MaxLength { get; init; } = 64;

    /// <summary>Characters that fail it are not taken.</summary>
    public Func<char, bool>? Accepts { get; init; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>The field lost the keyboard, by Enter or otherwise.</summary>
    public Action<string>? Ended { get; set; }

    public bool IsFocused => Loop.Input.Focused == this;

    protected internal override bool KeepsDrag => true;

    private Range Selection => Math.Min(_caret, _selectionStart)..Math.Max(_caret, _selectionStart);

    private bool HasSelection => _caret != _selectionStart;

    void ITextTarget.OnFocus(bool focused)
    {
        if (focused)
        {
            var area = ScreenBounds;
            // ScreenBounds counts from the screen's centre; adding half the viewport makes it
            // count from the top left corner: in a width of 1280, -100 becomes 540.
            area.Offset(Viewport.Width / 2f, Viewport.Height / 2f);
            Loop.Services.Host.StartTextInput(area);
            return;
        }

        // A syllable still being composed is what the player sees, so it counts.
        if (_composition.Length > 0)
            ReplaceSelection(_composition);
        _selectionStart = _caret;
        Loop.Services.Host.StopTextInput();
        Ended?.Invoke(_text);
    }

    void ITextTarget.OnText(string text) => ReplaceSelection(text);

    void ITextTarget.OnComposition(string text) => _composition = text;

    void ITextTarget.OnKey(InputKey key, bool shift)
    {
        switch (key)
        {
            case InputKey.Enter:
                // Comes before _text is read: losing the focus is what takes an unfinished
                // composition into it.
                Loop.Input.Focus(null);
                Submitted?.Invoke(_text);
                break;
            case InputKey.Backspace or InputKey.Delete:
                // With nothing selected, moving the caret alone selects the character to delete.
                // At the text's end in that direction the caret stays, and nothing is removed.
                if (!HasSelection)
                    _caret = key == InputKey.Delete ? NextStop() : PreviousStop();
                ReplaceSelection("");
                break;
            case InputKey.Left or InputKey.Right or InputKey.Home or InputKey.End:
                _caret = StopAfter(key);
                _selectionStart = shift ? _selectionStart : _caret;
                break;
            case InputKey.SelectAll:
                (_selectionStart, _caret) = (0, _text.Length);
                break;
            case InputKey.Copy or InputKey.Cut when HasSelection:
                Loop.Services.Host.Clipboard = _text[Selection];
                if (key == InputKey.Cut)
                    ReplaceSelection("");
                break;
            case InputKey.Paste:
                ReplaceSelection(Loop.Services.Host.Clipboard);
                break;
        }
    }

    protected internal override void OnPress(SKPoint point) => _selectionStart = _caret = IndexAt(point);

    protected internal override void OnDrag(SKPoint point) => _caret = IndexAt(point);

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        (IsFocused ? _style.FocusedBox : _style.Box).Draw(canvas, Bounds, alpha);
        (_block.Text, _block.Language) = (_text.Insert(_caret, _composition), Loop.Localizer.Language);
        var box = Padding.Shrink(Bounds);
        float caretX = _block.CaretX(_caret + _composition.Length);
        // Moves only as far as keeps the caret in view: in a box 200 wide, a caret at 260 takes
        // the scroll from 0 to 60; with the caret back at 100 it stays 60, and at 40 it becomes
        // 40.
        _scroll = IsFocused ? Math.Clamp(_scroll, Math.Max(caretX - box.Width, 0), Math.Max(caretX, 0)) : 0;

        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(box, CaretWidth, 0));
        canvas.Translate(box.Left - _scroll, 0);
        float half = _block.Style.Size * 0.65f;
        // One highlight marks the composition, if any, else the selection, whose ends may be
        // reversed, hence Standardized.
        float markedFrom = _block.CaretX(_composition.Length > 0 ? _caret : _selectionStart);
        BoxStyle.Fill(canvas, new SKRect(markedFrom, -half, caretX, half).Standardized, 0, _style.Selection, alpha);
        _block.Draw(canvas, new SKRect(0, box.Top, _block.Measure().Width, box.Bottom), alpha);
        if (IsFocused && (Loop.RealTime - Loop.Input.LastActivity) % 1 < 0.6)
            BoxStyle.Fill(canvas, new SKRect(caretX, -half, caretX + CaretWidth, half), 0, _block.Style.Color, alpha);
        canvas.Restore();
    }

    private int IndexAt(SKPoint point)
    {
        // Draw may have left a composition in the block, and the index must count in _text alone.
        _block.Text = _text;
        return _block.IndexAt(point.X - Padding.Shrink(Bounds).Left + _scroll);
    }

    private int StopAfter(InputKey move) => move switch
    {
        InputKey.Left => PreviousStop(),
        InputKey.Right => NextStop(),
        InputKey.Home => 0,
        _ => _text.Length,
    };

    /// <summary>
    /// Steps over whole text elements: with a letter and its combining accent at 1 and 2, a caret
    /// at 3 goes back to 1. At the start it gives 0.
    /// </summary>
    private int PreviousStop() => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(stop => stop < _caret);

    private int NextStop() => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    private void ReplaceSelection(string typed)
    {
        var (start, length) = Selection.GetOffsetAndLength(_text.Length);
        string taken = string.Concat(typed.Where(letter => !char.IsControl(letter) && (Accepts?.Invoke(letter) ?? true)));
        // Selected characters make room as they go: 60 of 64 with 10 selected leaves 14. Kept from
        // falling below 0 for a text that was set longer than MaxLength.
        int room = Math.Max(MaxLength - _text.Length + length, 0);
        // The cut does not split a surrogate pair: room 3 for two letters and an emoji keeps just
        // the letters.
        if (taken.Length > room)
            taken = taken[..(room > 0 && char.IsHighSurrogate(taken[room - 1]) ? room - 1 : room)];

        _text = _text.Remove(start, length).Insert(start, taken);
        _selectionStart = _caret = start + taken.Length;
        _composition = "";
    }
}
