using System.Globalization;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Title;

/// <summary>Why the title cannot go on, and what the player can do about it.</summary>
public sealed class NoticePanel : Widget
{
    private const float AppealDelay = 3;

    private readonly Row _buttons = new() { Gap = 12 };

    private NoticePanel(string icon, string headingKey, string body, string detail = "", bool detailIsPlace = false)
    {
        var detailLook = Theme.Line.Wrapped.In(Theme.Gold);
        // A place is drawn as it is written, whatever brackets its names hold, and folds between its folders as it is read.
        var detailLabel = new Label(() => detail, detailIsPlace ? detailLook with { Literal = true, Path = true } : detailLook);
        detailLabel.Visible = detail != "";
        var words = new Column(new Label(() => body, Theme.Message)) { Grow = 1, Justify = Align.Center };
        var beside = new Row(new Picture("Guide", 140), words) { Gap = 24 };

        // A place runs the well's whole width under the guide, so that a long name, as a hash, keeps to one line.
        if (!detailIsPlace)
            words.Add(detailLabel);
        var well = new Panel(Theme.Well, detailIsPlace ? new Column(beside, detailLabel) { Gap = 12 } : beside) { Padding = 24 };
        Add(new Frame(headingKey) { Icon = icon, Width = 720, Closable = false, Body = new Column(well, _buttons) { Gap = 16 } });
    }

    private static readonly Dictionary<StartRefusal.Reason, string> RefusalTexts = new()
    {
        [StartRefusal.Reason.Other] = "PopUI/타이틀_시작불가내용",
        [StartRefusal.Reason.AlreadyRunning] = "PopUI/타이틀_시작불가_실행중",
        [StartRefusal.Reason.FolderUnwritable] = "PopUI/타이틀_시작불가_폴더",
        [StartRefusal.Reason.DatabaseDamaged] = "PopUI/타이틀_시작불가_손상",
        [StartRefusal.Reason.DatabaseLocked] = "PopUI/타이틀_시작불가_사용중",
        [StartRefusal.Reason.DatabaseNewer] = "PopUI/타이틀_시작불가_새버전",
    };

    private static Links Links => App.Options.Links;

    /// <param name="play">Null where the player may not go on.</param>
    public static NoticePanel Maintenance(string message, string schedule, Action? play) =>
        new NoticePanel("Menu_Notice", "PopUI/타이틀_게임점검안내", message == "" ? T("PopUI/타이틀_게임점검안내내용") : message, schedule)
            .With("PopUI/타이틀_공식카페", Cafe_click, Theme.PlainButton)
            .With("PopUI/타이틀_플레이", play, Theme.ActButton);

    /// <summary>
    /// The hours of a maintenance that the server sends as "1★31★09★00★11★30", with its day written as the language writes
    /// one; empty when the server sends no whole schedule.
    /// </summary>
    public static string MaintenanceHours(string schedule)
    {
        if (schedule.Split('★') is not [var month, var day, var fromHour, var fromMinute, var toHour, var toMinute])
            return "";
        string shownDay = int.TryParse(month, CultureInfo.InvariantCulture, out int monthNumber)
            && int.TryParse(day, CultureInfo.InvariantCulture, out int dayNumber)
                ? Language.Current.Notation.OfMonthDay(monthNumber, dayNumber)
                : "";
        return shownDay == "" ? "" : T("PopUI/타이틀_게임점검시간", shownDay, $"{fromHour}:{fromMinute}", $"{toHour}:{toMinute}");
    }

    public static NoticePanel RequiredUpdate(string version, Action? play) =>
        Update("PopUI/타이틀_필수업데이트안내", T("PopUI/타이틀_필수업데이트안내내용", version), play);

    public static NoticePanel RecommendedUpdate(string version, Action play) =>
        Update("PopUI/타이틀_권장업데이트안내", T("PopUI/타이틀_권장업데이트안내내용", version), play);

    public static NoticePanel Trouble(string textKey, Action retry) =>
        new NoticePanel("Ui_Warning", "PopUI/타이틀_접속불가", T(textKey)).With("PopUI/타이틀_다시시도", retry, Theme.ActButton);

    /// <summary>Why the program cannot start: what the player can do, and the folder or file that it is about.</summary>
    public static NoticePanel Refused(StartRefusal refusal, Action quit)
    {
        string body = T(RefusalTexts[refusal.Why]);
        var notice = refusal.Why == StartRefusal.Reason.Other
            ? new NoticePanel("Ui_Warning", "PopUI/타이틀_시작불가", body, refusal.Detail)
            : new NoticePanel("Ui_Warning", "PopUI/타이틀_시작불가", body, refusal.Place, detailIsPlace: true);
        return notice.With("PopUI/설정_게임종료", quit, Theme.ActButton);
    }

    public static NoticePanel Banned()
    {
        var notice = new NoticePanel("Ui_Warning", "PopUI/타이틀_접속불가", T(ServiceTexts.Banned));
        notice._buttons.Add(new ActionButton("PopUI/설정_문의하기") { Icon = "Setting_Support", Grow = 1, Request = notice.Appeal_Click });
        return notice;
    }

    private static NoticePanel Update(string headingKey, string body, Action? play) =>
        new NoticePanel("Ui_Refresh", headingKey, body)
            .With("PopUI/타이틀_공식카페", Cafe_click, Theme.PlainButton)
            .With("PopUI/타이틀_스토어", Market_click, play is null ? Theme.ActButton : Theme.PlainButton)
            .With("PopUI/타이틀_플레이", play, Theme.ActButton);

    private static void Market_click() => Links.Open(Data.IsKoreanEdition ? Links.Store : App.Service.GetUpdateUrl());

    private static void Cafe_click() => Links.Open(Links.CommunityPage);

    private async Task Appeal_Click()
    {
        if (Links.SupportMail != "")
        {
            Toast(T("PopUI/타이틀_벤유저문의안내"));
            await Seconds(AppealDelay);
        }

        SupportMail.OpenAppeal();
    }

    private NoticePanel With(string captionKey, Action? action, BoxStyle look)
    {
        if (action is not null)
            _buttons.Add(new ActionButton(captionKey, action) { Look = look, Grow = 1 });
        return this;
    }
}
