using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Main.Panels;

/// <summary>One buff: what it does, how long it still runs, and the button that buys more of it.</summary>
internal sealed class BuffCard : Panel
{
    private readonly TimedBuff _buff;
    private readonly UpgradeFlash _flash = new();

    /// <param name="names">The row of cards, whose names stand level.</param>
    public BuffCard(TimedBuff buff, string icon, string nameKey, SKColor color, LevelledRows names) : base(Theme.Card)
    {
        (_buff, Padding, Name) = (buff, 12, icon);
        BindStyle = () => Theme.CardOf(buff.IsActive);
        var picture = new Panel(
            Theme.Well,
            new Glow(() => color),
            new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, VisibleWhen = () => buff.IsActive },
            new Picture(icon, 124))
        { Height = 170 };
        var offer = new Column(
            new Label(() => T("PopUI/버프_시간충전", Durations.InMinutes(TimedBuff.SecondsPerPurchase)), Theme.Caption.Centered),
            new CostButton("PopUI/버프_활성화", () => TimedBuff.Price, Buy))
        { Gap = 4, VisibleWhen = () => !TimedBuff.AreUnlimited };
        // The effect stands level with the other cards' under a name of two lines, and the clock and the button at the foot.
        var below = new Column(
            new Label(() => T(nameKey + "설명", buff.Percent), Theme.Body.Centered),
            new Widget { Grow = 1 },
            new StatRow("PopUI/버프_남은시간", TimeLeft),
            offer)
        { Grow = 1 };
        AddRange(names.Column(picture, new Label(nameKey, Theme.Heading.Centered.AsTitle.In(color)), below), _flash);
    }

    private string TimeLeft() =>
        TimedBuff.AreUnlimited ? Theme.Gain.Tag() + T("PopUI/칭호_무제한")
        : _buff.SecondsLeft < 0 ? Theme.Faint.Tag() + "-"
        : (_buff.IsActive ? Theme.Gain : Theme.Faint).Tag() + Durations.InMinutes(_buff.SecondsLeft);

    private void Buy()
    {
        if (!_buff.TryBuy())
            return;

        Toast(T("PopUI/버프_시간충전완료"), ToastSeconds.Brief);
        _flash.Grand(UiSound.WeaponTrans);
    }
}
