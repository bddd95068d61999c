using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class GrowthTour : ITour
{
    private const string Transcend = "PopUI/성장_초월";
    private const string Awaken = "PopUI/각성_각성";
    private const string Runes = "PopUI/성장_룬";
    private const string Abilities = "PopUI/어빌리티_어빌리티";
    private const string Dimension = "PopUI/차원의힘_차원의힘";
    private const string Eternity = "PopUI/영원_영원";

    public IEnumerable<Shot> Shots =>
    [
        Page("level"),
        Page("transcend", Transcend) with { UpTo = Profile.Mid },
        Page("transcend-asking", Transcend, Transcend) with { UpTo = Profile.Fresh },
        Page("transcend-help", Transcend, "Help") with { UpTo = Profile.Mid },
        Late("awaken", Awaken) with { Reached = Awakening },
        Mid("awaken-first", Awaken) with { UpTo = Profile.Mid, Arrange = data => (data.Chr_Trans, data.AwakeStone) = (140, 120) },
        Late("awaken-help", Awaken, "Help") with { Reached = Awakening },
        Mid("runes", Runes),
        Late("runes-enhance", Runes, "PopUI/룬_탭룬강화") with { Arrange = BonusRunes },
        Mid("runes-help", Runes, "Help"),
        Mid("abilities", Abilities),
        JustOpened("abilities-new", Abilities),
        Late("abilities-values", Abilities, "PopUI/어빌리티_탭수치", "LineLock1"),
        Late("abilities-locked", Abilities, "PresetLock"),
        Mid("abilities-help", Abilities, "Help"),
        new("growth-abilities-rerolling", Rerolling) { From = Profile.Late, Arrange = RerollablePreset },
        Mid("dimension", Dimension),
        JustOpened("dimension-new", Dimension),
        Mid("dimension-transcend", Dimension, Transcend),
        Mid("dimension-help", Dimension, "Help"),
        Mid("dimension-transcend-help", Dimension, Transcend, "TranscendHelp"),
        Mid("eternity", Eternity),
        JustOpened("eternity-new", Eternity),
        Late("eternity-transcend", Eternity, "PopUI/영원_영원초월"),
        Mid("eternity-help", Eternity, "Help"),
    ];

    /// <summary>The tab first; every later click is the frontmost button of its caption, which is the one on the page.</summary>
    private static Shot Page(string name, params string[] clicks) => new($"growth-{name}", driver =>
    {
        driver.OpenMenu(Menu.Grow);
        foreach (var (index, click) in clicks.Index())
            driver.Click(index == 0 ? driver.Button(click) : driver.Buttons(click)[^1]);
    });

    private static Shot Mid(string name, params string[] clicks) => Page(name, clicks) with { From = Profile.Mid };

    private static Shot Late(string name, params string[] clicks) => Page(name, clicks) with { From = Profile.Late };

    private static Shot JustOpened(string name, string tab) =>
        Page(name, tab) with { UpTo = Profile.Fresh, Arrange = data => data.MaxStage = 1_201 };

    /// <summary>A reroll of the third preset, which is not legendary, while the server is slow to answer it.</summary>
    private static void Rerolling(Driver driver)
    {
        driver.Transport.HoldBack("Contents_Access.php?Type=7&");
        driver.OpenMenu(Menu.Grow).Click(Abilities).Click("Preset3").Click("Reroll").Wait(0.5);
    }

    /// <summary>
    /// The third preset rerolled at a press, as the made accounts have it, also on an account grown by play whose third preset is
    /// legendary, and so rerolled by a slide.
    /// </summary>
    internal static void RerollablePreset(Data_MG data) =>
        data.Ability_Grade[3] = Math.Clamp(data.Ability_Grade[3], 1, AbilityRanges.MaxGrade - 1);

    /// <summary>The transcendence's tab turns into the awakening's once she has transcended all the way.</summary>
    private static bool Awakening(Data_MG data) => data.Chr_Trans >= Character.MaxTrans;

    private static void BonusRunes(Data_MG data) => (data.Shop_LimitMonth, data.BossCos[10]) = (3, 1);
}
