using Lunabel.Game.UI.Events.Board;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>A small card beside a button that says why it is worth pressing. Where it names a screen, pressing it opens that.</summary>
internal sealed class Callout : ThemedButton
{
    public const float UsualHeight = 54;

    private static readonly BoxStyle Card = Theme.Plate with { Rim = Theme.Gold };

    /// <param name="page">Opens the screen on the page that the card speaks of, in place of the one it last showed.</param>
    public Callout(Func<string> icon, Func<string> title, Func<string> text, Func<Menu>? opens = null, Func<Action?>? page = null)
        : base(opens is null ? null : () => App.Main.Panel.Openers.Open(opens(), page?.Invoke()))
    {
        (Look, Padding, TakesPointer) = (Card, new Insets(10, 7, 14, 8), opens is not null);
        Add(new Row(
            new Picture(icon, 34),
            new Column(
                new Label(title, Theme.Fine.In(Theme.Gold)),
                new Label(text, Theme.Paragraph.Sized(Theme.SmallestText)))
            { Gap = -1, Justify = Align.Center })
        { Gap = 8 });
    }

    /// <summary>Orbs or robes to compose, before a new costume.</summary>
    public static Callout Equipment(Func<bool> hasRoom)
    {
        static string Stem() => GearAdvice.ComposeKey() ?? "PopUI/알림_코스튬알림";
        static bool Composes() => GearAdvice.ComposeKey() is not null;
        return new Callout(
            () => Composes() ? "Menu_Craft" : "Menu_Costume",
            () => T(Stem() + "제목"),
            () => T(Stem() + "내용"),
            () => Composes() ? Menu.Weapon : Menu.Cos)
        {
            VisibleWhen = () => (Composes() || Data.CosGetAlarm) && hasRoom(),
        };
    }

    /// <summary>The special season, before a play-time gift.</summary>
    public static Callout Events(Func<bool> hasRoom)
    {
        static bool IsSeason() => App.Main.Panel.News.SpecialSeasonWaits && MenuTable.Of(Menu.EventSelect).HasDot;
        static string SeasonText() => App.Main.Panel.News.IsNewSpecialSeason ? "PopUI/스페셜시즌_오픈문구" : "PopUI/스페셜시즌_미션문구";
        return new Callout(
            () => IsSeason() ? "Menu_Event" : "Menu_PlayTimeGift",
            () => T(IsSeason() ? "PopUI/스페셜시즌_스페셜" : "PopUI/플탐_플레이타임보상"),
            () => T(IsSeason() ? SeasonText() : "PopUI/플탐_보상확인해"),
            () => IsSeason() ? Menu.EventSelect : Menu.PlayTimeGift,
            () => IsSeason() ? EventSelectUI.OpenOnSeason : null)
        {
            Name = "EventsCallout",
            VisibleWhen = () => (IsSeason() || MenuTable.Of(Menu.PlayTimeGift).HasDot) && hasRoom(),
        };
    }

    protected override void OnShow() => this.FadeIn();

    /// <summary>It stands over the field, so the fight's numbers keep off it.</summary>
    protected override void OnStart() => App.Main.Battle.Text.KeepHudClear(this);
}
