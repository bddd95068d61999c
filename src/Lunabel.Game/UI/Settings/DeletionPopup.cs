/*
 * Guards the account's deletion with a typed word and six presses of one button. The button's
 * Confirmed tests the text at each press and lets the counter judge the rest; Submit then hands
 * over to AccountChanges.
 */
namespace Lunabel.Game.UI.Settings;

/// <summary>Deletes the account, once its word has been typed and the button pressed six times.</summary>
internal sealed class DeletionPopup : EntryPopup
{
    private const string Word = "DELETE";

    private readonly PressCounter _presses = new(needed: 6);

    public DeletionPopup() : base(() => T("PopUI/설정_계정탈퇴입력", Word), maxLength: 16)
    {
        Add(_presses);
        // A press counts only while the text is exactly DELETE; "delete" is refused and the field
        // emptied.
        var button = new ActionButton(() => _presses.Counting(T("PopUI/설정_계정탈퇴")))
        {
            Look = Theme.DangerButton,
            LitWhen = () => Input.Text == Word,
            Confirmed = () => Input.Text == Word ? _presses.Press("PopUI/설정_계정탈퇴확인문구") : Refuse(T("PopUI/설정_계정탈퇴잘못입력", Word)),
        };
        Build("PopUI/설정_계정탈퇴", "Setting_Delete", () => T("PopUI/설정_계정탈퇴설명", Word), button);
    }

    protected override Task Submit(string text) => AccountChanges.Delete();
}
