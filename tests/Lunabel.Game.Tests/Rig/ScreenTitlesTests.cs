/*
 * Checks that ScreenTitles.In picks out of source texts the keys that screens give their frames,
 * first on small made-up sources, then on the game's own.
 */
using Lunabel.Engine.Platform;
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class ScreenTitlesTests
{
    // A screen titled straight, one two steps down from a door that builds its frame of the key it is given, a popup, and a
    // key in a comment.
    [Fact]
    public void TheKeysThatScreensGiveTheirFramesAreTitlesAndAPopupsAreNot()
    {
        // DungeonUI creates no Frame itself: its key goes through Build, inherited from Door by
        // way of KeyedDoor, into titleKey, so base classes and the parameter must be followed
        // across separate sources.
        string[] sources =
        [
            """
            public sealed class GrowUI : Screen
            {
                public GrowUI() => Add(new Frame("PopUI/성장_성장") { FullSize = true }); // new Frame("PopUI/주석")
            }
            """,
            """
            public abstract class Door(int mode) : Screen
            {
                protected void Build(
                    string titleKey, string icon) => Add(new Frame(titleKey) { Icon = icon });
            }
            public abstract class KeyedDoor() : Door(1);
            """,
            """
            public sealed class DungeonUI : KeyedDoor
            {
                public DungeonUI() => Build("ContentsUI/컨텐츠_던전", "Menu_Dungeon");
            }
            """,
            """
            public sealed class NamePopup : Popup
            {
                public NamePopup() => Add(new Frame("PopUI/타이틀_닉네임설정"));
            }
            """,
        ];

        // Sorting makes the order of finding irrelevant, and the exact list also proves that the
        // popup's key and the commented one are left out.
        Assert.Equal(["ContentsUI/컨텐츠_던전", "PopUI/성장_성장"], ScreenTitles.In(sources).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheGamesScreensAreFoundThroughEachWayOfTitlingThem()
    {
        string source = Path.GetFullPath(Path.Combine(AssetFolder.Root, "..", "src"));
        var titles = ScreenTitles.In(SourceWords.Files(source).Select(File.ReadAllText));
        // Superset takes the required keys first, so further titles in the game do not break this.
        Assert.Superset(new HashSet<string> { "PopUI/성장_성장", "ContentsUI/컨텐츠_던전", "PopUI/메뉴_성장단계패스" }, titles.ToHashSet());
        Assert.DoesNotContain("PopUI/타이틀_닉네임설정", titles);
    }
}
