/*
 * Checks how ScreenHost nests trips between screens: Detour runs an action, returns whether it led
 * to another screen, and Depth counts the ways back still held. The back key takes these newest
 * first, and the empty screen types at the end serve to tell the stops apart.
 */
namespace Lunabel.Game.Tests.UI.Common;

public sealed class DetourTests : IDisposable
{
    private readonly Driver _driver = Driver.InMain();

    private ScreenHost Screens => _driver.Game.Main.Screens;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void NestedDetoursUnwindInOrderOneBackKeyAtATime()
    {
        var hub = Screens.Open<Hub>();
        Assert.True(Screens.Detour(() => Screens.Open<Mode>()));
        var mode = Screens.Current;
        Assert.True(Screens.Detour(() => Screens.Open<Change>()));
        Assert.True(Screens.Detour(() => Screens.Open<Trait>()));
        Assert.Equal(3, Screens.Depth);

        Assert.IsType<Change>(_driver.Back().Front);
        Assert.Same(mode, _driver.Back().Front);
        Assert.Same(hub, _driver.Back().Front);
        Assert.Equal(0, Screens.Depth);

        // With Depth at 0 no way back is left, so this press closes the hub itself.
        _driver.Back();
        Assert.False(hub.IsShown || _driver.Data.Ui_Open);
        Assert.True(_driver.Game.Main.Panel.IsShown);
    }

    [Fact]
    public void ADetourThatOpensNothingLeavesNothingBehind()
    {
        var hub = Screens.Open<Hub>();
        Assert.False(Screens.Detour(() => { }));
        // The hub is already current, so opening it again counts as going nowhere.
        Assert.False(Screens.Detour(() => Screens.Open<Hub>()));
        Assert.Throws<InvalidOperationException>(() => Screens.Detour(() => throw new InvalidOperationException()));
        Assert.Equal((0, hub), (Screens.Depth, _driver.Front));

        _driver.Back();
        Assert.Null(Screens.Current);
    }

    [Fact]
    public void AWayBackThatIsRefusedEndsTheTripOnTheMainPanelAndForgetsTheRest()
    {
        Screens.Open<Hub>();
        Screens.Detour(() => Screens.Open<Mode>());
        // This way back opens nothing: the first press returns from Trait to Change, the second
        // runs it and ends with no screen, dropping the hub's entry too.
        Screens.Detour(() => Screens.Open<Change>(), back: () => { });
        Screens.Detour(() => Screens.Open<Trait>());

        _driver.Back().Back();
        Assert.Equal((null, 0), (Screens.Current, Screens.Depth));

        // A leftover entry would show here, as Back would lead to an old screen instead of none.
        Screens.Open<Trait>();
        _driver.Back();
        Assert.Null(Screens.Current);
    }

    private sealed class Hub : Screen;

    private sealed class Mode : Screen;

    private sealed class Change : Screen;

    private sealed class Trait : Screen;
}
