/*
 * Shows the mage over the player's name and number, the guest or linked state, and the buttons to
 * link the account and change its name. The name, number and state are delegates over Data, not
 * copies taken when the card is built.
 */
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Settings;

/// <summary>Who is playing, and whether as a guest.</summary>
internal sealed class AccountCard : Widget
{
    public AccountCard()
    {
        var state = new Row(
            new Picture(() => Data.IsGuest ? "SocialLogin_Off" : "SocialLogin_On", 40),
            new Label(() => T(Data.IsGuest ? "PopUI/설정_계정연동안됨" : "PopUI/설정_계정연동됨"), Theme.Caption.Wrapped) { Grow = 1 })
        { Gap = 12 };
        // Only a guest sees the link button lit; Link checks the same flag itself.
        Add(new Showcase(
            new MagePreview(),
            () => Data.UserName,
            new Panel(Theme.Strip, state) { Padding = new Insets(12, 10), Margin = new Insets(0, 8, 0, 4) },
            new ActionButton("PopUI/설정_계정연동") { Request = AccountChanges.Link, LitWhen = () => Data.IsGuest },
            new ActionButton("PopUI/설정_닉네임변경", () => new RenamePopup().Open(this)) { Icon = "Ui_Edit", Look = Theme.PlainButton })
        { Subtitle = () => Invariant($"#{Data.UserIndex}") });
    }
}
