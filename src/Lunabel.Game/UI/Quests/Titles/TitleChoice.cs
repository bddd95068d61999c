namespace Lunabel.Game.UI.Quests.Titles;

/// <summary>The choice of a title or of a chat icon.</summary>
internal static class TitleChoice
{
    /// <param name="choice">The value that holds the chosen number.</param>
    /// <param name="held">Refuses what the player does not hold.</param>
    public static WearButton ButtonFor(IntKey choice, int number, Gate held, Action? worn = null)
    {
        return new WearButton(IsChosen, "PopUI/칭호_적용", "PopUI/칭호_적용중", Choose)
        {
            Name = "Wear",
            Gate = held with { IsOpen = () => IsChosen() || held.IsOpen() },
        };

        bool IsChosen() => Data[choice] == number;

        void Choose()
        {
            if (IsChosen())
                return;

            Data.Change(choice, number);
            Play(UiSound.WeaponActive);
            worn?.Invoke();
        }
    }
}
