using Lunabel.Game.Services.Adverts;

namespace Lunabel.Game.UI.Common.Controls;

/// <summary>Earns a reward by an advert, which starts at the third press; whoever bought the adverts' removal gets it at once.</summary>
public sealed class AdvertButton : ActionButton
{
    private readonly PressCounter _presses;
    private readonly Func<bool> _isDue;
    private readonly Action _reward;

    /// <param name="isDue">Whether the reward can be had. Asked again after the advert, so that nothing is paid twice.</param>
    public AdvertButton(Func<string> caption, Func<bool> isDue, Action reward)
        : this(caption, isDue, reward, new PressCounter()) { }

    private AdvertButton(Func<string> caption, Func<bool> isDue, Action reward, PressCounter presses)
        : base(() => presses.Counting(caption()))
    {
        (_presses, _isDue, _reward) = (Add(presses), isDue, reward);
        (Icon, Look, LitWhen, Clicked) = ("Ui_Advert", Theme.ClaimButton, isDue, Press);
    }

    private static void Explain(AdvertEnding ending) =>
        Toast(T(ending == AdvertEnding.ClosedEarly ? "PopUI/광고_시청중단" : "PopUI/광고_광고물량없음"));

    private void Press()
    {
        if (!_isDue())
            return;

        if (Data.Shop_AdSkip != 0)
            _reward();
        else if (_presses.Press("PopUI/광고_시청안내"))
            Watch();
    }

    private void Watch()
    {
        App.Toast.Clear();
        if (App.Adverts.IsAdReady())
            App.Adverts.ShowRewardedAd(Earn, Explain);
        else
            Explain(AdvertEnding.NotReady);
    }

    private void Earn()
    {
        if (_isDue())
            _reward();
    }
}
