using System.Collections.Concurrent;
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.Battle.View;

/// <summary>The picture sets of a place: one for the far layer, one for the middle and the front.</summary>
public readonly record struct Scenery(string Far, string Near)
{
    public static readonly Scenery Season = new("Event");

    private static readonly string[] Areas =
        ["Forest", "Snow", "Volcano", "Bridge", "Desert", "DarkForest", "Sky", "Abyss", "FantasyForest", "TimeTemple"];

    private static readonly string[] DeepAreas = ["Iceberg", "Paradise", "Devildom", "VolcanoValley", "CurseForest"];
    private static readonly string[] ChaosAreas = [.. Areas, .. DeepAreas];
    private static readonly string[] WorldBossAreas = ["DarkForest", "Volcano", "TimeTemple"];

    // The names of each set's three pictures, made once: the field changes its scenery with every area that the mage walks
    // into. Those of the sets known here are made at the start, a mode's own the first time it is entered.
    private static readonly ConcurrentDictionary<(string Set, int Layer), string> Pictures = new();

    static Scenery()
    {
        foreach (string set in (string[])[Season.Far, "Chaos", .. ChaosAreas])
        {
            for (int layer = 1; layer <= 3; layer++)
                Picture(set, layer);
        }
    }

    private Scenery(string set) : this(set, set) { }

    /// <summary>The place that the mode's rules name; null where its run chooses one.</summary>
    public static Scenery? OfMode(StageType type) =>
        ModeRules.Of(type).Entry is { Scenery: { } far } entry ? new(far, entry.NearScenery ?? far) : null;

    public static Scenery OfStage(int stage) => new(Areas[StageNames.Area(stage) - 1]);

    public static Scenery OfDeepStage(int stage) => new(DeepAreas[StageNames.DeepArea(stage) - 1]);

    /// <summary>Null for an area that does not exist.</summary>
    public static Scenery? OfExplore(int area) => Numbered(DeepAreas, area);

    /// <summary>Null for a kind that does not exist.</summary>
    public static Scenery? OfWorldBoss(int kind) => Numbered(WorldBossAreas, kind);

    public static Scenery OfChaos(Data_MG data)
    {
        int stage = data.Illusion_Active == 1 ? (data.Illusion_Stage * 5) - 1 : data.Chaos_UserStage;
        return new("Chaos", ChaosAreas[Math.Max(stage, 0) % ChaosAreas.Length]);
    }

    public void Dress(TilingLayer far, TilingLayer middle, TilingLayer front) =>
        (far.Picture, middle.Picture, front.Picture) = (Picture(Far, 1), Picture(Near, 2), Picture(Near, 3));

    private static string Picture(string set, int layer) =>
        Pictures.GetOrAdd((set, layer), static key => Invariant($"{key.Set}_{key.Layer}"));

    private static Scenery? Numbered(string[] areas, int number) => areas.ElementAtOrDefault(number - 1) is { } set ? new(set) : null;
}
