using Lunabel.Game.Services.Adverts;

namespace Lunabel.Game.UI.Shop.Adverts;

/// <summary>Stands in for an advert network with a short film of the game's own.</summary>
public sealed class HouseAdverts : Node, IAdvertNetwork
{
    public async Task<bool> Load()
    {
        await NextFrame();
        return true;
    }

    async Task<AdvertEnding> IAdvertNetwork.Show()
    {
        var panel = new AdvertPanel();
        panel.Open(App.Overlay);
        await Until(() => !panel.IsShown);
        return panel.IsOver ? AdvertEnding.Watched : AdvertEnding.ClosedEarly;
    }
}
