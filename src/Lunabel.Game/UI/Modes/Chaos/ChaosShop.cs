using Lunabel.Core.Chaos;
using Lunabel.Core.Purchases;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>What the badge shop does: open a box, buy an ability's level, buy the season's package through the store.</summary>
internal sealed class ChaosShop : Node
{
    public const string PackageField = "KEY_BOX_CHAOS";
    private const float BoxShut = 0.5f;

    public static Product Package => Products.Named(PackageField);

    /// <summary>The package waits for the store's answer: the shop cannot be left meanwhile.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>A box was just opened: it shows open, and cannot be opened again for a moment.</summary>
    public bool IsBoxOpen { get; private set; }

    public UpgradeFlash Flash { get; } = new();

    public void OpenBox()
    {
        if (IsBoxOpen)
            return;
        if (ChaosBoxes.Open(Data) is not { } rich)
        {
            Toast(T("ContentsUI/카오스_혼돈의상자부족"));
            return;
        }

        Play(UiSound.GoldBox);
        IsBoxOpen = true;
        After(BoxShut, () => IsBoxOpen = false);
        string opened = T("ContentsUI/카오스_혼돈의상자오픈");
        Toast(rich ? opened + "\n" + T("ContentsUI/카오스_혼돈의상자추가보상") : opened, BoxToastSeconds);
        Data.DataSave(SaveType.Grant);
    }

    public void Buy(ChaosAbility ability)
    {
        switch (ability.Buy(Data))
        {
            case ChaosAbilityPurchase.Locked:
                Toast(T($"ContentsUI/카오스_혼돈의능력{ability.Number}구매불가", ability.Needs(Data)!));
                break;
            case ChaosAbilityPurchase.TooFewBadges:
                Toast(T("ContentsUI/카오스_혼돈의훈장부족"));
                break;
            case ChaosAbilityPurchase.Bought:
                Toast(T("PopUI/상점_능력구매"));
                Play(UiSound.Buy);
                Data.StatusSetting();
                Data.DataSave(SaveType.Grant);
                break;
        }
    }

    public void BuyPackage()
    {
        if (IsBusy)
            return;
        if (!App.Shop.IsIAPBuyAble)
            Toast(T("PopUI/상점_게스트불가"));
        else if (!Package.SoldOut(Data))
            IsBusy = App.Shop.BuyItem(App.Shop.IdOf(PackageField), Bought, (_, _) => IsBusy = false);
    }

    private const float BoxToastSeconds = 3.5f;

    // The road has recorded the purchase; its goods come by mail.
    private void Bought(string product)
    {
        IsBusy = false;
        Flash.Small(UiSound.Inapp);
    }
}
