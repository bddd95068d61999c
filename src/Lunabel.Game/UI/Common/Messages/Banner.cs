using Lunabel.Engine.Timing;

namespace Lunabel.Game.UI.Common;

/// <summary>A message that unfolds on real time, holds on game time and folds away. There is no queue: the latest one wins.</summary>
public abstract class Banner : Panel
{
    private const float FoldSeconds = 0.15f;
    private const float ClosingSeconds = 0.35f;
    private static readonly Vector2 Folded = new(0, 1);

    private readonly Label _label;
    private Countdown _delay;
    private bool _closing;

    protected Banner(BoxStyle box, TextStyle type) : base(box)
    {
        (Visible, Padding) = (false, new Insets(28, 12));
        _label = Add(new Label(type.Centered.Wrapped));
    }

    /// <summary>Empty while idle.</summary>
    public string Text => _label.Text;

    /// <summary>Dropped while the power-save screen is up.</summary>
    public void Open(string text, float seconds)
    {
        if (Data.IdleMode)
            return;

        (_label.Text, _delay, _closing, Scale) = (text, new Countdown(seconds), false, Folded);
        Show();
        this.ScaleTo(1, FoldSeconds).OnRealTime();
    }

    /// <summary>Removes the message at once.</summary>
    public void Clear() => (_label.Text, Visible) = ("", false);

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
        this.ScaleTo(Folded, FoldSeconds).OnRealTime();
    }
}

/// <summary>Confirmations, refusals and errors, in front of everything.</summary>
public sealed class ToastMSG : Banner
{
    /// <summary>Under the stage's plate and buttons; over a screen at the very top, clear of its tabs and its page.</summary>
    private const float TopInBattle = 168, TopOverScreen = 4;

    public ToastMSG() : base(Theme.Window with { Top = 0xF81F1644, Bottom = 0xF8120C2B, Radius = 18, Rim = Theme.Gold }, Theme.Body.Sized(19)) =>
        Anchor = Anchor.Top;

    protected override void OnRefresh()
    {
        base.OnRefresh();
        Margin = new Insets(140, Data.Ui_Open || Data.OutRewardOpen != 0 ? TopOverScreen : TopInBattle, 140, 0);
    }
}

/// <summary>The battle's notice in the middle of the screen.</summary>
public sealed class CenterMSG : Banner
{
    public CenterMSG() : base(Theme.Plate, Theme.Heading.In(Theme.Gold)) => (Anchor, Margin) = (Anchor.Center, new Insets(200, 0, 200, 120));
}

/// <summary>The battle's short word on a debuff or an item's effect.</summary>
public sealed class DebuffMSG : Banner
{
    public DebuffMSG() : base(Theme.Plate with { Top = 0xE06E2248, Bottom = 0xE03D1233, Rim = Theme.Loss }, Theme.Body) =>
        (Anchor, Margin, Padding) = (Anchor.Top, new Insets(300, 228, 300, 0), new Insets(20, 8));
}
