namespace Lunabel.Game.UI.Title;

/// <summary>The ways to log in, for a device that has no account yet.</summary>
internal sealed class LoginPanel : Panel
{
    /// <param name="playAsGuest">Null where guests are not admitted.</param>
    public LoginPanel(Action signIn, Action? playAsGuest) : base(Theme.Plate with { Radius = 22 })
    {
        (Width, Anchor, Margin, Padding) = (420, Anchor.Bottom, new Insets(0, 0, 0, 52), new Insets(28, 16, 28, 20));
        Add(new Column(
            new Label("PopUI/타이틀_로그인", Theme.Heading.Centered.In(Theme.Gold)),
            new ActionButton("PopUI/타이틀_프로필로그인", signIn) { Icon = "Setting_Account", Height = 64 },
            new ActionButton("PopUI/타이틀_게스트로그인", playAsGuest) { Look = Theme.PlainButton, Visible = playAsGuest is not null },
            new Label("PopUI/타이틀_로그인설명", Theme.Caption.Centered.Wrapped))
        { Gap = 12 });
    }
}
