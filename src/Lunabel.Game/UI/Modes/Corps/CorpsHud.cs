using Lunabel.Core.Corps;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// The corps's block of the HUD during a run: its clock, kills, badges and level, the week's best to beat, the hurried play
/// while it lasts, and the five cards once they are offered.
/// </summary>
public sealed class CorpsHud : ModeHud
{
    private const float CardWidth = 104;

    // The cards are dealt where the plate of hurried play stood the moment before, which looks pressable, and close up over a
    // played one: a click aimed at the plate as it goes, or the second of a double click, plays no card. As long as the last card
    // takes to swell in; shorter than a look and a deliberate press.
    public const float CardRestSeconds = 0.6f;

    public CorpsHud(CorpsRun run)
        : base(run, () => T("ContentsUI/마물군단_이름"))
    {
        AddRange(
            ModeLine.SecondsLeft(() => run.IsRunning ? Data.Corps_Time : CorpsRules.MostSeconds),
            ModeLine.Small("Status_Kills", "ContentsUI/마물군단_처치", Binding.OnChange(() => Data.Corps_UserKill, kills => Grouped(kills))),
            ModeLine.Small(Currency.HunterBadge.Icon, "ContentsUI/마물군단_획득한훈장", Binding.OnChange(() => Data.Corps_GetHunterBadge, Badges)),
            // The difficulty keeps the board's own spaced form, in the language's groups as every level is.
            ModeLine.Small("Status_Boss", "ContentsUI/마물군단_난이도레벨", Binding.OnChange(() => Data.Corps_StageLevel, Difficulty)),
            ModeLine.Small("Status_Crown", "ContentsUI/마물군단_주간최고기록", Binding.OnChange(() => run.WeekBest, best => Grouped(best))),
            new Label("ContentsUI/마물군단_최고기록갱신중", Theme.Note.Centered.In(Theme.Gold)) { VisibleWhen = () => run.IsBesting },
            new Panel(Theme.RushPlate, new Column(
                new Label("ContentsUI/마물군단_빠른플레이", Theme.Body.Centered.In(Theme.Rush)),
                new Label("ContentsUI/마물군단_빠른플레이설명", Theme.Note.Centered.Wrapped)))
            {
                Padding = new Insets(8, 4),
                VisibleWhen = () => run.IsHurried,
            },
            Cards(run.Cards));
    }

    // The badges won in the run, and those that its entry gave.
    private static string Badges(int held) => Invariant($"{Grouped(held - CorpsRules.EntryBadges)} (+{Grouped(CorpsRules.EntryBadges)})");

    private static string Difficulty(int level) => $"Lv. {Grouped(level)}";

    private static Grid Cards(CorpsCards cards)
    {
        var grid = new Grid(3) { Gap = 4, Justify = Align.Center, VisibleWhen = () => cards.AreOffered };
        var rest = grid.Add(new PressRest());
        grid.AddRange(CorpsCards.All.Select(card =>
        {
            var (title, effect) = CardKeys(card);
            var button = HudCard.Of(
                title,
                () => T(effect),
                () => cards.Play(card),
                () => cards.Shows(card),
                Invariant($"CorpsCard{(int)card}"),
                rest,
                CardRestSeconds);
            (button.Grow, button.Width, button.Look) = (0, CardWidth, Theme.PlainButton);
            return button;
        }));
        return grid;
    }

    private static (string Title, string Effect) CardKeys(CorpsCard card) => card switch
    {
        CorpsCard.Sturdy => ("ContentsUI/마물군단_견고", "ContentsUI/마물군단_견고설명"),
        CorpsCard.Rescue => ("ContentsUI/월드보스_구원의손길", "ContentsUI/월드보스_구원의손길설명"),
        CorpsCard.Execution => ("ContentsUI/마물군단_처형", "ContentsUI/마물군단_처형설명"),
        CorpsCard.Copy => ("ContentsUI/마물군단_복사", "ContentsUI/마물군단_복사설명"),
        _ => ("ContentsUI/마물군단_교체", "ContentsUI/마물군단_교체설명"),
    };
}
