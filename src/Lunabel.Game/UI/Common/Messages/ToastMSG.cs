namespace Lunabel.Game.UI.Common.Messages;

/// <summary>Confirmations, refusals and errors, in front of everything, where they cover no balance, button or logo.</summary>
public sealed class ToastMSG : Banner
{
    /// <summary>Over the battle: under the stage's plate, between the player's plates and the gifts' banner.</summary>
    private static readonly Insets OverBattle = new(300, 168, 300, 0);

    /// <summary>Over a screen, a popup or the title: on the window's lower rim, clear of its header and of the pages' buttons.</summary>
    private static readonly Insets OverScreen = new(240, 0, 240, 4);

    /// <summary>Room between the toast and what it comes down below.</summary>
    private const float BelowGap = 6;

    /// <summary>Room kept between the toast and a list's mark of more or a button beneath it.</summary>
    private const float ChevronClearance = 4;

    /// <summary>How high over the window's foot something may begin for the toast to rise above it: a card or a row that is a button is lain over, not climbed.</summary>
    private const float MostLift = 160;

    private Func<SKRect?>? _keepBelow;

    public ToastMSG() : base(Theme.ToastPlate, Theme.Strong) => Anchor = Anchor.Top;

    /// <summary>
    /// What stands over the top of the field and grows with what it holds, as a mode's block under the stage's plate: over the
    /// battle the toast comes down below it rather than over its lines. Screen bounds, or null while it is hidden.
    /// </summary>
    public void KeepBelow(Func<SKRect?> screenBounds) => _keepBelow = screenBounds;

    /// <summary>Whether the field shows: no screen over it, nor a popup such as a run's result, which blurs it.</summary>
    private static bool IsOverBattle => App.Loop.Scene == App.Main && !Data.Ui_Open && Data.OutRewardOpen == 0 && !App.Main.Field.Blur;

    /// <summary>
    /// Tells of a moment on the field, and only while the field shows. Over a screen it is dropped, as every toast is under
    /// the power-save screen: the moment has passed by the time the field shows again, and the screen's own message stays up.
    /// </summary>
    public void OpenOverField(string text, float seconds)
    {
        if (IsOverBattle)
            Open(text, seconds);
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        (Anchor, Margin) = IsOverBattle ? (Anchor.Top, BelowTheTop()) : (Anchor.Bottom, OverScreen with { Bottom = RestAboveTheFoot() });
    }

    /// <summary>
    /// How far above the window's foot the toast stands so that it hides no list's mark of more and no button: a list in a full
    /// screen ends just over the rim where the toast rests, and a page may keep its claim at its foot. Lifted off one, the toast
    /// is lifted again off what it then meets.
    /// </summary>
    private float RestAboveTheFoot()
    {
        var marks = MarksAcross(ScreenBounds);
        float rest = OverScreen.Bottom;
        while (marks.Count > 0)
        {
            float bottom = Viewport.Bounds.Bottom - rest, top = bottom - Size.Height;
            int hidden = marks.FindIndex(mark => mark.Box.Bottom > top && mark.Box.Top < bottom && (mark.Button is not { } button || IsInFront(button)));
            if (hidden < 0)
                break;
            rest = Math.Max(rest, Viewport.Bounds.Bottom - marks[hidden].Box.Top + ChevronClearance);
            marks.RemoveAt(hidden);
        }

        return rest;
    }

    /// <summary>The lists' marks of more and the buttons that stand across the toast's width near the window's foot.</summary>
    private static List<(SKRect Box, Button? Button)> MarksAcross(SKRect across)
    {
        List<(SKRect, Button?)> marks = [];
        if (App.Loop.Scene is not { } scene)
            return marks;

        var left = new Stack<Node>([scene]);
        while (left.TryPop(out var node))
        {
            // The field behind holds no lists, and many nodes.
            if (!node.Visible || node is Camera)
                continue;
            var (box, button) = node switch
            {
                ScrollView { ChevronOnScreen: { } chevron } => (chevron, null),
                Button pressed => (pressed.ScreenBounds, pressed),
                _ => (SKRect.Empty, (Button?)null),
            };
            if (!box.IsEmpty && box.Left < across.Right && box.Right > across.Left && box.Top > Viewport.Bounds.Bottom - MostLift)
                marks.Add((box, button));
            for (int i = 0; i < node.Children.Count; i++)
                left.Push(node.Children[i]);
        }

        return marks;
    }

    // A button under a screen or a popup is out of reach, and the toast may lie over it.
    private static bool IsInFront(Button button) =>
        App.Loop.Input.WidgetAt(new Vector2(button.ScreenBounds.MidX, -button.ScreenBounds.MidY)) is { } hit && button.Subtree().Contains(hit);

    private Insets BelowTheTop() => _keepBelow?.Invoke() is { } above
        ? OverBattle with { Top = Math.Max(OverBattle.Top, above.Bottom - Viewport.Bounds.Top + BelowGap) }
        : OverBattle;
}
