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

    /// <summary>Room kept between the toast and a list's mark of more beneath it.</summary>
    private const float ChevronClearance = 4;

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
        (Anchor, Margin) = IsOverBattle ? (Anchor.Top, BelowTheTop()) : (Anchor.Bottom, OverScreen with { Bottom = Math.Max(OverScreen.Bottom, LiftOverChevrons()) });
    }

    /// <summary>
    /// How far above the window's foot the toast must stand so that it hides no list's mark of more: a list in a full screen
    /// ends just over the rim where the toast rests.
    /// </summary>
    private float LiftOverChevrons()
    {
        if (App.Loop.Scene is not { } scene)
            return 0;

        var across = ScreenBounds;
        float top = Viewport.Bounds.Bottom - OverScreen.Bottom - Size.Height, lift = 0;
        var left = new Stack<Node>([scene]);
        while (left.TryPop(out var node))
        {
            // The field behind holds no lists, and many nodes.
            if (!node.Visible || node is Camera)
                continue;
            if (node is ScrollView { ChevronOnScreen: { } chevron } && chevron.Bottom > top
                && chevron.Left < across.Right && chevron.Right > across.Left)
                lift = Math.Max(lift, Viewport.Bounds.Bottom - chevron.Top + ChevronClearance);
            for (int i = 0; i < node.Children.Count; i++)
                left.Push(node.Children[i]);
        }

        return lift;
    }

    private Insets BelowTheTop() => _keepBelow?.Invoke() is { } above
        ? OverBattle with { Top = Math.Max(OverBattle.Top, above.Bottom - Viewport.Bounds.Top + BelowGap) }
        : OverBattle;
}
