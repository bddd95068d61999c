using Lunabel.Core.Requests;
using Lunabel.Core.Shop;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// A dungeon or dimension key bought for rubies with the server's leave: it tests the allowance and the rubies of the save it
/// holds, and the key is bought only on its yes. The answer is kept, and saved at once, if the shop has closed meanwhile.
/// </summary>
/// <remarks>
/// No screen starts it: the shop's key buys pay from the game's own count. The server's yes reads the stored save and books
/// nothing, so a screen that starts it holds its button until the answer, or two checks pressed together would both be granted.
/// </remarks>
public static class KeyBuyCheck
{
    /// <param name="bought">Called once the key is bought.</param>
    public static void Ask(RubyGood good, Action? bought = null) => App.Lifetime.Run(async () =>
    {
        var answer = await App.Server.Ask(ShopEndpoints.BuyCheck, CheckedKeyBuys.ProductOf(good), CheckedKeyBuys.Plus(Data), Data.UID);
        if (answer.Failed)
            Toast(T("PopUI/상점_서버연결실패"));
        else if (answer.Is(StatusWord.KeyError))
            Toast(T("PopUI/타이틀_키에러"));
        else if (answer.Is(ShopEndpoints.NotBuy))
            Toast(T("PopUI/상점_구매실패"));
        else if (!answer.Is(ShopEndpoints.Buy))
            return;
        else if (!CheckedKeyBuys.Grant(Data, good))
            Toast(Currency.Ruby.Shortage);
        else
        {
            Toast(T("PopUI/상점_상품구매"));
            Play(UiSound.Buy);
            Data.DataSave(SaveType.Grant);
            bought?.Invoke();
        }
    });
}
