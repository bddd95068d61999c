/*
 * Shows the form in which a new player chooses a name and ticks the agreements. The ticks live in
 * fields that the checkboxes read through delegates, and Refusal derives from them and the name
 * whether the form may be sent. The confirm button uses Refusal for its light, and NicknameOkClick
 * asks it again before handing the name to the register callback. The agreement texts open through
 * Read, as a web page or inside the game.
 */
using Lunabel.Core;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Title;

/// <summary>A new player's name, and their consent to the privacy policy, the terms and notifications.</summary>
internal sealed class NicknamePanel : Widget
{
    private readonly Func<string, Task> _register;
    private readonly SingleFlight _flight = new();
    private readonly TextField _nickname;
    /// <summary>
    /// The first two ticks stay within this panel and only gate the confirmation. The third is also
    /// written to Data.Setting_Push at each change.
    /// </summary>
    private bool _agreesToPrivacy, _agreesToTerms, _agreesToPush;

    public NicknamePanel(Func<string, Task> register)
    {
        _register = register;

        // High enough for a toast on the lower rim to leave the form readable.
        Margin = new Insets(0, 0, 0, 56);
        // Submitting the field takes the same path as the confirm button, so the agreements are
        // checked there too.
        _nickname = new TextField(Theme.Field)
        {
            Hint = () => T("PopUI/타이틀_닉네임최대길이", NameFilter.LongestNickname),
            MaxLength = NameFilter.LongestNickname,
            Submitted = _ => NicknameOkClick(),
            Height = 56,
        };
        var mage = new Spotlight(new PuppetView("1"));
        var portrait = new Showcase(mage, () => _nickname.Text == "" ? "?" : _nickname.Text) { Width = 260 };
        var form = new Column(
            new Label("PopUI/타이틀_닉네임설명", Theme.Prose),
            _nickname,
            Agreement("PopUI/타이틀_개인정보처리방침", () => _agreesToPrivacy, on => _agreesToPrivacy = on, Agree1SeeClick),
            Agreement("PopUI/타이틀_게임서비스약관", () => _agreesToTerms, on => _agreesToTerms = on, Agree2SeeClick),
            Agreement("PopUI/타이틀_푸시메세지", () => _agreesToPush, on => Data.Setting_Push = _agreesToPush = on, see: null),
            new ActionButton("PopUI/타이틀_확인", NicknameOkClick) { Height = 60, LitWhen = () => Refusal() is null && !_flight.IsPending })
        { Grow = 1, Gap = 12 };
        Add(new Frame("PopUI/타이틀_닉네임설정") { Icon = "Ui_Edit", Width = 880, Closable = false, Body = new Row(portrait, form) { Gap = 20 } });
    }

    protected override void OnStart() => Loop.Input.Focus(_nickname);

    /// <summary>
    /// A null see marks the agreement as optional: the line gets the quiet caption for an optional
    /// one and no button to read. The tick is inverted from isTicked at the moment of the press, so
    /// the caller's field is the only copy of it.
    /// </summary>
    private static Panel Agreement(string captionKey, Func<bool> isTicked, Action<bool> tick, Action? see)
    {
        var line = new Row(
            new Checkbox(isTicked),
            new Label(captionKey, Theme.Name),
            new Label(see is null ? "PopUI/타이틀_선택" : "PopUI/타이틀_동의", Theme.Caption.In(see is null ? Theme.Quiet : Theme.Gold)));
        return new Panel(Theme.Well, new Row(
            new ThemedButton(() => tick(!isTicked()), line) { Look = Theme.Well, Grow = 1, Padding = new Insets(16, 0) },
            new ActionButton("PopUI/타이틀_보기", see) { Look = Theme.PlainButton, Compact = true, Width = 84, Visible = see is not null })
        { Gap = 8 })
        // Without a button to read, the row lights up to its edge when hovered.
        { Height = 52, Padding = new Insets(0, 0, see is null ? 0 : 8, 0) };
    }

    private void Agree1SeeClick() =>
        Read("PopUI/타이틀_개인정보처리방침", "Agree/개인정보처리방침", App.Options.Links.Privacy, App.Options.Links.KoreanPrivacy);

    private void Agree2SeeClick() =>
        Read("PopUI/타이틀_게임서비스약관", "Agree/게임서비스약관", App.Options.Links.Terms, App.Options.Links.KoreanTerms);

    private void Read(string titleKey, string textKey, string link, string koreanLink)
    {
        // The address follows the chosen language, while the edition decides whether it is used.
        // The Korean edition, or an empty address, shows the text in a help window instead.
        string address = Language.Current == Language.Korean ? koreanLink : link;
        if (!Data.IsKoreanEdition && address != "")
            Links.Open(address);
        else
            new Help(titleKey, textKey).Open(this);
    }

    /// <summary>
    /// Gives the key of the first obstacle, or null when the name may be sent. Privacy comes before
    /// terms and terms before the name, so a form with nothing filled in complains about privacy
    /// first. Notifications are left out because they are optional.
    /// </summary>
    private string? Refusal() =>
        !_agreesToPrivacy ? "PopUI/타이틀_약관동의1안함"
        : !_agreesToTerms ? "PopUI/타이틀_약관동의2안함"
        : NicknameTexts.FaultOf(_nickname.Text);

    /// <summary>
    /// The button's light is no guard here, since the text field can submit as well; the refusal is
    /// therefore asked for again and shown as a toast.
    /// </summary>
    private void NicknameOkClick()
    {
        if (Refusal() is { } refusal)
            Toast(T(refusal));
        else
        {
            // The box starts unticked, so an untouched one means no reminders, whatever the device held before.
            Data.Setting_Push = _agreesToPush;
            // Registration runs through the flight whose IsPending dims the confirm button until
            // the answer is in.
            _flight.Run(() => _register(_nickname.Text));
        }
    }
}
