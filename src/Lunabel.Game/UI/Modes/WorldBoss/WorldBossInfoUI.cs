using Lunabel.Core.Bosses;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>The world boss's info, opened once the server has sent its ranking: five tabs, reopened on the last one shown.</summary>
public sealed class WorldBossInfoUI : Screen
{
    private readonly TabView _tabs;
    private ScrollView? _ranking;

    public WorldBossInfoUI()
    {
        _tabs = new TabView(
            new Tab("ContentsUI/월드보스_정보", BossInfoPages.About),
            new Tab("ContentsUI/월드보스_랭킹", () => BossInfoPages.Ranking(this, list => _ranking = list)),
            new Tab("ContentsUI/월드보스_보상", BossInfoPages.Rewards),
            new Tab("ContentsUI/월드보스_이전기록", () => BossInfoPages.History(this)),
            new Tab("ContentsUI/월드보스_강화정보", BossInfoPages.Upgrades))
        {
            Chosen = _ => ScrollRankingUp(),
        };
        Add(new Frame("ContentsUI/월드보스_월드보스정보") { Icon = "Menu_WorldBoss", FullSize = true, Body = _tabs });
    }

    /// <summary>The last answer read whole; what it held stays until the next.</summary>
    public BossInfo? Info { get; private set; }

    /// <summary>The player's own row, with the place and best that the boss's screen showed as the answer came.</summary>
    public BossRankRow? Own { get; private set; }

    public void Fill(BossInfo info, int place, double best) => (Info, Own) = (info, new BossRankRow(place, Data.UserName, best));

    protected override void OnShow() => ScrollRankingUp();

    private void ScrollRankingUp() => _ranking?.ScrollTo(0);
}
