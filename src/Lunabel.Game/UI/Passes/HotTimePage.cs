using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>Hot time: the time held, and the way in. Entering closes the screen on the battle.</summary>
internal sealed class HotTimePage : ShowcasePage
{
    /// <summary>A pause after each showing, so that a press meant for the tab does not start hot time.</summary>
    private const float EnterDelay = 1.5f;

    private float _shownFor;

    public HotTimePage(Action close)
    {
        var enter = new ActionButton("PopUI/시즌_입장", Enter)
        {
            Name = "EnterHotTime",
            Look = Theme.ClaimButton,
            Height = 58,
            Gate = Gate.NoBossChallenge,
            LitWhen = () => Data.SeasonTime >= SeasonShop.EnterSeconds && _shownFor >= EnterDelay,
        };
        var figure = new Spotlight(new Picture("SeasonHotTime", 150), Theme.Gold) { Grow = 1 };
        var showcase = new Showcase(figure, () => T("PopUI/시즌패스_시즌핫타임제목"), [new SpeechBubble("PopUI/시즌패스_핫타임설명"), enter]);
        AddRange(showcase, new HotTimeHeld(new Label("PopUI/시즌패스_활성화설명", Theme.Caption.Centered.Wrapped)));

        void Enter()
        {
            if (Data.SeasonTime < SeasonShop.EnterSeconds)
            {
                Toast(T("PopUI/핫타임_시간없음"));
                return;
            }

            if (_shownFor < EnterDelay)
                return;
            Toast(T("PopUI/핫타임_활성화"));
            App.Main.Battle.HotTime.Enter();
            close();
        }
    }

    protected override void OnShow() => _shownFor = 0;

    protected override void OnFrame(float realSeconds) => _shownFor += realSeconds;
}
