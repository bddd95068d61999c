using Lunabel.Core.Passes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Passes;

/// <summary>The season pass: its seventy levels of rewards, its shop of hot time and levels, and the way into hot time.</summary>
public sealed class SeasonUI : Screen
{
    private readonly PendingSave _save = new(SaveType.Grant);
    private readonly PackageSale _sale = new();
    private readonly SeasonDates _dates;

    public SeasonUI()
    {
        _dates = new SeasonDates(Close);
        IReadOnlyList<Currency> balances = [Currency.Ruby, Currency.SeasonBox, Currency.SilverKey];
        var tabs = new TabView(
            new Tab("PopUI/시즌패스_시즌보상", () => new SeasonRewardsPage(_dates, _save.Request))
            {
                DotWhen = () => PassLines.Season.Waits(Data),
                Balances = balances,
            },
            new Tab("PopUI/시즌패스_시즌상점", () => new SeasonShopPage(_sale, _save.Request))
            {
                DotWhen = () => Data.SeasonDaily == 0,
                Balances = balances,
            },
            new Tab("PopUI/시즌패스_핫타임입장", () => new HotTimeTab(Close, _save.Request)) { Balances = balances });
        AddRange(_save, _sale, _dates, new Frame("PopUI/시즌패스_시즌패스") { Icon = "Menu_SeasonPass", FullSize = true, Body = tabs });
    }

    /// <summary>A premium whose purchase waits for the road keeps the player here.</summary>
    protected override bool CanDismiss => !_sale.IsBusy;

    // The exit saves whatever was claimed or bought here.
    protected override void OnShow() => _save.Request();
}
