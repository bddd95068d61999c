using Lunabel.Core.Store;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Rig.Driving;
using static Lunabel.Game.Ambient;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The kit's own sample sheet: every common widget on one page, as a model for a screen and a check on the theme.</summary>
internal sealed class KitTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        new("kit-cards", Open) { From = Profiles.Profile.Mid, UpTo = Profiles.Profile.Mid },
        new("kit-controls", Controls) { UpTo = Profiles.Profile.Fresh },
        new("kit-offers", driver => Open(driver, "Offers")) { From = Profiles.Profile.Mid, UpTo = Profiles.Profile.Mid },
        new("kit-collection", driver => Open(driver, "Collection")) { From = Profiles.Profile.Mid, UpTo = Profiles.Profile.Mid, Arrange = CollectionSamples.Arrange },
        new("kit-packages", driver => Open(driver, "Offers").Click("Packages")) { From = Profiles.Profile.Mid, UpTo = Profiles.Profile.Mid },
        new("kit-help", driver => Open(driver, "Help")) { UpTo = Profiles.Profile.Fresh },
    ];

    private static void Open(Driver driver) => driver.Game.Main.Screens.Open<Sampler>();

    private static Driver Open(Driver driver, string button)
    {
        Open(driver);
        return driver.Click(button);
    }

    private static void Controls(Driver driver)
    {
        Open(driver, "Controls");
        driver.Click("Locked");
    }

    private sealed class Sampler : Screen
    {
        public Sampler() => Add(new Frame(() => "Widget kit")
        {
            Icon = "Menu_Equipment",
            FullSize = true,
            Balances = [Currency.MagicStone, Currency.Ruby],
            Help = new Help(() => "About the kit", () => "Screens are made of these widgets.\nEach one keeps itself up to date."),
            Body = new TabView(
                new Tab(() => "Cards", Cards),
                new Tab(() => "Controls", ControlsPage) { DotWhen = () => true },
                new Tab(() => "Offers", OffersPage),
                new Tab(() => "Collection", CollectionSamples.Gems),
                new Tab(() => "Locked", () => new Widget()) { Gate = new Gate(() => false, () => "A gate says why it is shut.") }),
        });

        // The look's equipment panel, from the kit alone: a figure at the side, ten cards, and the states that a card can take.
        private static Widget Cards() => new Row(
            new Showcase(
                new MagePreview(),
                () => "Ember Orb +12",
                new StatRow(() => "Attack", () => "1,240", () => "1,302") { Icon = "Stat_Attack" },
                new StatRow(() => "Owned bonus", () => "12%", () => "13%"),
                new ActionButton(() => "Compose all") { Margin = new Insets(0, 24, 0, 0) }),
            new Grid(5, Enumerable.Range(1, 10).Select(Card)) { Grow = 1, FillsHeight = true })
        { Gap = 14 };

        private static ItemCard Card(int number)
        {
            const int Owned = 7;
            bool locked = number > Owned;
            var slot = new ItemSlot(() => $"Orb/Orb{number}")
            {
                LockedWhen = () => locked,
                GlowColor = () => Theme.Rarities[number % Theme.Rarities.Count],
                Mark = () => number == 3 ? "Worn" : null,
            };
            Widget below = locked
                ? new Label(() => "Not owned", Theme.Caption.Centered.In(Theme.Faint)) { Height = 80 }
                : new Column(
                    ProgressBar.Count(() => number % 6, () => 5),
                    new CostButton(() => "Enhance", () => new Price(Currency.MagicStone, number < 6 ? number * number * 1_120 : number * 980_000)) { Compact = true });
            return new ItemCard(slot, () => locked ? $"Orb {number}" : $"Orb {number} +{(Owned - number + 1) * 4}", below) { ChosenWhen = () => number == 3 };
        }

        private static Widget OffersPage() =>
            new TabView(new Tab(() => "Goods", OfferSamples.Goods), new Tab(() => "Packages", OfferSamples.Packages)) { Nested = true };

        private static Widget ControlsPage() =>
            new TabView(new Tab(() => "Nested", Inputs), new Tab(() => "Tabs", Inputs)) { Nested = true };

        private static Widget Inputs() => new Row(
            new Column(
                new Toggle(() => "Switched on", () => true, _ => { }),
                new AutoToggle(() => "Automatic", () => true),
                new Slider(Theme.BlueBar, Theme.Knob) { Value = 0.4f },
                new SlideToConfirm(() => "Slide to confirm", () => { }),
                new TextField(Theme.Field) { Hint = () => "Type here" },
                new NumberField(() => 150, _ => { }),
                new CostButton(() => "Awaken", () => [new(Currency.Gold, 0), new(Currency.TransStone, 40), new(Currency.Ruby, 1_500)]),
                new ActionButton(() => "Claim") { Look = Theme.ClaimButton, HintWhen = () => true, DotWhen = () => true })
            { Grow = 1, Gap = 12 },
            new RewardList(3, () => Currency.All.Take(8).Select(currency => (Prize)new Reward(currency, 12_345))) { Grow = 1 },
            new CUIListView<Label>(() => new Label(Theme.Body))
            {
                OnGetItemCount = () => 10_000,
                OnUpdateItem = (index, row) => row.Text = $"Row {Grouped(index + 1)}",
                ItemLength = 32,
                Width = 200,
            })
        { Gap = 24 };
    }
}
