using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>The season pass: its seventy levels of rewards, its shop of hot time and levels, and the way into hot time.</summary>
public sealed class SeasonUI : PassScreen
{
    private readonly SeasonDates _dates;

    public SeasonUI()
    {
        _dates = new SeasonDates(Close);
        IReadOnlyList<Currency> balances = [Currency.Ruby, Currency.SeasonBox, Currency.SilverKey];
        var tabs = new TabView(
            new Tab("PopUI/시즌패스_시즌보상", () => new SeasonRewardsPage(_dates, Save.Request))
            {
                DotWhen = () => PassLines.Season.Waits(Data),
                Balances = balances,
            },
            new Tab("PopUI/시즌패스_시즌상점", () => new SeasonShopPage(Sale, Save.Request))
            {
                DotWhen = () => Data.SeasonDaily == 0,
                Balances = balances,
            },
            new Tab("PopUI/시즌패스_핫타임입장", () => new HotTimeTab(Close, Save.Request)) { Balances = balances });
        AddRange(_dates, new Frame("PopUI/시즌패스_시즌패스") { Icon = "Menu_SeasonPass", FullSize = true, Body = tabs });
    }
}
