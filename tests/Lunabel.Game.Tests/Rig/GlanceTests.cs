using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Game.Tests.UI.Common;

namespace Lunabel.Game.Tests.Rig;

/// <summary>A kept glance reads the tree of its look for what a look of its own would gather again.</summary>
public sealed class GlanceTests
{
    [Fact]
    public void AKeptGlanceFindsWhatAFreshLookFinds()
    {
        using var kept = Driver.InMain(options: new DriverOptions { KeepsGlance = true });
        using var fresh = Driver.InMain();
        var (keptShelf, keptCovered) = Open(kept);
        var (freshShelf, freshCovered) = Open(fresh);

        // By name, by a whole caption, by the start of one, within a part, and under a part that is not drawn.
        (string Caption, Func<Driver, Node?> Within)[] asked =
        [
            ("Close", _ => null), ("Buy 10", _ => null), ("Buy", _ => null), ("Ten", _ => null), ("1", _ => null), ("Buy a", _ => null),
            ("Sell", _ => null), ("Ok", _ => null),
            ("Buy", driver => driver == kept ? keptShelf : freshShelf),
            ("Sell", driver => driver == kept ? keptCovered : freshCovered),
        ];
        void SeeTheSame()
        {
            foreach (var (caption, within) in asked)
                Assert.Equal(Found(fresh, caption, within(fresh)), Found(kept, caption, within(kept)));
            Assert.Equal(Names(fresh.Shown<Label>(freshShelf)), Names(kept.Shown<Label>(keptShelf)));
            Assert.Equal(Names(fresh.Shown<Button>(freshCovered)), Names(kept.Shown<Button>(keptCovered)));
            Assert.Equal(fresh.Front.GetType(), kept.Front.GetType());
        }

        SeeTheSame();
        Assert.Equal(["Buy 10"], Found(kept, "Ten", null));
        Assert.Equal(["Buy"], Found(kept, "Buy a", null));
        Assert.Empty(Found(kept, "Sell", null));
        Assert.Equal(["Sell"], Found(kept, "Sell", keptCovered));

        // A popup over the whole interface is the front, where the buttons are looked for, though the screen lies in the tree too.
        foreach (var driver in new[] { kept, fresh })
        {
            using (driver.Loop.Enter())
                new Popup(Offer("Ok", "Ok")).Open(driver.Loop.Root);
            driver.Wait(0.1);
        }

        SeeTheSame();
        Assert.IsType<Popup>(kept.Front);
        Assert.Equal(["Ok"], Found(kept, "Ok", null));
        Assert.Empty(Found(kept, "Buy 10", null));
    }

    /// <summary>
    /// A shelf of buttons whose captions share a start, and a part under one that is not drawn, with a button of its own.
    /// </summary>
    private static (Node Shelf, Node Covered) Open(Driver driver)
    {
        var shelf = new Column(Offer("Buy 1", "Buy", "1"), Offer("Buy 10", "Buy 10", "Ten"), Offer("Buy", "Buy all"));
        var covered = new Column(Offer("Sell", "Sell"));

        // Two games share the thread, and what opens goes to the one entered.
        using var entered = driver.Loop.Enter();
        driver.Game.Main.Screens.Open<BlankScreen>().Add(new Column(shelf, new Column(covered) { Drawn = false }, Offer("Close", "Close")));
        driver.Wait(0.1);
        return (shelf, covered);
    }

    private static Button Offer(string name, params string[] captions) =>
        new(() => { }, [.. captions.Select(caption => new Label(() => caption, new TextStyle()) { Name = caption })]) { Name = name };

    private static string[] Found(Driver driver, string caption, Node? within) => Names(driver.Buttons(caption, within));

    private static string[] Names(IEnumerable<Node> nodes) => [.. nodes.Select(node => node.Name ?? node.GetType().Name)];
}
