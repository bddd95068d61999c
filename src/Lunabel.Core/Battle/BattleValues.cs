using Lunabel.Core.Numbers;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle;

/// <summary>The store as the battle's rules read it.</summary>
public static class BattleValues
{
    /// <summary>The resistance that an explore boss asks for.</summary>
    public static int ResistanceNeeded(int area, int stage) => area * 30 + stage * 2 - 16;

    /// <summary>The steps by which some ether abilities grow: one for every 12 seconds of the stage before, up to five.</summary>
    public static int TimeSteps(double previousSeconds) => Math.Min((int)previousSeconds / 12, 5);

    extension(Data_MG data)
    {
        public bool IsInHotTime => data.HotTimeActive == 1;

        public bool IsInDeepStages => data.HotTimeActive == 2;

        /// <summary>From 0. An illusion counts as the last of five levels.</summary>
        public int ChaosLevel => data.Illusion_Active != 0 ? data.Illusion_Stage * 5 - 1 : data.Chaos_UserStage;

        /// <summary>Every fifth chaos boss calls minions.</summary>
        public bool IsChaosGate => data.ChaosLevel % 5 == 4;

        /// <summary>From here on chaos bosses heal half as much.</summary>
        public bool IsLateChaos => data.ChaosLevel >= 30;

        public int ResistanceShortfall =>
            Math.Max(ResistanceNeeded(data.SelectExploreArea, data.SelectExploreStage) - data.Chr_Resistance, 0);

        /// <summary>From 0 to 1.</summary>
        public double HealthShare => (data.Chr_HP / data.Chr_MAXHP).ToDouble();

        public AccessoryDataClass Earring(int number) => data.EarringData[number - 1];

        public AccessoryDataClass Ring(int number) => data.RingData[number - 1];

        public AccessoryDataClass Neck(int number) => data.NeckData[number - 1];

        /// <summary>The ability's strength in percent; 0 until it is earned.</summary>
        public double Ether(EtherAbility ability) => EtherAbilities.Earned(data, (int)ability);

        /// <summary>For the abilities that wait for the evolution to their grade.</summary>
        public double EvolvedEther(EtherAbility ability) => EtherAbilities.Held(data, (int)ability);

        /// <summary>Rolls an artifact whose option is a chance, if it is owned.</summary>
        public bool Procs(ArtifactId id) => data.Artifact(id) is { IsOwned: true } artifact && data.Random.Chance(artifact.Option);

        /// <summary>An enemy's healing after the player's first necklace.</summary>
        public BigNumber WeakenedHeal(BigNumber heal) => heal.LoweredBy(data.Neck(1).OwnedHoldOption);
    }
}
