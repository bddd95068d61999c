/*
 * Brings the battle or a small panel of the main screen into the state to be pictured. The battle
 * drives change the running game directly, through its waves, ladder, layers and data, and most
 * then use AwaitWave so that the picture falls on a standing wave. Began instead waits for the
 * moment a stage starts, and RepeatBegan builds on it. Restart serves the panels that come up on
 * entering the main screen.
 */
using System.Numerics;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.UI.Main.Panels;
using Lunabel.Server.Publisher;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The stage ladder in each of its states, its loot, and the main screen's small panels.</summary>
internal sealed class StageTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        new("stage-boss", Boss) { Arrange = data => data.SelectStage = data.MaxStage = 10 },
        new("stage-burning", Burning) { UpTo = Profile.Fresh },
        new("stage-defeat", Defeat) { UpTo = Profile.Fresh },
        new("stage-began", Began) { Frames = 6, FrameSeconds = 0.12 },
        new("stage-began-repeating", RepeatBegan) { From = Profile.Mid, UpTo = Profile.Mid, Frames = 6, FrameSeconds = 0.12 },
        new("stage-loot", Loot) { From = Profile.Mid, UpTo = Profile.Mid },
        new("stage-hot-time", HotTime) { From = Profile.Mid },
        new("stage-deep", Deep) { From = Profile.Late },
        new("stage-deep-exit", DeepExit) { From = Profile.Late },
        new("panel-buffs", driver => driver.OpenMenu(Menu.Buff)) { UpTo = Profile.Mid, Arrange = SomeBuffs },
        new("panel-buffs-unlimited", driver => driver.OpenMenu(Menu.Buff)) { From = Profile.Late, Arrange = data => data.Shop_Step1 = 1 },
        new("panel-holdings", driver => driver.OpenMenu(Menu.ItemInfo)),
        new("panel-guide", Restart) { UpTo = Profile.Fresh },
        new("panel-notice", Notice) { From = Profile.Mid, UpTo = Profile.Mid },
    ];

    private static void SomeBuffs(Data_MG data) => (data.Buff_PowerTime, data.Buff_GoldTime) = (1_250, 12_400);

    /// <summary>
    /// Leaves the greetings open; Notice closes them itself.
    /// </summary>
    private static void Restart(Driver driver)
    {
        driver.Relaunch();
        driver.EnterMain();
    }

    private static void Notice(Driver driver)
    {
        // The notice goes into the publisher's settings before the restart, so that the game finds
        // it when it comes up again.
        var publisher = driver.Server.Settings.Of<PublisherSettings>();
        publisher.NoticeTitle = "Server/공지_점검";
        publisher.NoticeMessage = "Server/공지_점검내용";
        Restart(driver);
        driver.CloseGreetings();
        driver.WaitUntil(() => driver.Game.Main.Screens.Current is NoticeUI);
    }

    private static Game_MG AwaitWave(Driver driver)
    {
        var battle = driver.Game.Main.Battle;
        // Both conditions have to hold in the same check: a wave that stands while the stage is
        // still changing does not count.
        driver.WaitUntil(() => battle.Waves.StageStatus && !battle.StageChangeMode);
        return battle;
    }

    /// <summary>
    /// Relies on its shot's Arrange, which sets both the selected and the highest stage to 10.
    /// </summary>
    private static void Boss(Driver driver)
    {
        driver.Game.Main.Battle.Waves.GenTime = 3;
        AwaitWave(driver);
        driver.Wait(1);
    }

    private static void Burning(Driver driver)
    {
        // Nobody fights while the enemies' layer is hidden, so the stage drags on.
        var enemies = driver.Game.Main.Battle.Layers.Enemies;
        enemies.Hide();
        driver.Wait(72);
        // Brought back for the picture, with half a second to be drawn and no time for a long
        // fight.
        enemies.Show();
        driver.Wait(0.5);
    }

    private static void Began(Driver driver)
    {
        bool began = false;
        // Subscribed before the wait, so that the next start is not missed; a stage already
        // running does not count. The drive ends as soon as the start is seen, and the shot's six
        // frames, 0.12 seconds apart, follow from there.
        driver.Game.Main.Battle.Ladder.StageBegan += () => began = true;
        driver.WaitUntil(() => began, withinSeconds: 120);
    }

    // The repeat mark lengthens the place's name, which waits in the plate's corner while the title turns.
    private static void RepeatBegan(Driver driver)
    {
        // Has to be in place before the stage begins, as Began returns right at that moment.
        driver.Data.StageRestart = 1;
        Began(driver);
    }

    private static void Defeat(Driver driver) => AwaitWave(driver).Mode.Defeat();

    private static void Loot(Driver driver)
    {
        var drops = AwaitWave(driver).Drops;
        Currency[] goods = [Currency.TransStone, Currency.HellScroll, Currency.Amulet3, Currency.SoulPiece];
        // Lays the drops out in a row three units apart: indexes 0 to 3 land at -4, -1, 2 and 5.
        foreach (var (index, currency) in goods.Index())
            drops.Show(DropKind.Of(currency), 12_345, new Vector2((3 * index) - 4, -1));
        driver.Wait(1);
    }

    private static void HotTime(Driver driver)
    {
        (driver.Data.Variant, driver.Data.SeasonTime) = (LadderVariant.HotTime, 7_500);
        // The variant is set before the change, so that the new stage starts under it. With a
        // highest stage of 41 this goes to 40.
        driver.Game.Main.Battle.StageChange(driver.Data.MaxStage - 1);
        AwaitWave(driver);
    }

    private static void Deep(Driver driver)
    {
        (driver.Data.Variant, driver.Data.HellCount) = (LadderVariant.Deep, true);
        driver.Game.Main.Battle.StageChange(driver.Data.HellSelectStage);
        AwaitWave(driver);
    }

    private static void DeepExit(Driver driver)
    {
        Deep(driver);
        // Deep has to run first, so that there is a deep stage to leave. The stage handed over is
        // SelectStage, not the HellSelectStage that Deep entered with.
        driver.Game.Main.Battle.Deep.BookExit(driver.Data.SelectStage);
    }
}
