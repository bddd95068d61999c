using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle;

/// <summary>The figures of the dungeon's aura as its description gives them, by the best stage and the aura's upgrade.</summary>
public static class DungeonAura
{
    /// <summary>The nine values of the description, in the order of its placeholders.</summary>
    public static object[] Figures(Data_MG data)
    {
        int level = DungeonRules.AuraLevel(data);
        int hundreds = (data.Dungeon_MaxStage - 1) / 100;
        int upgrade = data.Dungeon_Upgrade;
        return
        [
            level,
            (2.2 * level).RaisedBy(20 * upgrade),
            (2.2 * level).RaisedBy(30 * upgrade),
            1.5 * level,
            (1.5 * level).RaisedBy(10 * upgrade),
            10 * level + 10,
            (0.023 * level).RaisedBy(3 * upgrade),
            1.1 * level,
            ((2 + 0.2 * hundreds) * hundreds).RaisedBy(2 * upgrade),
        ];
    }
}
