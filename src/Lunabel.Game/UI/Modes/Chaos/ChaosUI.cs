using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// The chaos gate: the season's region with its boss, the illusion gate, the entry, and the badge shop. It opens once the status
/// has been read whole, closes when the modes' hours are over, and stays while a join or an entry waits for its answer.
/// </summary>
public sealed class ChaosUI : Screen
{
    private readonly ChaosDesk _desk;
    private readonly ChaosShop _shop = new();
    private readonly TabView _tabs;
    private bool _leaveWhenDone;

    public ChaosUI()
    {
        var run = App.Main.Battle.Runs.Chaos;
        _desk = new ChaosDesk(run);
        run.Reported += report => ChaosResultPopup.Show(report);
        Add(new ModeWindowPoll(Leave));
        Add(_shop);
        _tabs = new TabView(
            new Tab("ContentsUI/카오스_카오스게이트", () => new ChaosGatePage(_desk, App.Main.Screens.CloseAll))
            {
                Balances = [Currency.IllusionStone, Currency.ChaosBox],
            },
            new Tab("ContentsUI/월드보스_보스상점", () => ChaosShopPage.Of(_shop)) { Balances = [Currency.ChaosBadge, Currency.ChaosBox] })
        {
            BlockedWhen = () => _shop.IsBusy,
            Chosen = _ => _desk.EnterStack = 0,
        };
        Add(new Frame("ContentsUI/컨텐츠_카오스게이트")
        {
            Icon = ModeRows.Chaos.Icon,
            FullSize = true,
            Help = new Help("ContentsUI/차원의경계_컨텐츠설명", "ContentsUI/카오스_설명"),
            Body = _tabs,
        });
    }

    /// <summary>The back key leaves the shop for the gate first; the close button closes the screen from either.</summary>
    protected override bool StepsBack()
    {
        if (_shop.IsBusy || _tabs.Index == 0)
            return false;
        _tabs.Choose(0);
        return true;
    }

    /// <summary>Not while a package waits. A join or an entry waits: the screen closes once it is answered.</summary>
    protected override bool CanDismiss
    {
        get
        {
            if (_shop.IsBusy)
                return false;
            if (!_desk.IsBusy)
                return true;

            _leaveWhenDone = true;
            return false;
        }
    }

    /// <summary>The hub's road in: the mode's status first, read whole, then the screen on its gate page.</summary>
    public void OpenFromHub(Func<bool> stillWanted)
    {
        if (Data.IsKoreanEdition)
            Data.Illusion_Active = 0;
        _desk.Fetch(() =>
        {
            if (stillWanted())
                App.Main.Screens.Visit<ChaosUI>();
        });
    }

    protected override void OnShow()
    {
        _leaveWhenDone = false;
        _tabs.Select(0);
        _desk.FirstRefresh();
    }

    protected override void OnFixedStep()
    {
        _desk.Step();
        if (_leaveWhenDone && !_desk.IsBusy && !_shop.IsBusy && IsShown)
        {
            _leaveWhenDone = false;
            Close();
        }
    }

    /// <summary>The modes' hours are over: the screen goes, once what waits for an answer has it.</summary>
    private void Leave(string why)
    {
        Toast(T(why));
        if (_desk.IsBusy || _shop.IsBusy)
            _leaveWhenDone = true;
        else
            Close();
    }
}
