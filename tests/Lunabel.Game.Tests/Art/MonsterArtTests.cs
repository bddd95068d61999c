/*
 * Checks the monsters' drawings in two ways: the catalogue file tells which layers a name is drawn
 * from, and the art library gives the finished art with its bounds and clips. The catalogue is
 * read once into a static table that both tests share, and its keys are the names looked up in the
 * library.
 */
using System.Text.Json;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Platform;

namespace Lunabel.Game.Tests.Art;

public sealed class MonsterArtTests
{
    /// <summary>
    /// Joined with an area as in "Forest_Tanker", which makes 16 x 5 = 80 names that the catalogue
    /// must hold.
    /// </summary>
    private static readonly string[] Kinds = ["Tanker", "Rush", "Shot", "Buff", "Boss"];

    // The ten areas of the ladder, the five of the deep stages and the season's.
    private static readonly string[] Areas =
    [
        "Forest", "Snow", "Volcano", "DarkBridge", "Desert", "DarkForest", "Sky", "Abyss", "MysticForest", "TimeTemple",
        "Explore1", "Explore2", "Explore3", "Explore4", "Explore5", "Season",
    ];

    private static readonly string[] ModeBosses =
        ["WorldBoss1_Boss", "WorldBoss2_Boss", "WorldBoss3_Boss", "DayDungeon_Boss", "Line1_Boss", "Line2_Boss", "Chaos_Boss"];

    /// <summary>
    /// The Web options match names without regard to case, so "layers" in the file fills Layers.
    /// </summary>
    private static readonly Dictionary<string, string[]> Drawings =
        JsonSerializer.Deserialize<Dictionary<string, CatalogueLayers>>(
            File.ReadAllText(Path.Combine(AssetFolder.Art, "monsters", "monsters.catalogue.json")), JsonSerializerOptions.Web)!
            .ToDictionary(entry => entry.Key, entry => entry.Value.Layers);

    [Fact]
    public void EveryAreaHasFiveDrawingsFromItsOwnFolderAndEveryBossOneOfItsOwn()
    {
        // A monster's first layer stands for its drawing: its path gives the folder here and is
        // what the checks for distinct drawings compare.
        string Folder(string name) => Path.GetDirectoryName(Drawings[name][0])!;

        var folders = Areas.Select(area =>
        {
            string[] names = [.. Kinds.Select(kind => $"{area}_{kind}")];
            Assert.All(names, name => Assert.True(Drawings.ContainsKey(name), name));
            Assert.Distinct(names.Select(name => Drawings[name][0]));
            Assert.Single(names.Select(Folder).Distinct());
            return Folder(names[0]);
        });
        Assert.Distinct(folders);

        string[] bosses = [.. Drawings.Keys.Where(name => name.EndsWith("_Boss", StringComparison.Ordinal))];
        // The mode bosses must be among the catalogue's bosses, which also include those of the
        // areas.
        Assert.Subset(bosses.ToHashSet(), ModeBosses.ToHashSet());
        Assert.Distinct(bosses.Select(name => Drawings[name][0]));
    }

    [Fact]
    public void EveryMonsterStandsOnItsOriginAtItsSizeAndWalksAndStrikes()
    {
        Assert.Equal(100, Drawings.Count);
        Assert.All(Drawings.Keys, name =>
        {
            var art = ArtLibrary.Shared.Find(name)!;
            // Bosses have a height range of their own, which starts above where the others' ends.
            var (shortest, tallest) = name.EndsWith("_Boss", StringComparison.Ordinal) ? (210, 320) : (120, 190);
            Assert.InRange(art.Bounds.Height, shortest, tallest);
            Assert.InRange(art.Bounds.Bottom, 0, 12);
            Assert.True(art.Rig!.Clips["Move"].Loop, name);
            Assert.Contains("Att", art.Rig.Clips.Keys);
        });
    }

    private sealed record CatalogueLayers(string[] Layers);
}
