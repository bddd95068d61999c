using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>Turning spare copies of spells and passives into levels. Neither step asks for a save.</summary>
public static class SkillSteps
{
    /// <summary>The main-quest step that asks for a press on upgrade-all, whatever comes of it.</summary>
    public const int UpgradeAllStep = 11;

    public static bool Upgrade(Data_MG data, SkillRecord skill)
    {
        if (skill.Upgrade(all: false) != StepResult.Done)
            return false;

        data.StatusSetting();
        return true;
    }

    /// <returns>The spells and passives that gained a level.</returns>
    public static IReadOnlyList<SkillRecord> UpgradeAll(Data_MG data)
    {
        data.CountMainQuest(UpgradeAllStep);
        SkillRecord[] upgraded = [.. data.MagicData.Concat<SkillRecord>(data.PassiveData).Where(skill => skill.CanUpgrade)];
        foreach (var skill in upgraded)
            skill.Upgrade(all: true);
        if (upgraded.Length > 0)
            data.StatusSetting();
        return upgraded;
    }
}
