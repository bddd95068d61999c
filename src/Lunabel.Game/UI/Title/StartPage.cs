using Lunabel.Engine.Audio.Synthesis;

namespace Lunabel.Game.UI.Title;

/// <summary>The start button and, for whoever has read it once, the way back to the prologue.</summary>
public sealed class StartPage : Widget
{
    /// <summary>The name of the start button.</summary>
    public const string StartButton = "Start";

    private readonly ThemedButton _start;

    internal StartPage(Action start, Action replayPrologue)
    {
        _start = Add(new ThemedButton(start, new Label("PopUI/타이틀_게임시작", Theme.Large.Centered.Outlined))
        {
            Name = StartButton,
            Look = Theme.ActButton with { Radius = 22, Lip = 6 },
            Width = 320,
            Height = 84,
            Anchor = Anchor.Bottom,
            Margin = new Insets(0, 0, 0, 116),
            Scale = new Vector2(0, 0.5f),
        });
        Add(new ActionButton("Bubble/프롤로그_프롤로그", replayPrologue)
        {
            Icon = "Menu_AncientBook",
            Look = Theme.PlainButton,
            Compact = true,
            Width = 180,
            Anchor = Anchor.Bottom,
            Margin = new Insets(0, 0, 0, 56),
            Visible = Data.Prolog_Show,
        });
    }

    protected override void OnShow()
    {
        _start.ScaleTo(1, 0.3f).OnRealTime();
        // Left until the title takes clicks, whose start it would slow: a press is the first effect that the title plays.
        SoundLibrary.Shared.RenderAhead();
    }
}
