namespace Lunabel.Game.UI.Common.Messages;

/// <summary>
/// Confirmations, refusals and errors, in front of everything, where they cover no title, row, button or logo: over the battle
/// under the stage's plate, beside a popup below or above it, and over a screen on the window's lower rim.
/// </summary>
public sealed class ToastMSG : Banner
{
    /// <summary>Over the battle: under the stage's plate, between the player's plates and the gifts' banner.</summary>
    private static readonly Insets OverBattle = new(300, 168, 300, 0);

    /// <summary>
    /// Over a screen, the title or a popup with no room beside it: on the window's lower rim, clear of the pages' buttons, and
    /// as wide at most beside a popup.
    /// </summary>
    private static readonly Insets OverScreen = new(240, 0, 240, 4);

    /// <summary>
    /// Over a page that fills the window: on the frame's lower rim, under the body, wider than over a screen, slimmer and in one
    /// line, so that it covers nothing of the page.
    /// </summary>
    private static readonly Insets OnTheRim = new(80, 0, 80, 2);

    /// <summary>
    /// On the rim for words that its usual width cannot hold in one line even at the smallest type: nearly from side to side,
    /// in one line where they fit it and otherwise folded.
    /// </summary>
    private static readonly Insets AcrossTheRim = OnTheRim with { Left = 12, Right = 12 };

    /// <summary>The least room above or below a popup for a toast of one line beside it, with its gaps.</summary>
    private const float RoomBeside = 50;

    private static readonly Insets UsualPadding = new(28, 8), SlimPadding = new(28, 5);

    /// <summary>Room between the toast and what it comes down below.</summary>
    private const float BelowGap = 6;

    /// <summary>Room left between the toast and a button or a list's mark of more beneath it.</summary>
    private const float Clearance = 4;

    /// <summary>
    /// How high over a screen the toast may rise to stand clear of buttons, as a share of the window from its top: below the header.
    /// </summary>
    private const float HighestShare = 1 / 3f;

    /// <summary>
    /// The narrowest that a toast over the battle becomes to stand beside a bubble; where it would be narrower it moves along at its width.
    /// </summary>
    private const float NarrowestBeside = 480;

    /// <summary>How long a moment of the field must have been up to count as read: the time that the shortest toast is given.</summary>
    private const float ReadSeconds = ToastSeconds.Brief;

    /// <summary>How long a moment covered before it was read waits for the field: a player away longer has moved on from it.</summary>
    private const float LongestWait = 60;

    private Func<SKRect?>[] _bubbles = [];
    private Func<SKRect?>? _standBelow;

    /// <summary>The moment on the field that the toast tells of, while it does; empty otherwise.</summary>
    private string _ofField = "";

    /// <summary>The moment's own time, and how long it has been up over the field.</summary>
    private float _fieldSeconds, _upOverField;

    private readonly Unread _unread;

    /// <summary>The word kept for the player's return from power save, if any.</summary>
    private (string Text, float Seconds)? _kept;

    private Func<object?> _playing = static () => null;

    private readonly Action<List<SKRect>> _addBlockAbove;
    private readonly Func<SKRect, bool> _clearOfBubbles;

    /// <param name="keeper">A node that is never hidden, where a moment covered before it was read waits for the field.</param>
    public ToastMSG(Node keeper) : base(Theme.ToastPlate, Theme.Strong)
    {
        Padding = UsualPadding;
        (Anchor, KeepsOff, _addBlockAbove, _clearOfBubbles) = (Anchor.Top, new ClearOfFigures(this), AddBlockAbove, ClearOfBubbles);
        _unread = keeper.Add(new Unread(this));
    }

    /// <summary>Where the toast stands over the battle to keep off the figures, which the battle's other notices keep off too.</summary>
    internal ClearOfFigures KeepsOff { get; }

    /// <summary>
    /// What the field plays, as the stages or a mode's run: a moment covered before it was read is told again only while the
    /// field plays the same.
    /// </summary>
    public void FieldPlays(Func<object?> playing) => _playing = playing;

    /// <summary>
    /// What stands over the top of the field and grows with what it holds, as a mode's block under the stage's plate: over the
    /// battle the toast comes down below it rather than over its lines. Screen bounds, or null while it is hidden.
    /// </summary>
    public void StandBelow(Func<SKRect?> screenBounds) => _standBelow = screenBounds;

    /// <summary>
    /// The figures that a toast over the battle must not cover, as a mode's boss, and the panels over the field that it must not
    /// cover to stand clear of them: it stands above or beside the figures where there is room, and in its usual place where
    /// there is none, narrower between two of them. Each fills a list with screen bounds.
    /// </summary>
    public void KeepOff(Action<List<SKRect>> figures, Action<List<SKRect>> panels) => KeepsOff.KeepOff(figures, panels);

    /// <summary>
    /// The speech bubbles of the field, which a toast over the battle stands beside, or else below, rather than over, always at
    /// its full type size; they take the place of the last field's. Screen bounds, or null while one says nothing.
    /// </summary>
    public void KeepClearOf(params Func<SKRect?>[] bubbles) => _bubbles = bubbles;

    /// <summary>
    /// Where the top of a toast over the battle stands, from the window's top: lower while a mode's block reaches lower, or while
    /// the toast up comes down below a bubble.
    /// </summary>
    public float TopOverBattle => (IsShown ? ClearOfTheFigures(OverTheField()) : BelowTheTop()).Top;

    /// <summary>Whether the field shows: no screen over it, nor a popup such as a run's result, which blurs it.</summary>
    private static bool IsOverBattle => App.Loop.Scene == App.Main && !Data.Ui_Open && Data.OutRewardOpen == 0 && !App.Main.Field.Blur;

    /// <summary>
    /// Tells of a moment on the field, and only while the field shows. Over a screen it is dropped, as every toast is under
    /// the power-save screen: the moment has passed by the time the field shows again, and the screen's own message stays up.
    /// For the same reason it goes as soon as a screen or a popup, such as a run's result, covers the field; but one covered
    /// before it could be read, as a popup that opens at the moment it tells of, shows again in full once the field does, as
    /// long as the field still plays the stages or the run that it told of, the cover lifts within a minute and no newer
    /// moment has come meanwhile.
    /// </summary>
    public void OpenOverField(string text, float seconds)
    {
        _unread.Drop();
        if (!IsOverBattle)
            return;

        Open(text, seconds);
        (_ofField, _fieldSeconds, _upOverField) = (text, seconds, 0);
    }

    /// <summary>
    /// Tells of something that the player has to know on coming back, as a repeat that stopped by itself: under the power-save
    /// screen, where every toast is dropped, the latest such word is kept and told as power save ends (<see cref="OpenKept"/>).
    /// </summary>
    public void OpenOrKeep(string text, float seconds)
    {
        if (Data.IdleMode)
            _kept = (text, seconds);
        else
            Open(text, seconds);
    }

    /// <summary>
    /// As <see cref="OpenOrKeep"/>, for a stop of the ladder's own that is otherwise told over the field alone
    /// (<see cref="OpenOverField"/>); once kept, it is told on the return whatever stands over the field.
    /// </summary>
    public void OpenOverFieldOrKeep(string text, float seconds)
    {
        if (Data.IdleMode)
            _kept = (text, seconds);
        else
            OpenOverField(text, seconds);
    }

    /// <summary>Tells what was kept while power save was up, once; a new power save forgets it (<see cref="ForgetKept"/>).</summary>
    public void OpenKept()
    {
        if (_kept is var (text, seconds))
            Open(text, seconds);
        _kept = null;
    }

    public void ForgetKept() => _kept = null;

    protected override void OnFixedStep()
    {
        if (_ofField.Length > 0 && Text != _ofField)
            _ofField = "";
        else if (_ofField.Length > 0 && !IsOverBattle)
        {
            if (_upOverField < ReadSeconds)
                _unread.Hold(_ofField, _fieldSeconds);
            Withdraw(_ofField);
            _ofField = "";
        }
        else if (_ofField.Length > 0)
            _upOverField += GameLoop.StepSeconds;

        base.OnFixedStep();
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        var frame = IsOverBattle ? null : FrontPage.FindFrame();
        bool onTheRim = frame is not null && !LeavesRoomBeside(frame);
        if (Padding != (onTheRim ? SlimPadding : UsualPadding))
            Padding = onTheRim ? SlimPadding : UsualPadding;
        var rim = !onTheRim || OneLineFitsAt(Viewport.Width - OnTheRim.Horizontal) ? OnTheRim : AcrossTheRim;
        // Words too long for one line even across the rim fold there rather than run past the window's sides.
        InOneLine = onTheRim && (rim == OnTheRim || OneLineFitsAt(Viewport.Width - AcrossTheRim.Horizontal));
        (Anchor, Margin) = IsOverBattle ? (Anchor.Top, ClearOfTheFigures(OverTheField()))
            : onTheRim ? (Anchor.Bottom, rim with { Bottom = Lift(rim, framed: true) })
            : frame is not null && BesidePopup(frame) is { } beside ? (Anchor.Top, beside)
            : (Anchor.Bottom, OverScreen with { Bottom = Lift(OverScreen, framed: frame is not null) });
    }

    /// <summary>Whether a line of the toast has room above or below the frame, as beside a popup; a page may fill the window.</summary>
    private static bool LeavesRoomBeside(Frame frame)
    {
        var (window, popup) = (Viewport.Bounds, frame.ScreenBounds);
        return popup.Top - window.Top >= RoomBeside || window.Bottom - popup.Bottom >= RoomBeside;
    }

    /// <summary>
    /// Beside a popup, under it or else over it, centred on it, so that it covers nothing of the popup, least of all its title
    /// bar; null where neither side has room for all its lines, where it stands on the window's lower rim.
    /// </summary>
    private Insets? BesidePopup(Frame frame)
    {
        var (window, popup) = (Viewport.Bounds, frame.ScreenBounds);
        float shift = Math.Clamp(popup.MidX - window.MidX, Clearance - OverScreen.Left, OverScreen.Right - Clearance);
        var across = OverScreen with { Left = OverScreen.Left + shift, Right = OverScreen.Right - shift, Bottom = 0 };
        float height = HeightAt(window.Width - across.Horizontal);
        float below = popup.Bottom + BelowGap, above = popup.Top - BelowGap - height;
        float? top = below + height <= window.Bottom - Clearance ? below
            : above >= window.Top + Clearance ? above
            : null;
        return top is { } at ? across with { Top = at - window.Top } : null;
    }

    /// <summary>
    /// How far above the window's foot the toast stands over a screen: on the rim, unless there it would hide a button or a
    /// word; then just above, rising over each row of buttons and words it meets, so that it hides none of the front page's
    /// buttons and none of its texts while it is up. Where every place in the lower part of the window hides a word it rises
    /// over the buttons alone, as a page whose cards fill it leaves no room between their lines. Over a page without a frame it
    /// also rises above a list's mark of more; over a framed page, whose rows reach down to its rim, it rather hides the mark
    /// than a row's words. Where no such place lies in the lower part of the window it stays on the rim.
    /// </summary>
    /// <param name="usual">Its place on the rim.</param>
    private float Lift(Insets usual, bool framed)
    {
        if (FrontPage.Find() is not { } front)
            return usual.Bottom;

        var across = ScreenBounds;
        var window = Viewport.Bounds;
        List<SKRect> buttons = [], words = [], chevrons = [];
        FrontPage.Collect(front, window, buttons, words, chevrons);
        float rim = window.Bottom - usual.Bottom;
        if (framed)
            chevrons.Clear();
        float overMarks = RiseOver(chevrons, across, rim) ?? rim;
        float bottom = RiseOver([.. buttons, .. words, .. chevrons], across, overMarks)
            ?? RiseOver([.. buttons, .. chevrons], across, overMarks)
            ?? overMarks;
        return window.Bottom - bottom;
    }

    /// <summary>
    /// The lowest foot at or above <paramref name="bottom"/> at which the
    /// toast covers none of the boxes; null where it would rise too high.
    /// </summary>
    private float? RiseOver(List<SKRect> boxes, SKRect across, float bottom)
    {
        float highest = Viewport.Bounds.Top + (Viewport.Bounds.Height * HighestShare);
        for (int step = 0; step <= boxes.Count; step++)
        {
            float top = bottom - Size.Height, lowestTop = float.MaxValue;
            foreach (var box in boxes)
            {
                if (box.Left < across.Right && box.Right > across.Left && box.Top < bottom && box.Bottom > top)
                    lowestTop = Math.Min(lowestTop, box.Top);
            }

            if (lowestTop == float.MaxValue)
                return bottom;
            bottom = lowestTop - Clearance;
            if (bottom - Size.Height < highest)
                return null;
        }

        return null;
    }

    /// <summary>
    /// Under the stage's plate and a mode's block, and clear of the bubbles at its full type size: beside one that it would
    /// cover where it keeps room enough there, and otherwise below it.
    /// </summary>
    private Insets OverTheField()
    {
        var margin = BelowTheTop();
        for (int moved = 0; moved <= _bubbles.Length; moved++)
        {
            var at = KeepsOff.Footprint(margin);
            at.Inflate(Clearance, Clearance);
            if (Covered(at) is not { } bubble)
                return margin;

            margin = Beside(margin, bubble) ?? margin with { Top = bubble.Bottom + BelowGap - Viewport.Bounds.Top };
        }

        return margin;
    }

    /// <summary>
    /// Beside the bubble, on the side away from it: narrower where the toast keeps its type size in the room left, or else as
    /// wide as it is and moved along, as long as that keeps inside the window and off the panels over the field; null where
    /// neither does, as for a bubble in the middle.
    /// </summary>
    private Insets? Beside(Insets margin, SKRect bubble)
    {
        var (window, at) = (Viewport.Bounds, KeepsOff.Footprint(margin));
        bool toTheRight = bubble.MidX < at.MidX;
        var narrower = toTheRight
            ? margin with { Left = Math.Max(margin.Left, bubble.Right + Clearance - window.Left) }
            : margin with { Right = Math.Max(margin.Right, window.Right - bubble.Left + Clearance) };
        float room = window.Width - narrower.Horizontal;
        if (room >= NarrowestBeside && KeepsItsSizeAt(room))
            return narrower;

        float left = toTheRight ? bubble.Right + Clearance : bubble.Left - Clearance - at.Width;
        var along = SKRect.Create(left, at.Top, at.Width, at.Height);
        return KeepsOff.StandsClear(along) ? new Insets(along.Left - window.Left, margin.Top, window.Right - along.Right, 0) : null;
    }

    /// <summary>The first bubble shown that this box would cover.</summary>
    private SKRect? Covered(SKRect box)
    {
        foreach (var bubble in _bubbles)
        {
            if (bubble() is { IsEmpty: false } seen && seen.IntersectsWith(box))
                return seen;
        }

        return null;
    }

    /// <summary>The usual place, or the nearest that covers no figure, no panel, no bubble and nothing past the window's rim.</summary>
    private Insets ClearOfTheFigures(Insets usual) => KeepsOff.Place(usual, _addBlockAbove, _clearOfBubbles);

    /// <summary>
    /// Adds what a notice over the battle keeps off and may stand below, besides the figures and the panels: the block that the
    /// toast comes down below.
    /// </summary>
    internal void AddBlockAbove(List<SKRect> panels)
    {
        if (_standBelow?.Invoke() is { } block)
            panels.Add(block);
    }

    /// <summary>Whether a box over the battle covers none of the bubbles that the toast keeps clear of.</summary>
    internal bool ClearOfBubbles(SKRect box) => Covered(box) is null;

    private Insets BelowTheTop() => _standBelow?.Invoke() is { } above && IsOver(above)
        ? OverBattle with { Top = Math.Max(OverBattle.Top, above.Bottom - Viewport.Bounds.Top + BelowGap) }
        : OverBattle;

    /// <summary>
    /// Whether a block stands over the middle of the field, where the toast is: one at a side of it leaves it where it is.
    /// </summary>
    private bool IsOver(SKRect block) => Math.Abs(block.MidX) < (block.Width + Measure(Viewport.Width).Width - Margin.Horizontal) / 2;

    /// <summary>A moment of the field that a cover hid before it was read, waiting for the field to show again.</summary>
    private sealed class Unread : Node
    {
        private readonly ToastMSG _toast;
        private string _text = "";
        private float _seconds, _waited;
        private object? _during;

        public Unread(ToastMSG toast) => (_toast, Visible) = (toast, false);

        public void Hold(string text, float seconds)
        {
            (_text, _seconds, _waited, _during) = (text, seconds, 0, _toast._playing());
            Show();
        }

        public void Drop()
        {
            (_text, _during) = ("", null);
            Hide();
        }

        protected override void OnFixedStep()
        {
            _waited += GameLoop.StepSeconds;
            if (_waited > LongestWait || _toast._playing() != _during)
                Drop();
            else if (IsOverBattle)
                _toast.OpenOverField(_text, _seconds);
        }
    }
}
