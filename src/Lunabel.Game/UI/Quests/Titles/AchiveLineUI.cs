/*
 * Lays out one title as a row of six columns with a help panel folded away beneath it. Columns
 * builds both this row and the table's headings, which keeps the two aligned. Text colour, emblem
 * paint, card style and remaining time all depend on IsHeld, which asks the title anew at each
 * read, so a title gained or lost shows without a rebuild. The last column holds the button that
 * puts the title on, gated by the same test.
 */
using Lunabel.Core.Stats.Titles;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Quests.Titles;

/// <summary>One title: its name, its bonus, how long it lasts and, on demand, how it is earned.</summary>
public sealed class AchiveLineUI : Panel
{
    // The gap a little under the kit's, so that a bonus of one stat keeps one line in every language.
    private const float IconWidth = 48, NameWidth = 278, TimeWidth = 112, HelpWidth = 60, WearWidth = 84, Gap = 6;

    /// <summary>
    /// Kept as a field because it is folded and unfolded after construction: by the help button, by
    /// CloseHelp and when the row is hidden.
    /// </summary>
    private readonly Panel _help;

    /// <param name="worn">Runs when the player has put the title on.</param>
    public AchiveLineUI(PlayerTitle title, Action worn) : base(Theme.Card)
    {
        Title = title;
        BindStyle = () => Theme.CardOf(Data.ChattingAchive_Select == title.Number, IsHeld);
        var help = new IconButton("Ui_Help", GetHelp_Click) { Side = 40 };
        // The arguments follow the order of Columns' parameters, as those in Headings do; a column
        // moved in one place has to move in all three.
        var line = Columns(
            new Picture(title.Emblem) { Height = IconWidth, BindPaint = () => IsHeld ? default : Theme.Unowned },
            Words(() => T(title.NameKey), Theme.Line),
            Words(() => title.EffectText, Theme.Fine.Wrapped),
            Words(TimeLimit, Theme.Small.Centered.Wrapped),
            new Widget(help),
            TitleChoice.ButtonFor(Key.ChattingAchive_Select, title.Number, new Gate(() => IsHeld, "Achive/칭호_칭호없음"), worn));
        line.Height = 58;
        _help = new Panel(Theme.Well with { Radius = 12 }, new Label(() => title.HelpText, Theme.Paragraph))
        {
            Visible = false,
            Padding = new Insets(14, 8),
            Margin = new Insets(10, 0, 10, 10),
        };
        Add(new Column(line, _help) { Gap = 0 });
    }

    public PlayerTitle Title { get; }

    private bool IsHeld => Title.IsHeld(Data);

    public static Row Headings()
    {
        static Label Heading(string key, bool centered = true) => new(key, centered ? Theme.Caption.Centered : Theme.Caption);
        // The empty widget holds the place of the emblem, which has no heading; without it the
        // headings would not match the columns below.
        return Columns(
            new Widget(),
            Heading("PopUI/칭호_칭호이름", centered: false),
            Heading("PopUI/칭호_보유효과", centered: false),
            Heading("PopUI/칭호_사용기간"),
            Heading("PopUI/칭호_획득방법"),
            Heading("PopUI/칭호_적용"));
    }

    public void CloseHelp() => _help.Visible = false;

    /// <summary>
    /// Folds the help when the row goes out of view, so it is closed when the row is shown again.
    /// </summary>
    protected override void OnHide() => CloseHelp();

    /// <summary>
    /// Sets the sizes on the widgets it is given. The five fixed columns take 48 + 278 + 112 + 60 +
    /// 84 = 582 and the five gaps 30 more; the effect grows into what is left.
    /// </summary>
    private static Row Columns(Widget icon, Widget name, Widget effect, Widget time, Widget help, Widget wear)
    {
        (icon.Width, name.Width, effect.Grow) = (IconWidth, NameWidth, 1);
        (time.Width, help.Width, wear.Width) = (TimeWidth, HelpWidth, WearWidth);
        return new Row(icon, name, effect, time, help, wear) { Gap = Gap, Padding = new Insets(12, 0) };
    }

    private Label Words(Func<string> text, TextStyle style) =>
        new(text, style) { BindColor = () => IsHeld ? Title.AchiveColor : Theme.Quiet };

    private void GetHelp_Click() => _help.Visible = !_help.Visible;

    private string TimeLimit()
    {
        if (!Title.IsTimeLimited)
            return T("PopUI/칭호_무제한");

        // The stored text is split at either sign. The first piece is skipped, the next four are
        // year, month, day and hour, and more are ignored: "a◈2099◇5◇1◇12" gives 2099, 5, 1, 12,
        // and EndDay formats "2099-05-01". A title not held, or a text of fewer than five pieces,
        // shows "-". IsHeld comes first, so the entry is read only for a held title.
        return IsHeld && Data.AchiveData_WorldBoss[Title.Number].Split('◈', '◇') is [_, var year, var month, var day, var hour, ..]
            ? T("PopUI/칭호_시간", year, month, day, hour, EndDay(year, month, day))
            : "-";
    }

    // The stored pieces of the end, written as every other day of the language is: "1/5/2099", "05.01.2099".
    private static string EndDay(string year, string month, string day) =>
        Language.Current.Notation.OfDay(string.Join('-', year, month.PadLeft(2, '0'), day.PadLeft(2, '0')));
}
