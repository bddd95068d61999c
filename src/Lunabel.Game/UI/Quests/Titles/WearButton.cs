namespace Lunabel.Game.UI.Quests.Titles;

/// <summary>Makes a title or an icon the chosen one, if the player holds it.</summary>
internal sealed class WearButton : ActionButton
{
    /// <param name="choice">The value that holds the chosen number.</param>
    public WearButton(IntKey choice, int number, Gate held, Action? worn = null)
        : base(() => T(Data[choice] == number ? "PopUI/칭호_적용중" : "PopUI/칭호_적용"))
    {
        bool IsChosen() => Data[choice] == number;
        (Name, Compact) = ("Wear", true);
        Gate = held with { IsOpen = () => IsChosen() || held.IsOpen() };
        BindLook = () => IsChosen() ? Theme.ClaimButton : Theme.ActButton;
        Clicked = () =>
        {
            if (IsChosen())
                return;

            Data.Change(choice, number);
            Play(UiSound.WeaponActive);
            worn?.Invoke();
        };
    }
}
