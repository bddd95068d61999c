/*
 * Asks for a nickname and confirms it by counted presses before AccountChanges.Rename goes to the
 * server. A name that RenameRefusal faults is refused at the press, which is then not counted.
 */
using Lunabel.Core;

namespace Lunabel.Game.UI.Settings;

/// <summary>Takes a new nickname, for rubies.</summary>
internal sealed class RenamePopup : EntryPopup
{
    private readonly PressCounter _presses = new();

    public RenamePopup() : base(() => T("PopUI/타이틀_닉네임최대길이", NameFilter.LongestNickname), NameFilter.LongestNickname)
    {
        Add(_presses);
        var button = new CostButton(() => _presses.Counting(T("PopUI/설정_닉네임변경")), () => AccountChanges.RenamePrice)
        {
            Confirmed = () =>
                AccountChanges.RenameRefusal(Input.Text) is { } refusal ? Refuse(refusal) : _presses.Press("PopUI/설정_닉네임변경동의"),
        };
        Build("PopUI/설정_닉네임변경", "Setting_Account", () => T("PopUI/설정_닉네임변경설명", Data.UserName), button);
    }

    protected override async Task Submit(string text)
    {
        // The name lives on in the parameter, so the field can be emptied before the wait; a
        // failed rename leaves the popup open for another try.
        Input.Text = "";
        if (await AccountChanges.Rename(text))
            Close();
    }
}
