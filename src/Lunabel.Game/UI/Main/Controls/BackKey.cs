using Lunabel.Engine.Timing;

namespace Lunabel.Game.UI.Main.Controls;

/// <summary>The back key on the main panel: the first press says what a second one, soon after, will do.</summary>
internal sealed class BackKey(Action pressedTwice) : Node
{
    private const float SecondPressSeconds = 3;

    private Countdown _window;
    private bool _pressedOnce;

    protected override bool OnBack()
    {
        Play(UiSound.ButtonClick);
        (_pressedOnce, _window) = (!_pressedOnce, new Countdown(SecondPressSeconds));
        if (_pressedOnce)
        {
            Toast(T("PopUI/메인_뒤로가기"));
        }
        else
        {
            App.Toast.Clear();
            pressedTwice();
        }

        return true;
    }

    // A screen opened meanwhile takes the back key, so the warning would only cover it.
    protected override void OnHide()
    {
        if (_pressedOnce && App.Toast.Text == T("PopUI/메인_뒤로가기"))
            App.Toast.Clear();
        _pressedOnce = false;
    }

    protected override void OnFixedStep() => _pressedOnce = _pressedOnce && !_window.Step();
}
