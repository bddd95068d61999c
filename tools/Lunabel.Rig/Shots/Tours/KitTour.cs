/*
 * Pictures a screen that exists only here, built from the common widgets with fixed sample values.
 * The shots open Sampler through the game's own screens and click its tabs by caption, while the
 * sample pages come from methods below and from CollectionSamples and OfferSamples. Say picks the
 * English or Korean words both for the captions and for the clicks, so a caption and the click
 * that looks for it must be changed together.
 */
using Lunabel.Engine.Widgets;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Common.Mage;
using static Lunabel.Game.Ambient;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The kit's own sample sheet: every common widget on one page, as a model for a screen and a check on the theme.</summary>
internal sealed class KitTour : ITour
{
    /// <summary>
    /// The click texts sit inside lambdas, so Say reads the language when the shot is taken, not
    /// when this list is built.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("kit-cards", Open) { From = Profiles.Profile.Mid, UpTo = Profiles.Profile.Mid },
        new("kit-controls", Controls) { UpTo = Profiles.Profile.Fresh },
        new("kit-offers", driver => Open(driver, Say("Offers", "상품"))) { From = Profiles.Profile.Mid, UpTo = Profiles.Profile.Mid },
        new("kit-collection", driver => Open(driver, Say("Collection", "컬렉션")))
        {
            From = Profiles.Profile.Mid,
            UpTo = Profiles.Profile.Mid,
            Arrange = CollectionSamples.Arrange,
        },
        new("kit-packages", driver => Open(driver, Say("Offers", "상품")).Click(Say("Packages", "패키지")))
        {
            From = Profiles.Profile.Mid,
            UpTo = Profiles.Profile.Mid,
        },
        new("kit-help", driver => Open(driver, "Help")) { UpTo = Profiles.Profile.Fresh },
    ];

    /// <summary>
    /// Returns nothing, so it can stand by itself as the action of kit-cards, which clicks no tab
    /// and shows the page the screen opens on.
    /// </summary>
    private static void Open(Driver driver) => driver.Game.Main.Screens.Open<Sampler>();

    /// <summary>The sheet's own words, which no screen of the game has, in the language being pictured.</summary>
    private static string Say(string english, string korean) => Language.Current == Language.Korean ? korean : english;

    /// <summary>
    /// Gives the driver back so that a caller can go on clicking, as kit-packages does to reach a
    /// tab inside Offers.
    /// </summary>
    private static Driver Open(Driver driver, string button)
    {
        Open(driver);
        return driver.Click(button);
    }

    private static void Controls(Driver driver)
    {
        Open(driver, Say("Controls", "조작"));
        // This tab's gate is always shut, so the click asks for the reason it is locked instead of
        // leading to its empty page.
        driver.Click(Say("Locked", "잠김"));
    }

    private sealed class Sampler : Screen
    {
        /// <summary>
        /// Captions are passed as functions rather than strings, so a widget can ask for its words
        /// again, and pages as methods, which leaves it to the tab view when to build them.
        /// </summary>
        public Sampler() => Add(new Frame(() => Say("Widget kit", "위젯 모음"))
        {
            Icon = "Menu_Equipment",
            FullSize = true,
            Balances = [Currency.MagicStone, Currency.Ruby],
            Help = new Help(
                () => Say("About the kit", "위젯 모음 안내"),
                () => Say("Screens are made of these widgets.\nEach one keeps itself up to date.",
                          "화면은 이 위젯들로 만들어집니다.\n위젯은 저마다 스스로 최신 상태를 유지합니다.")),
            Body = new TabView(
                new Tab(() => Say("Cards", "카드"), Cards),
                new Tab(() => Say("Controls", "조작"), ControlsPage) { DotWhen = () => true },
                new Tab(() => Say("Offers", "상품"), OffersPage),
                new Tab(() => Say("Collection", "컬렉션"), CollectionSamples.Gems),
                new Tab(() => Say("Locked", "잠김"), () => new Widget())
                {
                    Gate = new Gate(() => false, () => Say("A gate says why it is shut.", "잠긴 이유를 알려 줍니다.")),
                }),
        });

        // The look's equipment panel, from the kit alone: a figure at the side, ten cards, and the states that a card can take.
        private static Row Cards() => new Row(
            new Showcase(
                new MagePreview(),
                () => Say("Ember Orb +12", "불씨 오브 +12"),
                new StatRow(() => Say("Attack", "공격력"), () => "1,240", () => "1,302") { Icon = "Stat_Attack" },
                new StatRow(() => Say("Owned bonus", "보유 효과"), () => "12%", () => "13%"),
                new ActionButton(() => Say("Compose all", "일괄 합성")) { Margin = new Insets(0, 24, 0, 0) }),
            new Grid(5, Enumerable.Range(1, 10).Select(Card)) { Grow = 1, FillsHeight = true })
        { Gap = 14 };

        /// <summary>
        /// Builds one card from its number, 1 to 10, and lets the number alone decide its state: 8
        /// to 10 are locked, and 3 is both worn and chosen.
        /// </summary>
        private static ItemCard Card(int number)
        {
            const int Owned = 7;
            bool locked = number > Owned;
            // The remainder keeps the rarity index in range however many rarities the theme has;
            // the cards simply go round them.
            var slot = new ItemSlot(() => $"Orb/Orb{number}")
            {
                LockedWhen = () => locked,
                GlowColor = () => Theme.Rarities[number % Theme.Rarities.Count],
                Mark = () => number == 3 ? Say("Worn", "장착 중") : null,
            };
            // A locked card gets a plain label; the others a bar and a price. The bar shows number
            // % 6 out of 5, so card 5 is full, card 6 is empty and card 7 stands at 1. Prices jump
            // to show short and long figures: card 5 costs 5 * 5 * 1,120 = 28,000 and card 6 costs
            // 5,880,000.
            Widget below = locked
                ? new Label(() => Say("Not owned", "미보유"), Theme.Caption.Centered.In(Theme.Faint)) { Height = 80 }
                : new Column(
                    ProgressBar.Count(() => number % 6, () => 5),
                    new CostButton(
                        () => Say("Enhance", "강화"),
                        () => new Price(Currency.MagicStone, number < 6 ? number * number * 1_120 : number * 980_000))
                    {
                        Compact = true,
                    });
            // The level belongs to the owned branch only, as + binds tighter than the conditional.
            // It falls by 4 a card: card 1 shows +28, since (7 - 1 + 1) * 4 = 28, and card 7 shows
            // +4.
            return new ItemCard(slot, () => locked
                ? Say($"Orb {number}", $"오브 {number}")
                : Say($"Orb {number}", $"오브 {number}") + $" +{(Owned - number + 1) * 4}", below)
            {
                ChosenWhen = () => number == 3,
            };
        }

        /// <summary>
        /// The packages tab lies inside this view, so a shot has to click Offers before Packages.
        /// </summary>
        private static TabView OffersPage() =>
            new TabView(new Tab(() => Say("Goods", "재화"), OfferSamples.Goods), new Tab(() => Say("Packages", "패키지"), OfferSamples.Packages))
            {
                Nested = true,
            };

        /// <summary>
        /// Both tabs build the same page; the second is there to have something to switch to.
        /// </summary>
        private static TabView ControlsPage() =>
            new TabView(new Tab(() => Say("Nested", "안쪽 탭"), Inputs), new Tab(() => Say("Tabs", "탭"), Inputs)) { Nested = true };

        /// <summary>
        /// The getters return constants and the handlers do nothing, so using a control changes no
        /// player data. The list counts from index 0 but shows index + 1, so its 10,000 rows run
        /// from 1 to 10,000. The rewards take at most the first eight currencies, at 12,345 each.
        /// </summary>
        private static Row Inputs() => new Row(
            new Column(
                new Toggle(() => Say("Switched on", "켜짐"), () => true, _ => { }),
                new AutoToggle(() => Say("Automatic", "자동"), () => true),
                new Slider(Theme.BlueBar, Theme.Knob) { Value = 0.4f },
                new SlideToConfirm(() => Say("Slide to confirm", "밀어서 확인"), () => { }),
                new TextField(Theme.Field) { Hint = () => Say("Type here", "여기에 입력") },
                new NumberField(() => 150, _ => { }),
                new CostButton(
                    () => Say("Awaken", "각성"),
                    () => [new(Currency.Gold, 0), new(Currency.TransStone, 40), new(Currency.Ruby, 1_500)]),
                new ActionButton(() => Say("Claim", "받기")) { Look = Theme.ClaimButton, HintWhen = () => true, DotWhen = () => true })
            { Grow = 1, Gap = 12 },
            new RewardList(3, () => Currency.All.Take(8).Select(currency => (Prize)new Reward(currency, 12_345))) { Grow = 1 },
            new CUIListView<Label>(() => new Label(Theme.Body))
            {
                OnGetItemCount = () => 10_000,
                OnUpdateItem = (index, row) => row.Text = Say($"Row {Grouped(index + 1)}", $"{Grouped(index + 1)}번째 줄"),
                ItemLength = 32,
                Width = 200,
            })
        { Gap = 24 };
    }
}
