/*
 * Opens the main panel's menus, group trays and back key in a driven game and checks when they are
 * offered, how they fold and whether their captions fit. Tests set the save data through
 * Driver.InMain, press by button name and then read toasts, shown buttons or screen bounds.
 * MenuGroup lists the groups with their tabs, and MenuTable gives the button name and caption key
 * of a tab's menu. Caption checks collect their faults over the languages and assert an empty
 * list, so one failure names each offender. Bounds are read after the view is prepared or frames
 * have run, since captions and trays move with language and time.
 */
using System.Text.RegularExpressions;
using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main.Panels;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Main;

public sealed partial class MenuTests
{
    /// <summary>
    /// Each number is the first stage at which the menu answers: Ranking is refused with a best
    /// stage of 49 and no longer at 50.
    /// </summary>
    [Theory]
    [InlineData(Menu.Ranking, 50, "PopUI/랭킹_제한")]
    [InlineData(Menu.Acc, 101, "PopUI/장신구_이용조건안내")]
    [InlineData(Menu.Shop2, 201, "PopUI/신비상점_이용조건안내")]
    [InlineData(Menu.StagePass, 401, "PopUI/스테이지패스_이용조건안내")]
    [InlineData(Menu.Gem, 4901, "PopUI/보석_이용조건안내")]
    public void AMenuIsRefusedUntilItsStage(Menu menu, int stage, string refusal)
    {
        using var driver = Driver.InMain(arrange: data => data.MaxStage = stage - 1);
        Assert.Equal(T(refusal), driver.OpenMenu(menu).Toast);

        // Without clearing, the refusal from the first press could still stand and be read as the
        // answer to the second.
        driver.Game.Toast.Clear();
        driver.Data.MaxStage = stage;
        Assert.NotEqual(T(refusal), driver.OpenMenu(menu).Toast);
    }

    [Fact]
    public void TheCollectionGroupAnswersWithItsConditionUntilItsStage()
    {
        // The group's own button refuses up to 1200 and its tray stays shut, so no tab may be
        // found either.
        using var driver = Driver.InMain(arrange: data => data.MaxStage = 1200);
        driver.Click(MenuGroup.Collection.Name).Wait(0.3);
        Assert.Equal(T("PopUI/수집품_이용조건안내"), driver.Toast);
        Assert.Empty(driver.Buttons(MenuTable.Of(Menu.Artifact).Name));

        driver.Game.Toast.Clear();
        driver.Data.MaxStage = 1201;
        driver.Click(MenuGroup.Collection.Name).Wait(0.3);
        Assert.Single(driver.Buttons(MenuTable.Of(Menu.Artifact).Name));
        // The Gem tab is already shown at 1201, although its menu goes on refusing until 4901:
        // being offered and being usable are separate conditions.
        Assert.Single(driver.Buttons(MenuTable.Of(Menu.Gem).Name));
    }

    /// <summary>
    /// A null group marks a button that stands on the panel itself; the others are tabs, found only
    /// while their group is unfolded.
    /// </summary>
    [Theory]
    [InlineData("Group.Pass", 50, null)]
    [InlineData("Menu.Collect", 50, "Group.Event")]
    [InlineData("Menu.SpiritSelect", 801, "Group.Spell")]
    public void AButtonAppearsAtItsStage(string name, int stage, string? group)
    {
        using var driver = Driver.InMain(arrange: data => data.MaxStage = stage - 1);
        // Unfolding comes first, since in a folded group the tab would be missing whatever the
        // stage.
        if (group is not null)
            driver.Unfold(MenuGroup.All.Single(it => it.Name == group));
        Assert.Empty(driver.Buttons(name));

        driver.Data.MaxStage = stage;
        Assert.Single(driver.Buttons(name));
    }

    // The tray had room for every tab, so one not offered yet left an empty place at its end.
    [Theory]
    [InlineData("Group.Event", 50)]
    [InlineData("Group.Spell", 801)]
    public void AGroupsTrayFitsTheTabsItOffersAlsoWhenOneComesWhileItIsOpen(string name, int stage)
    {
        using var driver = Driver.InMain(arrange: data => data.MaxStage = stage - 1);
        var group = MenuGroup.All.Single(it => it.Name == name);
        driver.Unfold(group);
        var (before, after) = TrayRoom(driver, group);
        // Equal room at both ends means that no empty place is kept for the tab still to come.
        Assert.Equal(before, after, 0.5);

        driver.Data.MaxStage = stage;
        driver.Wait(0.2);
        var (grownBefore, grownAfter) = TrayRoom(driver, group);
        // Both sides are compared with the room measured before the new tab came, so the tray must
        // have widened by the tab rather than given up its margin.
        Assert.Equal((before, before), (grownBefore, grownAfter));
    }

    /// <summary>The tray's room before its first shown tab and after its last.</summary>
    private static (float Before, float After) TrayRoom(Driver driver, MenuGroup group)
    {
        // Tabs not offered yet have no button and drop out here, so the last tab measured is the
        // last one shown.
        var tabs = group.Tabs.SelectMany(tab => driver.Buttons(MenuTable.Of(tab).Name)).Select(tab => tab.ScreenBounds).ToArray();
        // The tray is the widget two levels above a tab's button. The group's first tab must be on
        // show, or the index fails.
        var tray = Assert.IsAssignableFrom<Widget>(driver.Buttons(MenuTable.Of(group.Tabs[0]).Name)[0].Parent!.Parent).ScreenBounds;
        return (MathF.Round(tabs.Min(tab => tab.Left) - tray.Left, 1), MathF.Round(tray.Right - tabs.Max(tab => tab.Right), 1));
    }

    /// <summary>Between two captions' letters: their outlines take about three pixels on each side.</summary>
    private const float LettersApart = 12;

    [Fact]
    public void EveryMenuNamesItsScreenApartFromTheOthersInEveryLanguage()
    {
        using var driver = Driver.InMain();
        // Captions are translated inside the callback, so the grouping is made afresh for each
        // language; a group with more than one menu is a caption used twice.
        var alike = EveryLanguage.Faults(driver, _ =>
            from menu in Enum.GetValues<Menu>()
            group menu by T(MenuTable.Of(menu).CaptionKey) into named
            where named.Count() > 1
            select $"{string.Join(" and ", named)} both read \"{named.Key}\"");
        Assert.Empty(alike);
    }

    // A step shows the way by the captions on the buttons: past a group's own caption comes one of its tabs'.
    [Fact]
    public void AMainQuestStepLeadsThroughAGroupByTheCaptionsOfItsTabs()
    {
        using var driver = Driver.InMain();
        // The Korean table serves only as the list of step keys; the texts themselves come from T
        // in the language being checked.
        string[] steps =
            [.. TextTables.Shipped.Of(Language.Korean.Name).Keys.Where(key => key.StartsWith("Quest/퀘스트_메인_", StringComparison.Ordinal))];
        // A group that shares its caption with one of its tabs is left out, because a way starting
        // with that word could mean the tab itself.
        var named = MenuGroup.All.Where(group => group.Tabs.All(tab => MenuTable.Of(tab).CaptionKey != group.CaptionKey)).ToArray();
        var astray = EveryLanguage.Faults(driver, _ =>
            from step in steps
            from Match way in HighlightedWay().Matches(Unmarked(T(step)))
            let path = way.Groups[1].Value.Split(" › ")
            from menuGroup in named
            where path[0] == Unmarked(T(menuGroup.CaptionKey))
                && !menuGroup.Tabs.Any(tab => Unmarked(T(MenuTable.Of(tab).CaptionKey)) == path[1])
            select $"{step} leads through \"{way.Groups[1].Value}\"");
        Assert.Empty(astray);
    }

    /// <summary>
    /// Drops zero-width spaces, which cannot be seen but would make two equal captions compare as
    /// different.
    /// </summary>
    private static string Unmarked(string text) => text.Replace("\u200B", "", StringComparison.Ordinal);

    /// <summary>
    /// Matches a highlighted stretch only if it holds the separator, so path[1] exists for each
    /// match. Excluding the bracket keeps a match from running on into the next highlight.
    /// </summary>
    [GeneratedRegex(@"\[FFDC79\]([^\[]+ › [^\[]+)\[FFFFFF\]")]
    private static partial Regex HighlightedWay();

    [Fact]
    public void TheCaptionsOfTheTopRightButtonsStandApartInEveryLanguage()
    {
        using var driver = Driver.InMain(Profile.Mid);
        // The order must be that on the screen from left to right, since each gap is measured from
        // one entry to the next.
        MenuGroup[] row = [MenuGroup.Quests, MenuGroup.Events, MenuGroup.Passes, MenuGroup.Social, MenuGroup.Options];
        var crowded = new List<string>();
        foreach (var language in Language.All)
        {
            language.Apply();
            // Frames have to run after the language is applied, or the bounds would still be those
            // of the former captions.
            driver.Host.Frames();
            var inks = row.Select(group => Assert.Single(driver.Shown<Label>(Assert.Single(driver.Buttons(group.Name)))))
                .Select(caption => caption.ToScreen.MapRect(caption.InkBounds)).ToArray();
            // Five captions give four gaps, and the narrowest decides. Overlapping captions give a
            // negative gap, which is below the limit as well.
            float closest = Enumerable.Range(1, inks.Length - 1).Min(i => inks[i].Left - inks[i - 1].Right);
            if (closest < LettersApart)
                crowded.Add($"{language.Name} {closest:0.#} px");
        }

        Assert.Empty(crowded);
    }

    // Six Japanese letters ("一般ショップ", "クイック変更") or a long German or French word ("Beschwören", "Équipement") ran over
    // the rim of a tab 86 px wide.
    [Fact]
    public void EveryTabsCaptionStandsInsideItsTileInEveryLanguage()
    {
        using var driver = Driver.InMain(Profile.Late);
        var spilt = EveryLanguage.Faults(driver, _ =>
            from menuGroup in MenuGroup.All
            from fault in SpiltCaptions(driver.Unfold(menuGroup).Wait(0.5), menuGroup)
            select fault);
        Assert.Empty(spilt);
    }

    /// <summary>The tabs of an unfolded group whose caption's letters reach nearer than its rim to the tile's side.</summary>
    private static string[] SpiltCaptions(Driver driver, MenuGroup unfolded)
    {
        const float Rim = 2;
        driver.Loop.View.Prepare();
        // The array is filled here, while the tray is open; a query left lazy would run only after
        // the next Unfold call had changed the tray.
        string[] faults =
        [
            .. from tab in unfolded.Tabs
            from tile in driver.Buttons(MenuTable.Of(tab).Name)
            let caption = Assert.Single(driver.Shown<Label>(tile))
            let letters = caption.ToScreen.MapRect(caption.LetterBounds)
            let room = tile.ScreenBounds
            where letters.Left < room.Left + Rim || letters.Right > room.Right - Rim
            select $"\"{caption.Text}\" {letters.Left - room.Left:0.#} and {room.Right - letters.Right:0.#} px in",
        ];
        driver.Unfold(unfolded);
        return faults;
    }

    [Fact]
    public void AGroupUnfoldsTabByTabIgnoresAHastyPressAndGivesWay()
    {
        using var driver = Driver.InMain(Profile.Mid);
        // Counts the tabs that have a button on show, so a tray still unfolding gives a number
        // between none and its full count.
        int Tabs(MenuGroup group) => group.Tabs.Count(tab => driver.Buttons(MenuTable.Of(tab).Name).Count > 0);

        driver.Click(MenuGroup.Store.Name);
        Assert.Equal(1, Tabs(MenuGroup.Store));
        // This press falls 0.15 s after the first and is ignored: 0.2 s later the tray is open
        // with its three tabs, where a counted press would have folded it.
        driver.Wait(0.15).Click(MenuGroup.Store.Name).Wait(0.2);
        Assert.Equal(3, Tabs(MenuGroup.Store));

        driver.Unfold(MenuGroup.Collection).Unfold(MenuGroup.Passes);
        // Collection has put Store away, but Passes leaves Collection open with its two tabs:
        // unfolding a group does not close each other one.
        Assert.Equal([0, 2, 4], new[] { MenuGroup.Store, MenuGroup.Collection, MenuGroup.Passes }.Select(Tabs));

        driver.OpenMenu(Menu.Buff).Back();
        // Opening a screen folds whatever trays were open, and coming back does not unfold them
        // again.
        Assert.Equal(0, MenuGroup.All.Sum(Tabs));
    }

    // A bottom bar's group on its plate and a round one on its disc: while the tray's rest drops a press, the button stands
    // grey, so that the dropped press is seen to have come too soon; it lights as the rest ends and then takes the press.
    [Theory]
    [InlineData("Store")]
    [InlineData("Pass")]
    public void AGroupsButtonStandsGreyWhileItsTrayRestsAndLightsAfter(string name)
    {
        using var driver = Driver.InMain(Profile.Mid);
        var group = MenuGroup.All.Single(group => group.Id == name);
        var button = (MenuTile)driver.Button(group.Name);
        var fold = button.Ancestor<FoldOut>()!;
        // A tile with a Look wears the grey style itself; one without wears it on the disc inside
        // it. The style and IsLit are both checked, so look and state cannot drift apart.
        bool Grey()
        {
            driver.Loop.View.Prepare();
            var disc = button.Subtree().OfType<Panel>().FirstOrDefault();
            return !button.IsLit && (button.Look is null ? disc!.Style == button.ShutLook : button.Style == button.ShutLook);
        }

        // What it shows fades over the grey as the rest goes on, not at once: a single press looks pressed and open, not blinking.
        float Shown() => button.Children.OfType<Column>().Single().Alpha;

        Assert.False(Grey());
        driver.Click(button);
        Assert.True(fold.IsOpen);
        Assert.True(Grey(), "the button is lit while its tray's rest drops a press");
        // Read right after the press, when the fade has barely begun; by 0.15 s the face must be
        // down to 0.6 or less.
        Assert.True(Shown() > 0.8f, $"a press blinks to {Shown():0.00}");
        driver.Wait(0.15).Click(button);
        Assert.True(fold.IsOpen);
        Assert.True(Grey());
        Assert.True(Shown() <= 0.6f, $"a resting button shows its face at {Shown():0.00}");

        // Together with the 0.15 s before, 0.35 s have passed since the press that counted. The
        // dropped press has not prolonged the rest.
        driver.Wait(0.2);
        Assert.False(Grey());
        Assert.Equal(1, Shown());
        driver.Click(button);
        Assert.False(fold.IsOpen);
        // Folding starts a rest of its own, just as unfolding does.
        Assert.True(Grey());
    }

    [Fact]
    public void TheStageLockRestartsWithAStageChangeAndStandsStillBehindAScreen()
    {
        using var driver = Driver.InMain();
        var stageLock = driver.Game.Main.Panel.Openers.StageLock;
        driver.WaitUntil(() => stageLock.IsReleased);

        driver.Game.Main.Battle.StageChange(1);
        // The lock holds through 150 frames after the change and lets go on the next one, so an
        // early and a late release both fail.
        driver.Host.Frames(150);
        Assert.False(stageLock.IsReleased);
        driver.Host.Frames();
        Assert.True(stageLock.IsReleased);

        // Starts the lock anew before the screen opens. The four seconds behind the screen must
        // not count towards its release.
        stageLock.Rewind();
        driver.OpenMenu(Menu.Buff).Wait(4);
        Assert.False(stageLock.IsReleased);
    }

    [Fact]
    public void ALateAnswerLeavesTheScreenThatWasOpenedMeanwhile()
    {
        using var driver = Driver.InMain();
        // Holds the matching answer until the returned action is called, so the test decides that
        // it arrives after another screen has opened.
        var answer = driver.Transport.HoldBack("Type=8");
        driver.Unfold(MenuGroup.Store).Click("Menu.Shop").OpenMenu(Menu.ItemInfo);

        answer();
        driver.Wait(0.2);

        Assert.IsType<ItemInfoUI>(driver.Game.Main.Screens.Current);
        // An empty toast shows that the late answer also brings no message about a screen the
        // player has left.
        Assert.Equal("", driver.Toast);
    }

    /// <summary>
    /// The two gaps stand on either side of three seconds: up to there the warning still holds and
    /// the second press is not answered with it again.
    /// </summary>
    [Theory]
    [InlineData(2.9, false)]
    [InlineData(3.1, true)]
    public void TheBackKeyOnlyWarnsAgainWhenTheSecondPressComesLate(double gap, bool warnsAgain)
    {
        using var driver = Driver.InMain(arrange: data => data.MainQuest_Index = 2);
        Assert.Equal(T("PopUI/메인_뒤로가기"), driver.Back().Toast);

        // Cleared so that the comparison sees only a warning given by the second press, not the
        // first one still standing.
        driver.Game.Toast.Clear();
        Assert.Equal(warnsAgain, driver.Wait(gap).Back().Toast == T("PopUI/메인_뒤로가기"));
    }

    /// <summary>
    /// At scale 0 a frame may hold no game step, at 3 several. A press read once per step would be
    /// lost in the first case and counted again in the second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ABackPressCountsOnceHoweverManyStepsItsFrameHas(float timeScale)
    {
        using var driver = Driver.InMain(arrange: data => data.MainQuest_Index = 2);
        driver.OpenMenu(Menu.Info).Loop.TimeScale = timeScale;

        // The first press only closes the screen; if it counted twice, the warning would already
        // stand here.
        Assert.Equal((false, ""), (driver.Back().Data.Ui_Open, driver.Toast));
        Assert.Equal((false, T("PopUI/메인_뒤로가기")), (driver.Back().Data.Ui_Open, driver.Toast));
    }

    // The chat once let the first press warn of leaving and the second open the exit panel, while it stayed open.
    [Theory]
    [InlineData(Menu.Alarm, "Ui_Close")]
    [InlineData(Menu.Chatting, "ChatSend")]
    public void TheBackKeyPutsAwayWhatLiesOverThePanelBeforeItSpeaksOfLeaving(Menu overlay, string overlayButton)
    {
        using var driver = Driver.InMain(arrange: data => data.MainQuest_Index = 2);
        // Two things lie open, the overlay and the Store tray, and two presses must put both away
        // without a word about leaving.
        driver.Wait(4).OpenMenu(overlay).Unfold(MenuGroup.Store).Back().Back();

        Assert.Equal("", driver.Toast);
        Assert.Empty(driver.Buttons(overlayButton).Concat(driver.Buttons("Menu.Summon")));
        // With nothing left open, the next press warns and the one after it opens the exit panel,
        // which takes the warning down.
        Assert.Equal((true, ""), (driver.Back().Back().Data.Ui_Open, driver.Toast));
    }

    [Fact]
    public void TheWarningToLeaveGoesWhenAScreenOpensOverThePanel()
    {
        using var driver = Driver.InMain(arrange: data => data.MainQuest_Index = 2);
        Assert.Equal(T("PopUI/메인_뒤로가기"), driver.Back().Toast);
        Assert.Equal("", driver.OpenMenu(Menu.Bubble).Toast);
        // Closing the screen neither brings the old warning back nor counts as a first press
        // towards leaving.
        Assert.Equal("", driver.Back().Wait(0.5).Toast);
    }

    [Fact]
    public void ANewPlayerMeetsTheGuideOncePerRun()
    {
        using var driver = Driver.InMain();
        driver.Relaunch();
        driver.EnterMain();
        Assert.IsType<BubbleUI>(driver.Game.Main.Screens.Current);

        // Loads the main scene again within the same run, where the guide must stay away; the
        // relaunch before it began a new run.
        driver.Loop.LoadScene(() => new Game.UI.Main.MainScene(Core.Requests.Answer.NoConnection));
        Assert.Null(driver.Wait(0.1).Game.Main.Screens.Current);
    }

    [Fact]
    public void TheStoreDotMovesToItsTabWhenTheGroupUnfolds()
    {
        // These values leave the Store group without a dot at the start, so the tickets alone
        // account for the one that appears.
        using var driver = Driver.InMain(arrange: data => (data.Shop_FreeRubyCount, data.AdReward_StepDailyGift) = (1, 6));
        bool HasDot(string name) => driver.Shown<RedDot>(driver.Button(name)).Count > 0;
        Assert.False(HasDot("Group.Store"));

        driver.Data.Change(Key.MagicTicket, 10);
        Assert.True(HasDot("Group.Store"));

        driver.Unfold(MenuGroup.Store);
        // The group's button gives up its dot while its tabs are in sight, and only the tab
        // concerned carries it.
        Assert.Equal((false, true, false), (HasDot("Group.Store"), HasDot("Menu.Summon"), HasDot("Menu.Shop2")));
    }

    // Once the pass's button stands in the row, the two trays at its left hung to the left of their buttons over the end of
    // the boss button; they move right as far as they must, and stay on the screen and under their button.
    // A menu answers with a toast while its tray is open below the round buttons, as the collection event does between two
    // events: the toast stands clear of the tray's tabs, which it would otherwise draw over though it takes no press.
    [Theory]
    [InlineData("Quest")]
    [InlineData("Event")]
    [InlineData("Pass")]
    [InlineData("Social")]
    [InlineData("Option")]
    public void AnOpenTrayStandsClearOfTheBossButtonAndAToastOfTheTray(string group)
    {
        using var driver = Driver.InMain(Profile.Late, options: new DriverOptions { Language = "German" });
        var opened = MenuGroup.All.Single(it => it.Id == group);
        driver.Unfold(opened).Wait(0.5).Loop.View.Prepare();

        var tray = Assert.IsAssignableFrom<Widget>(driver.Buttons(MenuTable.Of(opened.Tabs[0]).Name)[0].Parent!.Parent).ScreenBounds;
        var button = driver.Buttons(opened.Name)[0].ScreenBounds;
        Assert.False(tray.IntersectsWith(driver.Buttons("BossButton")[0].ScreenBounds), $"{tray} over the boss button");
        // The tray may reach past its button to the right, but no further than the Option button's
        // edge. For the Option group both limits are the same, so the edges must meet exactly.
        Assert.InRange(tray.Right, button.Right, driver.Buttons(MenuGroup.Options.Name)[0].ScreenBounds.Right);
        Assert.True(tray.Left < button.Left, $"{tray} not under {button}");

        driver.Game.Toast.Open(T("PopUI/수집_이벤트미시작", "19.07.2027"), 3);
        // Half a second lets the toast take its place, well within the 3 it was given.
        driver.Wait(0.5).Loop.View.Prepare();

        var toast = driver.Game.Toast.ScreenBounds;
        var tabs = opened.Tabs.SelectMany(tab => driver.Buttons(MenuTable.Of(tab).Name)).ToArray();
        // Guards the check below, which would pass without testing anything if no tab were found.
        Assert.NotEmpty(tabs);
        Assert.DoesNotContain(tabs, tab => tab.ScreenBounds.IntersectsWith(toast));
    }
}
