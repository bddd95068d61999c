using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;

namespace Lunabel.Game.UI.Accessories;

/// <summary>The accessory screen: the eight earrings, rings and necklaces, and from the deep stages on the three amulets.</summary>
public sealed class AccUI : Screen
{
    /// <summary>The best deep stage from which the amulets may be raised.</summary>
    public const int AmuletStage = 9_901;

    /// <summary>The main-quest step that asks for the earrings to be enhanced; the screen then opens on them.</summary>
    public const int EnhanceQuest = 31;

    private readonly TabView _tabs;

    private readonly AccessoryList[] _lists;

    public AccUI()
    {
        var effects = App.Main.Battle.Accessories;
        _lists =
        [
            new(AccessoryType.Earring, () => effects.Earring.Reset()),
            new(AccessoryType.Ring, () => effects.Ring.Reset()),
            new(AccessoryType.Neck, () => effects.Neck.Reset()),
        ];
        _tabs = new TabView(
            TypeTab("PopUI/장비_장신구", 0),
            TypeTab("PopUI/장비_반지", 1),
            TypeTab("PopUI/장비_목걸이", 2),
            new Tab("PopUI/장비_아뮬렛", AmuletPage.Create)
            {
                Gate = new Gate(() => Data.HellMaxStage >= AmuletStage, "PopUI/장신구_아뮬렛이용조건안내"),
                Balances = [Currency.Amulet1, Currency.Amulet2, Currency.Amulet3, Currency.DimensionPiece, Currency.DimensionCrystal],
                Help = () => new Help("PopUI/장신구_아뮬렛가이드", "PopUI/장신구_아뮬렛가이드설명"),
            })
        {
            Name = "AccessoryTabs",
        };
        Add(new Frame("PopUI/장신구_장신구") { Icon = "Menu_Accessory", FullSize = true, Body = _tabs });
    }

    protected override void OnShow()
    {
        if (Data.MainQuestAsks(EnhanceQuest))
            _tabs.Select(0);
        Data.StatusSetting();
    }

    private Tab TypeTab(string captionKey, int index) =>
        new(captionKey, () => new AccessoryTab(_lists[index], () => DismantleAll.Run(_lists)))
        {
            Balances = [Currency.DimensionPiece, Currency.DimensionCrystal],
            Help = () => new Help("PopUI/장신구_장신구가이드", "PopUI/장신구_장신구가이드설명"),
        };
}
