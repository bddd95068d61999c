using System.Numerics;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Quests;
using SkiaSharp;

namespace Lunabel.Game.Tests.Battle.View;

public sealed class BattleViewTests
{
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Late)]
    public void WhatIsDrawnNeverChangesWhatHappens(Profile profile)
    {
        string watched = Outcome(profile, _ => { }, draws: true);
        Assert.Equal(watched, Outcome(profile, data => data.Setting_Magic = data.Setting_Damage = data.Setting_SE = false));
        Assert.Equal(watched, Outcome(profile, data => data.IdleMode = true));
        Assert.Equal(watched, Outcome(profile, data => data.HellFireSkin[3] = data.MagicCircleSkin[2] = data.MagicCircleSkin[5] = 1));
    }

    [Fact]
    public void NumbersReadAsTheirKindAndAHealOfNothingIsNotDrawn()
    {
        using var field = new Sparring(0, 3);
        var (numbers, enemy) = (field.Battle.Numbers, field.Enemies[0]);

        numbers.DamageDraw(enemy, 1234.9, DamageStyle.Critical, stack: 2);
        numbers.DamageDraw(enemy, 1, DamageStyle.Normal);
        numbers.DamageDraw(field.Enemies[1], 1, DamageStyle.Heal);
        numbers.DamageDraw(field.Enemies[1], 0, DamageStyle.Heal);
        numbers.ChrDamageDraw(0, ChrNumber.Heal);
        numbers.ChrDamageDraw(-1, ChrNumber.Miss);

        Assert.Equal(["1234 [D7D7D7]X2", "BLOCK", "+1", "Miss"], Live(field));
        field.Driver.Wait(0.6);
        Assert.Empty(Live(field));
    }

    [Fact]
    public void ANumberTakenWhileStillShownStartsAfresh()
    {
        using var field = new Sparring();
        for (int amount = 11; amount <= 15; amount++)
            field.Battle.Numbers.ChrDamageDraw(amount, ChrNumber.Hit);
        field.Driver.Wait(0.3);
        Assert.Contains("11", Live(field));

        field.Battle.Numbers.ChrDamageDraw(16, ChrNumber.Hit);

        field.Driver.Wait(0.3);
        Assert.Equal(["16"], Live(field));
    }

    [Fact]
    public void FastNormalHitsAreThinnedButNotTheOneThatKills()
    {
        using var field = new Sparring(0);
        void Hit(int amount) => field.Battle.Numbers.DamageDraw(field.Enemies[0], amount, DamageStyle.Normal, normalAttack: true);

        Hit(10);
        field.Driver.Wait(0.04);
        Hit(20);
        field.Enemies[0].Enemy_HP = 0;
        Hit(30);

        // The kill is added to the number that still pops; the thinned hit is not.
        Assert.Equal(["40"], Live(field));
    }

    [Fact]
    public void HitsThatLandTogetherReadAsOneAndOnlyTheLargestFewAndTheKillStay()
    {
        using var field = new Sparring(0);
        var (numbers, enemy) = (field.Battle.Numbers, field.Enemies[0]);
        void Hit(double amount, DamageStyle style = DamageStyle.Normal, int stack = 1) => numbers.DamageDraw(enemy, amount, style, stack);

        foreach (double amount in new[] { 5.9, 80, 20 })
            Hit(amount);
        Hit(7, stack: 2);
        Hit(1);
        Hit(30, DamageStyle.Critical);
        Assert.Equal(["105", "30"], Live(field).Order());

        // Once a number has popped, the next hit has one of its own.
        field.Driver.Wait(0.12);
        Hit(50);
        Hit(6);
        Assert.Equal(["105", "56"], Live(field).Order());

        field.Driver.Wait(0.12);
        enemy.Enemy_HP = 0;
        Hit(2);
        Assert.Equal(["105", "2"], Live(field).Order());
    }

    /// <summary>A number that takes in a hit as it pops is as wide as one shown with that amount from the first.</summary>
    [Fact]
    public void ANumberThatTakesInAHitIsMeasuredAgain()
    {
        using var field = new Sparring(0, 6);
        var numbers = field.Battle.Numbers;
        numbers.DamageDraw(field.Enemies[0], 5, DamageStyle.Normal);
        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        numbers.DamageDraw(field.Enemies[0], 123_456, DamageStyle.Normal);
        numbers.DamageDraw(field.Enemies[1], 123_461, DamageStyle.Normal);
        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();

        var shown = field.Driver.Shown<DamgeDraw_MG>().Where(label => label.IsLive).OrderBy(label => label.ScreenBounds.MidX).ToArray();
        Assert.Equal(2, shown.Length);
        var (joined, fresh) = (shown[0], shown[1]);
        Assert.Equal(fresh.Text, joined.Text);
        Assert.Equal(fresh.ScreenBounds.Width, joined.ScreenBounds.Width, 0.01f);
    }

    [Fact]
    public void AWholeWaveUnderFireShowsOnlyItsLargestNumbers()
    {
        using var field = new Sparring(0, 1.5f, 3, 4.5f, 6);
        foreach (var (round, style) in new[] { (1, DamageStyle.Normal), (2, DamageStyle.Critical) })
        {
            foreach (var enemy in field.Enemies)
                field.Battle.Numbers.DamageDraw(enemy, (enemy.Enemy_Index + 1) * 1000 * round, style);
        }

        Assert.Equal(["1K", "4000", "5000", "6000", "8000"], Live(field).Order());
    }

    [Fact]
    public void NumbersSideBySideInARowNeverTouchAsTheyPopIn()
    {
        using var field = new Sparring(0, 2.9f);
        for (int round = 0; round < 30; round++)
        {
            foreach (var enemy in field.Enemies)
                field.Battle.Numbers.DamageDraw(enemy, 123_456_789_012, DamageStyle.Normal, stack: 9);
            field.Driver.Host.Screenshot(scale: 0.1f).Dispose();

            // As it pops in, a number is drawn wider by as much as 36 pixels.
            var drawn = field.Driver.Shown<DamgeDraw_MG>()
                .Where(label => label.IsLive)
                .Select(label => SKRect.Inflate(label.ScreenBounds, 18, 0))
                .ToArray();
            Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.False(pair.First.IntersectsWith(pair.Second), $"round {round}: {pair}"));
            field.Driver.Wait(1);
        }
    }

    /// <summary>
    /// Numbers over close neighbours, each as wide as the room between them or wider: one that finds no free row over its figure
    /// stands a little aside, or in the row above, rather than hiding one still shown.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.8f)]
    [InlineData(0.5f, 2.5f)]
    public void ANumberWithNoRoomOverItsFigureStandsAsideOrAboveBeforeOneShownGivesWay(float second, float third)
    {
        using var field = new Sparring(0, second, third);
        for (int round = 0; round < 12; round++)
        {
            foreach (var enemy in field.Enemies)
            {
                field.Battle.Numbers.DamageDraw(enemy, 123_456_789, DamageStyle.Normal, stack: 9);
                field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
            }

            Assert.True(Live(field).Length == field.Enemies.Length, $"round {round}: {string.Join(", ", Live(field))}");
            field.Driver.Wait(1);
        }
    }

    /// <summary>However long its amount and count, a number is drawn smaller rather than wider than three battle units.</summary>
    [Fact]
    public void ALongNumberIsDrawnSmallerRatherThanWider()
    {
        using var field = new Sparring(0);
        BigNumber huge = 8_888e300;
        field.Battle.Numbers.DamageDraw(field.Enemies[0], huge * huge * huge, DamageStyle.Critical, stack: 999);
        field.Driver.Wait(0.2);
        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        var number = Assert.Single(field.Driver.Shown<DamgeDraw_MG>(), label => label.IsLive);
        Assert.InRange(number.ScreenBounds.Width, 2.5f * BattleLayers.Unit, 3 * BattleLayers.Unit);
    }

    [Fact]
    public void NumbersCoverNoFigureBarOrBubble()
    {
        using var field = new Sparring(0, 2.5f);
        field.Battle.Speech.Open("Hold it!", seconds: 5);
        field.Driver.Wait(0.3);

        for (int amount = 1; amount <= 6; amount++)
        {
            field.Battle.Numbers.DamageDraw(field.Enemies[amount % 2], amount * 1000, DamageStyle.Critical);
            field.Battle.Numbers.ChrDamageDraw(amount, ChrNumber.Hit);
        }

        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();

        var placed = field.Driver.Shown<DamgeDraw_MG>().Where(label => label.IsLive).Select(label => label.ScreenBounds).ToArray();
        field.Battle.Text.Survey();
        Assert.NotEmpty(placed);
        Assert.All(placed, number => Assert.True(field.Battle.Text.IsClear(number)));
    }

    [Fact]
    public void ANumberGivesWayToABubbleThatOpensOverIt()
    {
        using var field = new Sparring(0);
        var number = OnePopped(field);

        var speech = field.Battle.Speech;
        speech.Position = new Vector2(number.MidX, -number.Bottom - 4) / BattleLayers.Unit;
        speech.Open("Mine!", seconds: 5);
        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();

        Assert.True(speech.ScreenBounds?.IntersectsWith(number));
        Assert.DoesNotContain(field.Driver.Shown<DamgeDraw_MG>(), label => label.IsLive);
    }

    // A name just above a number: the number rises over it as it fades, and it is the number that goes.
    [Fact]
    public void ANumberGivesWayToALootNameThatItRisesOverAsItFades()
    {
        using var field = new Sparring(0);
        var number = OnePopped(field);
        field.Battle.Text.KeepClear(FieldRank.LootName, () => new SKRect(number.Left, number.Top - 16, number.Right, number.Top - 4));

        field.Driver.Wait(0.3);
        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        Assert.Single(field.Driver.Shown<DamgeDraw_MG>(), label => label.IsLive);
        field.Driver.Wait(0.2);
        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        Assert.DoesNotContain(field.Driver.Shown<DamgeDraw_MG>(), label => label.IsLive);
    }

    // A loot name lies just over an enemy's head, where its numbers rise, at spots across the name and a little above and below
    // it. A number keeps as far off the name's letters as two names keep off each other's: kept off the name's box alone, its rim
    // touched the letters beside it and came within a few pixels of them above or below.
    [Fact]
    public void NumbersKeepOffALootNamesLettersAsTwoNamesDo()
    {
        using var field = new Sparring(0);
        var (battle, enemy) = (field.Battle, field.Enemies[0]);
        var (faults, probe) = (new List<string>(), battle.Layers.Enemies.Add(new Node()));
        int seen = 0;
        foreach (float across in (float[])[-0.9f, -0.55f, 0, 0.55f, 0.9f])
        {
            foreach (float below in (float[])[-30, -18, -6, 2, 8, 14, 20, 26])
            {
                battle.Drops.Remove();
                battle.Drops.Show(DropKind.Of(Currency.Gold), 75, new Vector2(-3, -1.5f));
                Label? name = null;
                for (int picture = 0; picture < 75 && name is null; picture++)
                {
                    field.Data.DropItem_ScrollSpeed = 0;
                    field.Driver.Host.Frames();
                    field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
                    name = field.Driver.Shown<Label>(battle.Layers.Loot).FirstOrDefault(label => label.Drawn && label.Alpha >= 1);
                }

                Assert.NotNull(name);
                var letters = name.ToScreen.MapRect(name.LetterBounds);
                probe.Position = enemy.DrawnHead;
                var head = probe.ToScreen.MapPoint(0, 0);
                var to = new SKPoint(letters.MidX + (across * letters.Width), letters.Bottom + below);
                enemy.Position += new Vector2(to.X - head.X, head.Y - to.Y) / BattleLayers.Unit;
                field.Data.DropItem_ScrollSpeed = 0;
                field.Driver.Host.Frames();
                battle.Numbers.DamageDraw(enemy, 5000, DamageStyle.Critical);
                field.Data.DropItem_ScrollSpeed = 0;
                field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
                letters = name.ToScreen.MapRect(name.LetterBounds);
                foreach (var number in field.Driver.Shown<DamgeDraw_MG>().Where(label => label.IsLive))
                {
                    seen++;
                    var ink = number.InkBounds;
                    bool apart = ink.Left >= letters.Right + FieldText.NameGap || ink.Right <= letters.Left - FieldText.NameGap
                        || ink.Top >= letters.Bottom + FieldText.NameLineGap || ink.Bottom <= letters.Top - FieldText.NameLineGap;
                    if (!apart)
                        faults.Add($"{across} across, {below} below: the number's ink {ink} by the name's {letters}");
                }

                field.Driver.Wait(0.6);
            }
        }

        Assert.InRange(seen, 20, int.MaxValue);
        Assert.Empty(faults);
    }

    // The named enemy's two badges stand in a row narrower than their words' plate under them, centred over it as under the
    // bar: beside them, over the plate's ends, nothing is drawn, and a number may stand there; the badges and the words stay clear.
    [Fact]
    public void ANumberMayStandBesideTheBadgesOverTheEndsOfTheWordsPlate()
    {
        using var field = new Sparring(0);
        field.Enemies[0].Lines.Insert(StatusTexts.Earring2);
        field.Enemies[0].Lines.Insert(StatusTexts.Ring4Slow);
        field.Driver.Wait(0.1);
        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();

        var overlay = field.Battle.Layers.Overlay;
        var badges = field.Driver.Shown<Picture>(overlay).Where(picture => picture.Art.StartsWith("Status_", StringComparison.Ordinal))
            .Select(picture => picture.ScreenBounds).Aggregate(SKRect.Union);
        var words = field.Driver.Shown<Label>(overlay).Single(label => label.Text.Contains(" · ", StringComparison.Ordinal));
        var plate = Assert.IsAssignableFrom<Widget>(words.Parent).ScreenBounds;
        Assert.True(plate.Width > badges.Width + 60, $"the plate {plate} beside the badges {badges}");
        Assert.Equal(plate.MidX, badges.MidX, tolerance: 2);

        field.Battle.Text.Survey();
        var beside = new SKRect(plate.Left + 2, badges.Top, badges.Left - 8, badges.Bottom);
        Assert.True(field.Battle.Text.IsClear(beside), $"{beside} beside the badges {badges}");
        Assert.False(field.Battle.Text.IsClear(SKRect.Inflate(badges, -2, -2)));
        Assert.False(field.Battle.Text.IsClear(new SKRect(plate.Left + 2, plate.Top + 2, plate.Left + 10, plate.Bottom - 2)));
    }

    [Fact]
    public void OfTwoEnemyBubblesThatRunIntoEachOtherTheFirstStays()
    {
        using var field = new Sparring(3, 3.3f);

        // Where a bubble stands is known once it has been drawn.
        float[] Speakers()
        {
            for (int frame = 0; frame < 2; frame++)
            {
                field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
                field.Driver.Host.Frames();
            }

            return [.. field.Driver.Shown<BubbleEnemyMSG>().Select(bubble => bubble.Parent!.X).Order()];
        }

        field.Enemies[0].StageBurning_Start();
        Speakers();
        field.Enemies[1].StageBurning_Start();
        Assert.Equal([3f], Speakers());

        // Apart, both are read.
        field.Enemies[1].Position = new Vector2(6.9f, -1.7f);
        field.Enemies[1].StageBurning_Start();
        Assert.Equal([3f, 6.9f], Speakers());
    }

    [Fact]
    public void StatusLinesUnderAPanelOfTheHudAreNotShown()
    {
        using var field = new Sparring(0);
        field.Enemies[0].StageBurning_Start();
        field.Driver.Wait(0.1);
        var shown = field.Driver.Texts(field.Battle.Layers.Overlay);

        // A panel over the lower half of the screen, where the enemy's bar and its lines stand.
        SKRect? panel = new SKRect(-640, 0, 640, 360);
        field.Battle.Text.KeepHudClear(() => panel);
        field.Driver.Wait(0.1);
        Assert.NotEmpty(shown.Except(field.Driver.Texts(field.Battle.Layers.Overlay)));

        panel = null;
        field.Driver.Wait(0.1);
        Assert.Equal(shown, field.Driver.Texts(field.Battle.Layers.Overlay));
    }

    [Fact]
    public void ABubbleComesDownFromUnderAPanelOfTheHudOverIt()
    {
        using var field = new Sparring(0);
        field.Enemies[0].StageBurning_Start();
        field.Driver.Wait(0.1);
        var bubble = Assert.Single(field.Driver.Shown<BubbleEnemyMSG>());
        var free = Assert.NotNull(bubble.ScreenBounds);

        SKRect? panel = new SKRect(free.Left - 50, -360, free.Right + 50, free.MidY);
        field.Battle.Text.KeepHudClear(() => panel);
        field.Driver.Wait(0.1);
        var lowered = Assert.NotNull(bubble.ScreenBounds);
        Assert.True(lowered.Top >= panel.Value.Bottom, $"{lowered} under {panel}");

        panel = null;
        field.Driver.Wait(0.1);
        Assert.Equal(free.Top, bubble.ScreenBounds?.Top);
    }

    // A near guardian's list of status names once ran down over the quest tracker, the round buttons beside it and the menu's
    // bar: every block over the field keeps its words off, as those at the top did, and so does a tray unfolded from one.
    [Fact]
    public void EveryBlockOverTheFieldKeepsItsWordsOff()
    {
        using var field = new Sparring(0);
        var driver = field.Driver.Unfold(MenuGroup.Equipment);
        var tab = driver.Button(MenuTable.Of(MenuGroup.Equipment.Tabs[0]).Name);
        Widget[] blocks =
        [
            driver.Find<MainQuestTracker>(), driver.Button("Menu_HideUi"), driver.Button(MenuTable.Of(Menu.Chatting).Name),
            driver.Button(MenuGroup.Store.Name), driver.Button(MenuGroup.Options.Name), (Widget)tab.Parent!.Parent!,
        ];
        field.Battle.Text.Survey(FieldRank.Hud);
        foreach (var block in blocks)
            Assert.False(field.Battle.Text.IsClear(block.ScreenBounds, FieldRank.Hud), $"{block.GetType().Name} is not kept clear");

        // Hidden for watching, the panel leaves the field to its words but for the button that brings it back.
        var tracker = blocks[0].ScreenBounds;
        driver.Click("Menu_HideUi").Wait(0.1);
        var restore = driver.Button("Menu_ShowUi").ScreenBounds;
        field.Battle.Text.Survey(FieldRank.Hud);
        Assert.Equal((true, false), (field.Battle.Text.IsClear(tracker, FieldRank.Hud), field.Battle.Text.IsClear(restore, FieldRank.Hud)));
    }

    [Fact]
    public void ABubbleKeepsBelowAPanelOfTheHudAsThePanelMovesAndGoes()
    {
        using var field = new Sparring(0);
        field.Enemies[0].StageBurning_Start();
        field.Driver.Wait(0.1);
        var bubble = Assert.Single(field.Driver.Shown<BubbleEnemyMSG>());
        var free = Assert.NotNull(bubble.ScreenBounds);

        // The stage's panel, which the bubble stood clear of, comes down over the bubble's top, moves lower still, and goes.
        var hud = field.Driver.Find<StageHud>();
        var (home, at) = (hud.Position, hud.ScreenBounds);
        foreach (float bottom in (float[])[free.MidY - 10, free.MidY])
        {
            hud.Position = home + new Vector2(free.MidX - at.MidX, at.Bottom - bottom);
            field.Driver.Wait(0.1);
            var lowered = Assert.NotNull(bubble.ScreenBounds);
            Assert.True(lowered.Top >= hud.ScreenBounds.Bottom, $"{lowered} under {hud.ScreenBounds}");
        }

        hud.Visible = false;
        field.Driver.Wait(0.1);
        Assert.Equal(free.Top, bubble.ScreenBounds?.Top);
        (hud.Position, hud.Visible) = (home, true);
    }

    // Picture by picture: a speaker who steps under a panel of the HUD, and a longer line that grows up under one, are drawn
    // below it from their first picture on.
    [Fact]
    public void NoPictureDrawsABubbleUnderAPanelOfTheHud()
    {
        using var field = new Sparring(0);
        SKRect? panel = null;
        field.Enemies[0].StageBurning_Start();
        Picture();
        var bubble = Assert.Single(field.Driver.Shown<BubbleEnemyMSG>());
        var free = Assert.NotNull(bubble.ScreenBounds);

        // Over the field to the right of the bubble, down past its top.
        panel = new SKRect(free.Right + 4, -360, 640, free.MidY);
        field.Battle.Text.KeepHudClear(() => panel);
        Picture();
        field.Enemies[0].Position += new Vector2(2, 0);
        for (int picture = 0; picture < 3; picture++)
            Picture();
        Assert.True(bubble.ScreenBounds?.Right > panel.Value.Left, "the bubble did not step under the panel");

        // Over the whole field, just over the bubble's top, which a longer line grows past.
        panel = new SKRect(-640, -360, 640, bubble.ScreenBounds!.Value.Top - 2);
        Picture();
        bubble.Open("A line long enough to take three or four lines in its bubble, and so to reach up under the panel.", seconds: 30);
        Picture();
        Picture();

        void Picture()
        {
            field.Driver.Host.Frames();
            field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
            foreach (var shown in field.Driver.Shown<BubbleMSG>())
            {
                var drawn = Assert.NotNull(shown.ScreenBounds);
                Assert.False(panel is { } over && over.IntersectsWith(drawn), $"{drawn} under {panel}");
            }
        }
    }

    // Picture by picture: a block of the HUD that moves as the picture itself is prepared, as the stage's block stepping aside
    // for a mode's boss, has the mage's bubble and an enemy's below it in that very picture.
    [Fact]
    public void ABlockThatMovesAsThePictureIsPreparedHasNoBubbleUnderItInThatPicture()
    {
        using var field = new Sparring(0);
        var block = field.Driver.Game.Main.Panel.Add(new SteppingAside());
        field.Battle.Text.KeepHudClear(block);
        field.Battle.Speech.Open("Here we go!", seconds: 30);
        field.Enemies[0].StageBurning_Start();
        Picture();

        foreach (var bubble in field.Driver.Shown<BubbleMSG>())
        {
            var free = Assert.NotNull(bubble.ScreenBounds);
            block.Over = new SKRect(free.Left - 20, free.Top - 40, free.Right + 20, free.Top + 10);
            field.Driver.Loop.View.Invalidate();
            Picture();
            var drawn = Assert.NotNull(bubble.ScreenBounds);
            Assert.False(drawn.IntersectsWith(block.ScreenBounds), $"{drawn} under {block.ScreenBounds}");
        }

        void Picture()
        {
            field.Driver.Host.Frames();
            field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        }
    }

    [Fact]
    public void TheNamedEnemysWordsBreakOnlyBetweenLinesAndLeaveANeighbourItsOwnBadges()
    {
        using var field = new Sparring(0, 2);
        var (named, neighbour) = (field.Enemies[0], field.Enemies[1]);
        StatusLine[] lines =
            [
                StatusTexts.Earring2,
                StatusTexts.ArtifactA7,
                StatusTexts.FlameShard,
                StatusTexts.HellFire,
                StatusTexts.AngelRay,
                StatusTexts.Ring4Slow,
            ];
        Array.ForEach(lines, line => named.Lines.Insert(line));
        neighbour.Lines.Insert(StatusTexts.Ring4Defense);
        field.Driver.Wait(0.1);

        var overlay = field.Battle.Layers.Overlay;
        string words = Assert.Single(field.Driver.Texts(overlay), text => text.Contains(lines[0].Words, StringComparison.Ordinal));
        string[][] rows = [.. words.Split('\n').Select(row => row.Split(" · "))];
        Assert.True(rows.Length > 1, words);
        Assert.Equal(lines.Select(line => line.Words), rows.SelectMany(row => row));

        // Every line keeps its badge, the neighbour's too, and a badge tells its kind of line by its icon.
        var badges =
            field.Driver.Shown<Picture>(overlay).Where(picture => picture.Art.StartsWith("Status_", StringComparison.Ordinal)).ToList();
        Assert.Equal(lines.Length + 1, badges.Count);
        Assert.Equal(4, badges.Select(picture => picture.Art).Distinct().Count());
    }

    // A neighbour standing a little nearer, its bar and badges level with the words' rows, as in a crowded mode fight.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void TheNamedEnemysWordsStandApartFromANeighboursBarAndBadges(float nearer)
    {
        using var field = new Sparring(0, 2);
        var (named, neighbour) = (field.Enemies[0], field.Enemies[1]);
        StatusLine[] lines =
            [StatusTexts.Earring2, StatusTexts.ArtifactA7, StatusTexts.FlameShard, StatusTexts.HellFire, StatusTexts.AngelRay];
        Array.ForEach(lines, line => named.Lines.Insert(line));
        neighbour.Lines.Insert(StatusTexts.Ring4Defense);
        neighbour.Lines.Insert(StatusTexts.Ring4Slow);
        neighbour.Position -= new Vector2(0, nearer);
        field.Driver.Wait(1);

        var overlay = field.Battle.Layers.Overlay;
        var label = field.Driver.Shown<Label>(overlay).Single(label => label.Text.Contains(lines[0].Words, StringComparison.Ordinal));
        var words = (label.Parent as Panel)?.ScreenBounds ?? label.ScreenBounds;

        // The neighbour's bar and badge chips are those centred on its side, two units to the right of the named enemy.
        float middle = words.MidX + BattleLayers.Unit;
        SKRect[] theirs = [.. field.Driver.Shown<Widget>(overlay).Where(node => node is Bar or Panel).Select(node => node.ScreenBounds)
            .Where(box => box.MidX > middle)];
        Assert.Equal(3, theirs.Length);
        float apart = (EnemyBars.WordsApart * BattleLayers.Unit) - 1;
        foreach (var other in theirs)
        {
            var kept = SKRect.Inflate(other, apart, apart);
            Assert.False(kept.IntersectsWith(words), $"Words {words} within {apart} px of {other}");
        }
    }

    // A neighbour whose bar leaves the words' one row a few pixels short of room about their enemy's middle, and one nearer.
    [Theory]
    [InlineData(4, 1)]
    [InlineData((EnemyBars.MostSlide * BattleLayers.Unit) + 6, 2)]
    public void TheNamedEnemysWordsSlideAFewPixelsOffTheirMiddleRatherThanTakeASecondRow(float shortBy, int rows)
    {
        using var field = new Sparring(0, 4);
        var (named, neighbour) = (field.Enemies[0], field.Enemies[1]);
        StatusLine[] lines = [StatusTexts.Earring2, StatusTexts.ArtifactA7];
        Array.ForEach(lines, line => named.Lines.Insert(line));
        neighbour.Lines.Insert(StatusTexts.Ring4Defense);
        field.Driver.Wait(1);
        var overlay = field.Battle.Layers.Overlay;
        var label = field.Driver.Shown<Label>(overlay).Single(label => label.Text.Contains(lines[0].Words, StringComparison.Ordinal));
        var (plate, middle) = (((Panel)label.Parent!).ScreenBounds, label.ScreenBounds.MidX);
        Assert.DoesNotContain('\n', label.Text);

        // The neighbour's bar and badge chips, of which its bar, the widest, stands nearest.
        SKRect[] Theirs() => [.. field.Driver.Shown<Widget>(overlay).Where(node => node is Bar or Panel).Select(node => node.ScreenBounds)
            .Where(box => box.MidX > middle + BattleLayers.Unit)];
        float apart = EnemyBars.WordsApart * BattleLayers.Unit;
        neighbour.Position -= new Vector2((Theirs().Min(box => box.Left) - (plate.Right + apart - shortBy)) / BattleLayers.Unit, 0);
        // The lines are read as a picture is drawn, and laid out for the next.
        field.Driver.Wait(1);
        for (int picture = 0; picture < 2; picture++)
            field.Driver.Host.Screenshot(scale: 0.1f).Dispose();

        plate = ((Panel)label.Parent!).ScreenBounds;
        Assert.Equal(rows, label.Text.Split('\n').Length);
        Assert.All(Theirs(), other => Assert.False(SKRect.Inflate(other, apart - 1, apart - 1).IntersectsWith(plate), $"{plate}, {other}"));
        Assert.InRange(middle - plate.MidX, -0.5f, rows == 1 ? EnemyBars.MostSlide * BattleLayers.Unit : 0.5f);
    }

    // The named enemy low on the field, near the HUD's lower left, a neighbour's badges level with its words' first row: narrowed
    // beside them, the longer words of some languages take more rows than the room above the HUD holds. Thai's shorter words,
    // narrower than the badges above them, keep their own width and so their distance from the neighbour's badges.
    [Theory]
    [InlineData("Japanese")]
    [InlineData("Indonesian")]
    [InlineData("Portuguese")]
    [InlineData("Thai")]
    public void TheNamedEnemysWordsThatANeighbourWouldPushIntoTheHudStandBelowItsBadges(string language)
    {
        using var field = new Sparring(new DriverOptions { Language = language }, -2.25f, 0.15f);
        var (named, neighbour) = (field.Enemies[0], field.Enemies[1]);
        // A guardian's two traits and the five marks of a fight against it.
        StatusLine[] lines =
        [
            new(SKColors.Violet, "PopUI/몬스터강화_마법저항", Framed: true), new(SKColors.Violet, "PopUI/몬스터강화_공격속도", Framed: true),
            StatusTexts.Ring4Defense, StatusTexts.Ring4Slow, StatusTexts.Neck6, StatusTexts.FlameShard, StatusTexts.HellFire,
        ];
        Array.ForEach(lines, line => named.Lines.Insert(line));
        Array.ForEach(lines[1..], line => neighbour.Lines.Insert(line));
        foreach (var enemy in field.Enemies)
            enemy.Position = enemy.Position with { Y = -2.02f };
        field.Driver.Wait(1);

        var overlay = field.Battle.Layers.Overlay;
        string first = named.Lines.First(line => line.IsShown).Words;
        var label = field.Driver.Shown<Label>(overlay).SingleOrDefault(label => label.Text.Contains(first, StringComparison.Ordinal));
        Assert.True(label is not null, $"No words under the named enemy in {language}");
        Assert.All(lines, line => Assert.Contains(line.Words, label.Text, StringComparison.Ordinal));
        var words = (label.Parent as Panel)?.ScreenBounds ?? label.ScreenBounds;
        Assert.True(field.Battle.Text.IsClear(words, FieldRank.Hud), $"Words {words} under the HUD");
        // The neighbour's bar and badge chips are those nearer it than the named enemy.
        float apart = (EnemyBars.WordsApart * BattleLayers.Unit) - 1;
        float between = (named.Position.X + neighbour.Position.X) / 2 * BattleLayers.Unit;
        SKRect[] theirs = [.. field.Driver.Shown<Widget>(overlay).Where(node => node is Bar or Panel && node != label.Parent)
            .Select(node => node.ScreenBounds).Where(box => box.MidX > between)];
        Assert.NotEmpty(theirs);
        Assert.All(theirs, other => Assert.False(SKRect.Inflate(other, apart, apart).IntersectsWith(words), $"{words} by {other}"));
    }

    // An enemy that stands behind the mage, its badges where her own bar is, and one further off.
    [Fact]
    public void AnEnemysBadgesAndWordsKeepOffTheMagesBar()
    {
        using var field = new Sparring(Chr_MG.Feet.X, 0);
        Array.ForEach(field.Enemies, enemy => enemy.Lines.Insert(StatusTexts.Earring2));
        field.Driver.Wait(1);

        var overlay = field.Battle.Layers.Overlay;
        var mageBar = Assert.Single(overlay.Children.OfType<MageBars>()).ScreenBounds;
        var label =
            field.Driver.Shown<Label>(overlay).Single(label => label.Text.Contains(StatusTexts.Earring2.Words, StringComparison.Ordinal));
        SKRect[] lines =
        [
            (label.Parent as Panel)?.ScreenBounds ?? label.ScreenBounds,
            .. field.Driver.Shown<Picture>(overlay).Where(picture => picture.Art.StartsWith("Status_", StringComparison.Ordinal))
                .Select(picture => picture.ScreenBounds),
        ];
        Assert.All(lines, box => Assert.False(box.IntersectsWith(mageBar), $"{box} over the mage's bar {mageBar}"));
        Assert.True(lines[0].MidX > mageBar.Right, "The enemy further off has the words.");
    }

    [Fact]
    public void AStatusThatCountsIsNotShownWithACountOfNone()
    {
        using var field = new Sparring();
        var fury = new StatusLine(SKColors.Red, StatusTexts.KeyOf(Affix.Rage), Framed: true);
        var sturdy = new StatusLine(SKColors.Red, StatusTexts.KeyOf(Affix.HP), Framed: true);

        Assert.Equal((false, true, true), (fury.IsShown, (fury with { Count = 2 }).IsShown, sturdy.IsShown));
        Assert.Equal(("Fury X2", "[FF0000]< Fury X2 >"), ((fury with { Count = 2 }).Words, (fury with { Count = 2 }).Text));
    }

    // The badges and words are written again only when the lines change: a count set again as it stands is none, a new one is.
    [Fact]
    public void ACountSetAgainLeavesTheLinesAsTheyAreAndANewCountIsShown()
    {
        using var field = new Sparring(0);
        var (enemy, key) = (field.Enemies[0], StatusTexts.KeyOf(Affix.Rage));
        var fury = new StatusLine(SKColors.Red, key, Framed: true) { Count = 2 };
        enemy.Lines.Insert(fury);
        int version = enemy.Lines.Version;

        enemy.Lines.SetCount(key, 2);
        Assert.Equal(version, enemy.Lines.Version);
        var texts = field.Driver.Wait(0.1).Texts(field.Battle.Layers.Overlay);
        Assert.Contains(texts, text => text.Contains(fury.Words, StringComparison.Ordinal));

        enemy.Lines.SetCount(key, 3);
        texts = field.Driver.Wait(0.1).Texts(field.Battle.Layers.Overlay);
        Assert.Contains(texts, text => text.Contains((fury with { Count = 3 }).Words, StringComparison.Ordinal));
        Assert.DoesNotContain(texts, text => text.Contains(fury.Words, StringComparison.Ordinal));
    }

    [Fact]
    public void TheSceneryEasesToAStopAndTheLootWithIt()
    {
        using var field = new Sparring();
        field.Data.Buff_MoveTime = 100;
        field.Battle.Background.Background_SetSpeed();
        Assert.Equal(2.145f, field.Data.DropItem_ScrollSpeed, tolerance: 1e-4f);

        field.Battle.Background.Background_ZeroSpeed();

        Assert.Equal(Enumerable.Range(1, 25), field.Changes(() => field.Data.DropItem_ScrollSpeed, 40));
        Assert.Equal(0, field.Data.DropItem_ScrollSpeed);
    }

    [Fact]
    public void EachPlaceHasItsScenery()
    {
        Assert.Equal(["Forest", "Snow", "TimeTemple", "Forest"], new[] { 10, 11, 100, 101 }.Select(stage => Scenery.OfStage(stage).Near));
        Assert.Equal(["Iceberg", "Paradise", "CurseForest"], new[] { 20, 21, 181 }.Select(stage => Scenery.OfDeepStage(stage).Near));
        Assert.Equal(new Scenery("Chaos", "Desert"), Scenery.OfChaos(new Data_MG { Illusion_Active = 1, Illusion_Stage = 1 }));
        Assert.Equal(new Scenery("Chaos", "Forest"), Scenery.OfChaos(new Data_MG { Chaos_UserStage = 15 }));
        Assert.Equal((null, "Volcano"), (Scenery.OfExplore(6), Scenery.OfWorldBoss(2)?.Far));
    }

    [Theory]
    //          costume, look, element -> figure, orb
    [InlineData(0, 0, Element.None, "1", "Orb/Orb0")]
    [InlineData(0, 25, Element.None, "25", "Orb/Orb25")]
    [InlineData(0, 25, Element.Light, "Element3", "Orb/Element3")]
    [InlineData(0, 50, Element.Water, "Ether25", "Orb/EtherOrb25")]
    [InlineData(0, 51, Element.Water, "Balance1", "Orb/BalanceOrb1")]
    [InlineData(12, 26, Element.Water, "Cos12", "Orb/EtherOrb1")]
    [InlineData(31, 3, Element.None, "3", "Orb/Orb3")]
    [InlineData(0, 76, Element.Dark, "Soul3", "Orb/BalanceOrb20")]
    public void ALookNamesItsPictures(int costume, int number, Element element, string figure, string orb)
    {
        var look = new MageLook { Costume = costume, Robe = number, Orb = number, Element = element, HasElementOrb = true };
        Assert.Equal((figure, orb), (look.Figure, look.OrbPicture));
    }

    // The driver fails on a picture or an effect that does not exist.
    [Fact]
    public void EveryLookCanBeWornInTheMiddleOfAFight()
    {
        using var field = new Sparring(-4);
        var data = field.Data;
        (data.Chr_AttackSpeed, data.ElementTrans, data.ElementStatus1, data.ElementStatus2) = (2000, 45, 2, 4);
        field.Battle.Chr.AttackStart();
        for (int look = 0; look <= MageLook.SoulBase + 3; look++)
        {
            (data.Chr_SelectRobeCosIndex, data.Chr_SelectOrbCosIndex) = (look, Math.Min(look, MageLook.SoulBase));
            field.Battle.Chr.RefreshLook();
            field.Driver.Wait(0.4);
        }

        Assert.Equal("Soul3", field.Driver.Find<MageFigure>(within: field.Battle).Puppet.Look);
        Assert.Empty(field.Driver.Shown<Orb_MG>(field.Battle));
    }

    /// <summary>Where a number that has popped over the first enemy stands.</summary>
    private static SKRect OnePopped(Sparring field)
    {
        field.Battle.Numbers.DamageDraw(field.Enemies[0], 5000, DamageStyle.Critical);
        field.Driver.Host.Screenshot(scale: 0.1f).Dispose();
        return Assert.Single(field.Driver.Shown<DamgeDraw_MG>(), label => label.IsLive).ScreenBounds;
    }

    private static string[] Live(Sparring field) =>
        [.. field.Driver.Shown<DamgeDraw_MG>().Where(label => label.IsLive).Select(label => label.Text)];

    private static string Outcome(Profile profile, Action<Data_MG> set, bool draws = false)
    {
        using var driver = Driver.InMain(profile);
        var data = driver.Data;
        var goldBefore = data.Gold;
        set(data);
        for (int i = 0; i < 20; i++)
        {
            driver.Wait(3);
            if (draws)
                driver.Host.Screenshot(scale: 0.1f).Dispose();
        }

        Assert.True(data.Gold > goldBefore);
        return $"{data.SelectStage} {data.UserExp} {data.Gold} {data.MagicStone} {data.Chr_HP} {driver.Loop.Rules.NextDouble()}";
    }

    /// <summary>A block that goes where it is told only as a picture is prepared, as the stage's block does beside a boss.</summary>
    private sealed class SteppingAside : Widget
    {
        public SKRect? Over { get; set; }

        protected override void OnRefresh()
        {
            if (Over is not { } over || Parent is not Widget panel)
                return;

            var (within, padding) = (panel.ScreenBounds, panel.Padding);
            (Anchor, Width, Height) = (Anchor.TopLeft, over.Width, over.Height);
            Margin = new Insets(over.Left - within.Left - padding.Left, over.Top - within.Top - padding.Top, 0, 0);
        }
    }
}
