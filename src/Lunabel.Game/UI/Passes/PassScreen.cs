using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Passes;

/// <summary>
/// A pass's screen: one save, on leaving, of whatever was claimed or bought on it, and one sale of its premiums, whose purchase
/// keeps the player here while it waits for the road.
/// </summary>
public abstract class PassScreen : Screen
{
    private protected PassScreen() => AddRange(Save, Sale);

    private protected PendingSave Save { get; } = new(SaveType.Grant);

    private protected PackageSale Sale { get; } = new();

    protected override bool CanDismiss => !Sale.IsBusy;

    protected override void OnShow() => Save.Request();
}
