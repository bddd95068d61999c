using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Shop.Store;

namespace Lunabel.Game.UI.Main.Panels;

/// <summary>Sells time for the four buffs, and points to the package that makes them last for ever.</summary>
public sealed class BuffUI : Screen
{
    public BuffUI()
    {
        var names = new LevelledRows();
        Add(new Frame("PopUI/버프_버프")
        {
            Icon = "Menu_Buff",
            Width = 1040,
            Balances = [Currency.Ruby],
            Body = new Column(
                new Grid(
                    TimedBuff.All.Length,
                    new BuffCard(TimedBuff.Power, "Buff_Power", "PopUI/버프_공격력버프", Theme.Coral, names),
                    new BuffCard(TimedBuff.Health, "Buff_Hp", "PopUI/버프_체력버프", Theme.Mint, names),
                    new BuffCard(TimedBuff.Move, "Buff_Move", "PopUI/버프_이동속도버프", Theme.Sky, names),
                    new BuffCard(TimedBuff.Gold, "Buff_Gold", "PopUI/버프_재화버프", Theme.Gold, names))
                { Gap = 12 },
                ShopLink())
            { Gap = 12 },
        });
    }

    private Panel ShopLink() => new(Theme.Well, new Row(
        new Picture("Goods_BuffSet", 56),
        new Label("PopUI/버프_구매유도문구", Theme.Explanation) { Grow = 1 },
        new ActionButton("PopUI/버프_구매유도", ShopMove_Click) { Icon = "Menu_Shop", Width = 230 })
    { Gap = 12 })
    {
        Padding = new Insets(16, 10),
        VisibleWhen = () => !TimedBuff.AreUnlimited,
    };

    /// <summary>A hop, not a detour: the shop opens from the main panel, behind its server check, and closes back to it.</summary>
    private void ShopMove_Click()
    {
        Close();
        App.Main.Panel.Open(Menu.Shop, ShopUI.OpenOnStepUp);
    }
}
