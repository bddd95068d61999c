/*
 * Checks that the art library holds the mage's looks, companions and orbs. Names are a family
 * followed by a number, so a row of test data covers a whole run of drawings, and a missing one
 * fails its row.
 */
using Lunabel.Engine.Drawing;

namespace Lunabel.Game.Tests.Art;

public sealed class MageArtTests
{
    [Theory]
    [InlineData("", 25)]
    [InlineData("Element", 4)]
    [InlineData("Ether", 25)]
    [InlineData("Balance", 20)]
    [InlineData("Soul", 3)]
    [InlineData("Cos", 30)]
    public void EveryLookHasTheClipsThatTheBattleWaitsOn(string family, int count)
    {
        Assert.All(Enumerable.Range(1, count), number =>
        {
            var clips = ArtLibrary.Shared.Find(family + number)!.Rig!.Clips;
            // The two lists together are exact: a missing clip, an extra one or one with the wrong
            // Loop flag fails. Sorting makes the clips' order irrelevant.
            Assert.Equal(["Att", "Idle", "Move"], clips.Keys.Where(name => clips[name].Loop).Order());
            Assert.Equal(["AttEnd", "AttStart"], clips.Keys.Where(name => !clips[name].Loop).Order());

            // The walk to the next wave starts this long after the attack ends, and the clip must be over by then.
            Assert.True(clips["AttEnd"].Seconds < 0.75f);
        });
    }

    /// <summary>
    /// Both ends are included, so Spirit from 0 to 27 means 28 drawings.
    /// </summary>
    [Theory]
    [InlineData("Spirit", 0, 27)]
    [InlineData("Orb/Orb", 0, 25)]
    [InlineData("Orb/Element", 1, 4)]
    [InlineData("Orb/EtherOrb", 1, 25)]
    [InlineData("Orb/BalanceOrb", 1, 20)]
    public void EveryCompanionAndOrbIsDrawn(string family, int first, int last) =>
        Assert.All(Enumerable.Range(first, last - first + 1), number => Assert.True(ArtLibrary.Shared.Has(family + number)));
}
