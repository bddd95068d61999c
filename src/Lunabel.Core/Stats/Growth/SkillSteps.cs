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

    /// <summary>Whether upgrade-all would raise any spell or passive.</summary>
    public static bool CanUpgradeAny(Data_MG data) => Skills(data).Any(skill => skill.CanUpgrade);

    /// <returns>The spells and passives that gained a level.</returns>
    public static IReadOnlyList<SkillRecord> UpgradeAll(Data_MG data)
    {
        data.CountMainQuest(UpgradeAllStep);
        SkillRecord[] upgraded = [.. Skills(data).Where(skill => skill.CanUpgrade)];
        foreach (var skill in upgraded)
            skill.Upgrade(all: true);
        if (upgraded.Length > 0)
            data.StatusSetting();
        return upgraded;
    }

    private static IEnumerable<SkillRecord> Skills(Data_MG data) => data.MagicData.Concat<SkillRecord>(data.PassiveData);
}
