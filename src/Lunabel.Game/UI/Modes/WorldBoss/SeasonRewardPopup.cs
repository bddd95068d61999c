using Lunabel.Core.Bosses;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>
/// What a finished season paid for the player's place: rubies, honour badges and the title. With the honour package the half
/// again it added; without it, what it would have added, kept and counted up until the package is bought.
/// </summary>
public sealed class SeasonRewardPopup : Popup
{
    private static readonly SKColor[] TitleColors = [Theme.Coral, Theme.Hot, Theme.Lemon];

    private SeasonRewardPopup(SeasonPayout payout, int place, bool package)
    {
        var lines = new Column(
            ModeLine.Figure("ContentsUI/월드보스_순위", () => T("PopUI/랭킹_등", Grouped(place))),
            ModeLine.Figure(
                "ContentsUI/월드보스_획득칭호",
                () => payout.GrantsTitle ? TitleColors[payout.Title - 1].Tag() + T($"Achive/칭호_월드보스{payout.Title}") : "-"),
            Line("ContentsUI/월드보스_획득루비", Grouped(payout.Ruby) + Extra(package, payout.Ruby)),
            Line("ContentsUI/월드보스_획득훈장", Grouped(payout.HonorBadge) + Extra(package, payout.HonorBadge)))
        { Gap = 10 };
        if (package)
            lines.Add(Line("PopUI/월드보스_획득빛바랜명예훈장", Grouped(SeasonPayout.FadedBadges)));
        else
        {
            lines.AddRange(
                Line("PopUI/월드보스_획득못한명예훈장", $"{Grouped(Data.NoGetHonorBadge)} {Theme.Peach.Tag()}(+{Grouped(payout.HonorBadge / 2)})"),
                Line(
                    "PopUI/월드보스_획득못한빛바랜명예훈장",
                    $"{Grouped(Data.NoGetHonorBadge2)} {Theme.Peach.Tag()}(+{Grouped(SeasonPayout.FadedBadges)})"));
        }

        Add(new Frame("ContentsUI/월드보스_월드보스보상")
        {
            Icon = "Goods_HonorBadge",
            Width = 640,
            Body = new Column(
                new Panel(Theme.Well, lines) { Padding = new Insets(20, 16) },
                new ActionButton("PopUI/타이틀_확인", Close) { Name = "SeasonRewardOk", Width = 220, Anchor = Anchor.Center })
            { Gap = 16 },
        });
    }

    public static void Show(SeasonPayout payout, int place, bool package) => new SeasonRewardPopup(payout, place, package).Open(App.Main);

    protected override void OnShow() => Play(UiSound.DungeonClear);

    private static Row Line(string nameKey, string value) => ModeLine.Figure(nameKey, () => value);

    /// <summary>The package's half again, on a line of its own.</summary>
    private static string Extra(bool package, int amount) => package ? $"\n{Theme.Peach.Tag()}(+{Grouped(amount / 2)})" : "";
}
