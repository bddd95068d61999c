/*
 * Builds the goals of the main quest, each pairing a text name and icon with a delegate that reads
 * progress from the save. MainQuestGoal.IsMet runs that delegate at every test, so a goal keeps no
 * progress of its own. The public factories mostly go through Count, Reached, Item and Tier, which
 * choose the kind and so whether the target must be equalled or passed. Kills and Visit read the
 * shared MainQuest_Rate instead of a lasting record; it grows through CountMainQuest and returns
 * to 0 when a step is claimed.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>The kinds of goal that the main quest's table is written in.</summary>
internal static class MainQuestGoals
{
    /// <summary>
    /// These names are both the stems of text keys and the identity of a goal: MainQuest.StepsOf
    /// and GearSteps pick steps by comparing them, so changing one alters the texts looked up too.
    /// </summary>
    public const string EtherStart = "에테르웨폰", BalanceStart = "균형", BookStart = "마법서", SoulStart = "영혼결속";
    public const string EtherGradeName = "에테르웨폰단계", EtherAbilityName = "에테르어빌리티단계", BalanceGradeName = "균형단계";
    public const string BookTierName = "마법서단계", SoulTierName = "영혼결속단계";
    public const string ElementAwakeningName = "원소의근원각성";
    public const string TranscendName = "초월", AwakenName = "각성";
    public const string OwnOrbName = "오브보유", OwnRobeName = "의상보유";

    /// <summary>
    /// Counts only kills reported while the step is current, since the claim of the step before
    /// sets MainQuest_Rate to 0.
    /// </summary>
    public static MainQuestGoal Kills(int count) => Count("몬스터처치", "Status_Kills", d => d.MainQuest_Rate, count);

    /// <summary>Met once the screen or action concerned has called <c>CountMainQuest</c>.</summary>
    public static MainQuestGoal Visit(string name, string icon) => new(name, icon, d => d.MainQuest_Rate);

    /// <summary>
    /// Turns a yes or no into 1 or 0, which the default target of 1 then tests.
    /// </summary>
    public static MainQuestGoal When(string name, string icon, Func<Data_MG, bool> isDone) => new(name, icon, d => isDone(d) ? 1 : 0);

    public static MainQuestGoal Level(int level) => Count("성장단계달성", "Menu_LevelUp", d => d.Chr_Grade, level);

    public static MainQuestGoal Transcend(int step) => Count(TranscendName, "Menu_Transcend", d => d.Chr_Trans, step);

    public static MainQuestGoal Awaken(int step) => Count(AwakenName, "Menu_Awaken", d => d.Chr_Awake, step);

    public static MainQuestGoal SpiritLevel(int level) => Count("정령성장단계달성", "Menu_Spirit", d => d.SpiritGrade, level);

    public static MainQuestGoal SpiritTranscend(int step) => Count("정령초월단계달성", "Menu_Spirit", d => d.SpiritTrans, step);

    public static MainQuestGoal ElementAwaken(int step) => Count(ElementAwakeningName, "Menu_Element", d => d.ElementTrans, step);

    public static MainQuestGoal EtherGrade(int grade) => Count(EtherGradeName, "Menu_Ether", d => d.EtherGrade, grade);

    public static MainQuestGoal EtherAbility(int level) => Count(EtherAbilityName, "Menu_Ether", d => d.EtherAbilityUpgrade, level);

    public static MainQuestGoal BalanceGrade(int grade) => Count(BalanceGradeName, "Menu_Balance", d => d.BalanceCosGrade, grade);

    /// <summary>
    /// The target must be passed, not equalled: Stage(100) is met once MaxStage is 101.
    /// </summary>
    public static MainQuestGoal Stage(int stage) =>
        new("스테이지달성", "Menu_Stage", d => d.MaxStage, stage) { Kind = MainQuestProgressKind.Stage };

    /// <summary>
    /// Has the same kind as Stage, so the two share one measure and a bar can start from either's
    /// target. The tracker borrows the plain stage goal's shorter key.
    /// </summary>
    public static MainQuestGoal BossStage(int stage) => new("스테이지달성보스", "Menu_Boss", d => d.MaxStage, stage)
    {
        Kind = MainQuestProgressKind.Stage,
        TrackerKey = Stage(stage).TextKey,
    };

    public static MainQuestGoal Dungeon(int stage) => Reached("던전스테이지", "Menu_Dungeon", d => d.Dungeon_MaxStage, stage);

    public static MainQuestGoal Dimension(int stage) => Reached("뒤틀린차원스테이지", "Menu_Dimension", d => d.Dimension_MaxStage, stage);

    /// <summary>The store counts this mode's stages cleared, not the one reached.</summary>
    public static MainQuestGoal Line(int stage) => Reached("차원의경계", "Menu_Line", d => d.LineStage + 1, stage);

    public static MainQuestGoal AllBuffs() =>
        When("버프활성화", "Menu_Buff", d => d is { Buff_PowerTime: >= 1, Buff_HpTime: >= 1, Buff_MoveTime: >= 1, Buff_GoldTime: >= 1 });

    /// <summary>
    /// Kinds count from 1 but the list from 0, so index from is the record of the next kind:
    /// ComposeOrb(3) reads OrbData[3], which is kind 4. The result is tested, not the act of
    /// composing.
    /// </summary>
    public static MainQuestGoal ComposeOrb(int from) => Item("오브합성", $"Orb/Orb{from}", from, d => d.OrbData[from].Ea);

    public static MainQuestGoal ComposeRobe(int from) => Item("의상합성", $"{from}", from, d => d.RobeData[from].Ea);

    /// <summary>
    /// Reads the kind itself, hence the minus 1, and is met from Grade 1.
    /// </summary>
    public static MainQuestGoal EnhanceOrb(int kind) => Item("오브강화", $"Orb/Orb{kind}", kind, d => d.OrbData[kind - 1].Grade);

    public static MainQuestGoal EnhanceRobe(int kind) => Item("의상강화", $"{kind}", kind, d => d.RobeData[kind - 1].Grade);

    public static MainQuestGoal OwnOrb(int kind) => Item(OwnOrbName, $"Orb/Orb{kind}", kind, d => d.OrbData[kind - 1].Ea);

    public static MainQuestGoal OwnRobe(int kind) => Item(OwnRobeName, $"{kind}", kind, d => d.RobeData[kind - 1].Ea);

    public static MainQuestGoal OwnAny(string name, string icon, Func<Data_MG, IReadOnlyList<ItemRecord>> items) =>
        new(name, icon, d => Sum(items(d), item => item.Ea));

    /// <summary>
    /// Grades add up across the items, so levels = 5 is met by one item at grade 5 or by five at
    /// grade 1.
    /// </summary>
    public static MainQuestGoal EnhanceAny(string name, string icon, Func<Data_MG, IReadOnlyList<ItemRecord>> items, int levels = 1) =>
        new(name, icon, d => Sum(items(d), item => item.Grade), levels);

    public static MainQuestGoal EngraveRune() => new("룬부여", "Menu_Rune", d => Sum(d.RuneData, rune => rune.Grade));

    /// <summary>All but the last and rarest of each type.</summary>
    public static MainQuestGoal OwnPlainAccessories() => When("장신구전부보유", "Menu_Accessory", d =>
        OwnsAllButLast(d.EarringData) && OwnsAllButLast(d.RingData) && OwnsAllButLast(d.NeckData));

    public static MainQuestGoal OwnRarestAccessories() =>
        When("크리스탈전부보유", "Necklace8", d => d.EarringData[^1].IsOwned && d.RingData[^1].IsOwned && d.NeckData[^1].IsOwned);

    public static MainQuestGoal GrowthPass(int rows) => new("성장패스마법획득", "Menu_GrowthPass", d => d.PassMagicReward_Free[1], rows);

    /// <summary>
    /// The lower of the two tracks counts, so 10 on one and 7 on the other is progress of 7.
    /// </summary>
    public static MainQuestGoal StagePass(int rows) =>
        new("스테이지패스획득", "Menu_StagePass", d => Math.Min(d.PassRubyReward_Free[1], d.PassKeyReward_Free[1]), rows);

    /// <summary>
    /// The text takes the grade as a word, so the arguments are emptied; otherwise they would
    /// default to the target number. Only preset 1 is read.
    /// </summary>
    public static MainQuestGoal UniqueAbility() =>
        new("어빌리티등급", "Menu_Ability", d => d.Ability_Grade[1], AbilityPreset.Unique) { Arguments = [], ArgumentKey = "PopUI/어빌리티_유니크" };

    public static MainQuestGoal TopAbilities() => new("모든어빌리티", "Menu_Ability", LowestAbilityGrade, AbilityRanges.MaxGrade);

    /// <summary>
    /// Levels are measured from the start of the asked tier. One volume further on adds
    /// ReadingsPerVolume, so moving to the next volume, where AncReaded may be low again, does not
    /// lose the progress; one volume short subtracts as much.
    /// </summary>
    public static MainQuestGoal BookTier(int tier, int level) =>
        Tier(BookTierName, "Menu_AncientBook", d => d.AncReaded + ((d.AncGrade - tier) * AncientBook.ReadingsPerVolume), tier, level);

    public static MainQuestGoal SoulTier(int tier, int level) =>
        Tier(SoulTierName, "Menu_Soul", d => d.SoulLink + ((d.SoulGrade - tier) * SoulBinding.BondsPerStage), tier, level);

    private static MainQuestGoal Count(string name, string icon, Func<Data_MG, double> value, int target) =>
        new(name, icon, value, target) { Kind = MainQuestProgressKind.Count };

    /// <summary>
    /// IsMet needs more than the target for this kind. Line therefore adds 1 to its cleared count:
    /// with target 50, 50 cleared reads as 51 and is met.
    /// </summary>
    private static MainQuestGoal Reached(string name, string icon, Func<Data_MG, double> best, int stage) =>
        new(name, icon, best, stage) { Kind = MainQuestProgressKind.Reached };

    /// <summary>
    /// The target stays 1 while the argument is the kind, which GearSteps reads back as
    /// Arguments[0].
    /// </summary>
    private static MainQuestGoal Item(string name, string icon, int kind, Func<Data_MG, double> value) =>
        new(name, icon, value) { Arguments = [kind], ArgumentKey = $"PopUI/장비_컨셉{kind}" };

    /// <summary>
    /// Only the level is compared, as the delegate has already allowed for the tier; the texts take
    /// both numbers.
    /// </summary>
    private static MainQuestGoal Tier(string name, string icon, Func<Data_MG, double> levels, int tier, int level) =>
        new(name, icon, levels, level) { Kind = MainQuestProgressKind.Tier, Arguments = [tier, level] };

    // Loops, not queries: these tests are asked by bindings on every frame.
    private static double Sum<T>(IReadOnlyList<T> items, Func<T, int> value)
    {
        double sum = 0;
        for (int i = 0; i < items.Count; i++)
            sum += value(items[i]);
        return sum;
    }

    /// <summary>
    /// Items numbered Kinds or higher are left out of the sum, so owning one cannot make up for a
    /// missing plain one.
    /// </summary>
    private static bool OwnsAllButLast(IReadOnlyList<ItemRecord> items) =>
        Sum(items, item => item.IsOwned && item.Num < AccessoryDataClass.Kinds ? 1 : 0) == items.Count - 1;

    /// <summary>
    /// Presets are indexed from 1, so the loop includes Count itself. The weakest preset decides:
    /// grades 5, 5 and 3 give 3.
    /// </summary>
    private static double LowestAbilityGrade(Data_MG data)
    {
        int lowest = int.MaxValue;
        for (int preset = 1; preset <= data.Ability_Grade.Count; preset++)
            lowest = Math.Min(lowest, data.Ability_Grade[preset]);
        return lowest;
    }
}
