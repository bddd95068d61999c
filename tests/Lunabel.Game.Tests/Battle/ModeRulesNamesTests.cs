/*
 * Checks mode rules against what the battle can resolve: track names against the Music enum, and
 * three modes against their expected scenery.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Tests.Battle;

/// <summary>The names in the modes' rules that the battle looks up.</summary>
public sealed class ModeRulesNamesTests
{
    /// <summary>
    /// Modes without an Entry are skipped; parsing is case-sensitive, so a miscased track fails,
    /// with its name as the message.
    /// </summary>
    [Fact]
    public void EveryModesTrackIsOneThatPlays() =>
        Assert.All(Enum.GetValues<StageType>().Select(ModeRules.Of).Where(rules => rules.Entry is not null),
            rules => Assert.True(Enum.TryParse<Music>(rules.Entry!.Music, out _), rules.Entry.Music));

    [Fact]
    public void AModeWithAPlaceOfItsOwnIsFoughtThere() =>
        Assert.Equal(
            [new Scenery("Abyss", "Abyss"), new Scenery("FantasyForest", "Sky"), null],
            new[] { StageType.Dungeon, StageType.Dimension, StageType.Chaos }.Select(Scenery.OfMode));
}
