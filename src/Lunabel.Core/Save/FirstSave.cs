using Lunabel.Core.Away.Compensation;
using Lunabel.Core.Save.Layout;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save;

/// <summary>What a new account starts with, beyond the store's defaults.</summary>
public static class FirstSave
{
    public static Data_MG Create(string nickname)
    {
        var data = new Data_MG
        {
            UserName = nickname,
            Chr_SelectOrbCosIndex = 1,
            Chr_SelectRobeCosIndex = 1,
            AbilitySlot = 1,
            BossSeason = 18,
            Dungeon_Upgrade = 0,

            // Past every compensation for older versions, which the first away reward would otherwise run.
            AllResult = 1,
            ShopRubyUp = 1,
            ElementResult = CompensationChain.End,
        };
        data.OrbData[0].Ea = 1;
        data.RobeData[0].Ea = 1;
        data.ExploreArea_Stage.Fill(1);
        data.ExploreArea_MaxStage.Fill(1);
        data.AchiveData_WorldBoss.Fill(WorldBossTitles.NotHeld);
        for (int quest = 1; quest <= data.NormalQuest_Goal.Count; quest++)
            data.NormalQuest_Goal[quest] = RepeatQuestSteps.Of(quest);

        // These start as they do for a save that is older than they are.
        var loading = new Loading(data);
        PlayerSection.Costumes.Read("1◈0", loading);
        SystemSections.MysteryShop.Read("0", loading);
        SystemSections.IllusionStones.Read("0", loading);
        return data;
    }
}
