using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// Join before the season's first fight, then Enter, which takes two presses: the first says what is fought. In the illusion
/// gate each press needs a cube, which only a clear spends.
/// </summary>
internal sealed class ChaosEntryPanel : Row
{
    private const int PressesToEnter = 2;

    private readonly ChaosDesk _desk;
    private string? _question;

    public ChaosEntryPanel(ChaosDesk desk, Action entered)
    {
        (_desk, Gap, Justify) = (desk, 12, Align.Center);
        AddRange(
            new Row(new Picture(Currency.IllusionStone.Icon, 32), new Label(Cost, Theme.Value))
            {
                Gap = 4,
                VisibleWhen = () => Data.Illusion_Active != 0,
            },
            ModeDesk.JoinButton(
                "ChaosJoin",
                () => desk.Join(() => { }),
                ModeRows.Chaos,
                shown: () => !desk.IsJoined && !desk.IsJoining),
            ModeDesk.SeasonEnterButton(
                "ChaosEnter",
                Caption,
                ModeRows.Chaos,
                () => Enter_Click(entered),
                () => desk.RestFill,
                lit: () => !desk.IsBusy && !desk.IsResting && CanFight(),
                shown: () => desk.IsJoined,
                look: Theme.SpendButton));
    }

    private static string Cost() => (Data.IllusionStone >= 1 ? "" : Theme.Loss.Tag()) + "1";

    // The first of the two presses is counted on the button, where the player looks, as the other doors count theirs.
    private string Caption() =>
        _desk.EnterStack == 1 ? Figures.Counted(T("ContentsUI/월드보스_도전"), 1, PressesToEnter) : T("ContentsUI/월드보스_도전");

    private bool CanFight() => Data.Illusion_Active != 0 ? Data.IllusionStone >= 1 : !_desk.AllTaken;

    private void Enter_Click(Action entered)
    {
        if (_desk.IsResting || _desk.IsBusy)
            return;

        if (Data.Illusion_Active != 0)
        {
            if (Data.IllusionStone < 1)
            {
                Toast(T("PopUI/일루전_큐브부족"));
                return;
            }

            if (++_desk.EnterStack < 2)
            {
                Ask(T("PopUI/일루전_도전안내", Data.Illusion_Stage));
                return;
            }
        }
        else if (++_desk.EnterStack < 2)
        {
            Ask(T("ContentsUI/카오스_도전안내"));
            return;
        }

        // The press it asked for is made: the question does not stand over the fight.
        Withdraw();
        _desk.Enter(entered);
    }

    protected override void OnHide() => Withdraw();

    private void Ask(string question) => Toast(_question = question);

    private void Withdraw()
    {
        if (_question is not null)
            App.Toast.Withdraw(_question);
    }
}
