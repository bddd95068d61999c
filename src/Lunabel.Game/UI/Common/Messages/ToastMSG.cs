namespace Lunabel.Game.UI.Common.Messages;

/// <summary>Confirmations, refusals and errors, in front of everything.</summary>
public sealed class ToastMSG : Banner
{
    /// <summary>Under the stage's plate and buttons; over a screen at the very top, clear of its tabs and its page.</summary>
    private const float TopInBattle = 168, TopOverScreen = 4;


    public ToastMSG() : base(Theme.ToastPlate, Theme.Strong) => Anchor = Anchor.Top;

    protected override void OnRefresh()
    {
        base.OnRefresh();
        Margin = new Insets(140, Data.Ui_Open || Data.OutRewardOpen != 0 ? TopOverScreen : TopInBattle, 140, 0);
    }
}
