using Lunabel.Core.Chaos;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>What the badge shop does: open a box, buy an ability's level, buy the season's package through the store.</summary>
internal sealed class ChaosShop : Node
{
    public const string PackageField = "KEY_BOX_CHAOS";

    public ChaosShop()
    {
        Sale = Add(new PackageSale());
        Add(Box);
    }

    /// <summary>Sells the season's package; while its purchase waits for the store, the shop cannot be left.</summary>
    public PackageSale Sale { get; }

    public bool IsBusy => Sale.IsBusy;

    /// <summary>A box just opened shows open, and cannot be opened again for a moment.</summary>
    public OpeningBox Box { get; } = new("ChaosBossBox_Close", "ChaosBossBox_Open");

    public void OpenBox()
    {
        if (Box.IsOpen)
            return;
        if (ChaosBoxes.Open(Data) is not { } rich)
        {
            Toast(T("ContentsUI/카오스_혼돈의상자부족"));
            return;
        }

        string opened = T("ContentsUI/카오스_혼돈의상자오픈");
        Box.Opened(rich ? opened + "\n" + T("ContentsUI/카오스_혼돈의상자추가보상") : opened, BoxToastSeconds);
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

    private const float BoxToastSeconds = 3.5f;
}
