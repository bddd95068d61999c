using Lunabel.Rig.Load;

namespace Lunabel.Game.Tests.Rig;

/// <summary>A load run proves only the requests that its players send: every one that the game declares must be among them.</summary>
public sealed class LoadMixTests
{
    [Fact]
    public async Task OnePlayerSendsEveryRequestOfTheGame()
    {
        var (unasked, faults) = await LoadMix.PlayOnce();
        Assert.Empty(faults);
        Assert.Empty(unasked);
    }
}
