using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Growth.Abilities;
using Lunabel.Game.UI.Growth.Levels;
using Lunabel.Game.UI.Growth.Powers;
using Lunabel.Game.UI.Growth.Runes;

namespace Lunabel.Game.UI.Growth;

/// <summary>The growth screen: the mage's level, transcendence and awakening, runes, abilities, dimension power and eternity.</summary>
public sealed class GrowUI : Screen
{
    /// <summary>Fixed steps between the purchases of a held level-up button.</summary>
    internal const int LevelRepeatSteps = 4;

    private const int AbilityTab = 3;

    /// <summary>For each tab, the main-quest steps that open the screen on it.</summary>
    private static readonly int[][] StepsByTab =
        [
            [2, 13], MainQuest.AscensionSteps, [RunePage.GrantStep], [.. AbilityEditor.QuestSteps.Select(row => row.Step)],
            [DimensionPage.ActivateStep, DimensionPage.TranscendStep], [EternalPage.LevelStep],
        ];

    private readonly TabView _tabs;
    private int? _opensOn;

    public GrowUI()
    {
        var abilities = Add(new AbilityEditor());
        var save = Add(new PendingSave());
        _tabs = new TabView(
            new Tab("PopUI/성장_성장", () => new MageLevelPage()) { Balances = [Currency.Gold], DotWhen = CanLevelUp },
            new Tab(() => T(IsAwakening ? "PopUI/각성_각성" : "PopUI/성장_초월"), () => new AscensionPage())
            {
                Balances = [Currency.TransStone, Currency.MagicStone, Currency.DimensionCrystal],
                Help = () => Help.Info(IsAwakening ? "PopUI/각성_각성설명4" : "PopUI/초월_초월설명2"),
            },
            LateTab("PopUI/성장_룬", () => new RunePage(), namedFrom: 71, RuneGate, "PopUI/룬_도움말") with
            {
                Balances = [Currency.RunePiece, Currency.MagicStone, Currency.HellCrystal],
            },
            LateTab("PopUI/어빌리티_어빌리티", () => new AbilityPage(abilities), namedFrom: 251, Gate.Abilities, "PopUI/어빌리티_도움말") with
            {
                Balances = [Currency.AbilityPoint, Currency.MagicStone, Currency.Ruby],
            },
            LateTab("PopUI/차원의힘_차원의힘", () => new DimensionPage(save), namedFrom: 501, DimensionGate, "PopUI/차원의힘_도움말") with
            {
                Balances = [Currency.SoulStone, Currency.TransStone, Currency.DimensionCrystal],
            },
            LateTab("PopUI/영원_영원", () => new EternalPage(), namedFrom: 1001, EternalGate, "PopUI/영원_도움말") with
            {
                Balances = [Currency.EternalPiece, Currency.EternalCrystal],
                DotWhen = CanTranscendEternity,
            });
        Add(new Frame("PopUI/성장_성장") { Icon = "Menu_Growth", FullSize = true, Body = _tabs });
    }

    public static IReadOnlyList<int> GuideSteps { get; } = [.. StepsByTab.SelectMany(steps => steps)];

    internal static bool IsAwakening => Data.Chr_Trans >= Character.MaxTrans;

    /// <summary>Whether the main quest waits on a transcendence or an awakening.</summary>
    internal static bool AscensionAsked() => Data.MainQuestAsks(MainQuest.AscensionSteps);

    private static Gate RuneGate => Gate.Stage(FirstStage.Runes, "PopUI/룬_이용조건안내");

    private static Gate DimensionGate => Gate.Stage(FirstStage.DimensionPower, "PopUI/차원의힘_이용조건안내");

    private static Gate EternalGate => Gate.Stage(FirstStage.Eternity, "PopUI/영원_이용조건안내");

    public static bool CanLevelUp() => GrowthPrices.CharacterLevelCost(Data).CanPay(Data);

    public static bool CanTranscendEternity() => EternalTranscendence.StepCost.CanPay(Data);

    /// <summary>Opens the screen on its abilities, as a mode screen's quick change does, whatever the main quest asks.</summary>
    public static void OpenOnAbilities()
    {
        var screen = App.Main.Screens.Get<GrowUI>();
        screen._opensOn = AbilityTab;
        App.Main.Screens.Open<GrowUI>();
    }

    protected override void OnShow()
    {
        Data.StatusSetting();
        int asked = _opensOn ?? Array.FindIndex(StepsByTab, steps => Data.MainQuestAsks(steps));
        _opensOn = null;
        if (asked >= 0)
            _tabs.Choose(asked);
    }

    protected override void OnHide() => Data.StatusSetting();

    /// <summary>A tab that opens later in the game. Until a little before then even its name is kept from the player.</summary>
    private static Tab LateTab(string nameKey, Func<Widget> page, int namedFrom, Gate gate, string helpKey) =>
        new(nameKey, page) { RevealedWhen = () => Data.MaxStage >= namedFrom, Gate = gate, Help = () => Help.Info(helpKey) };
}
