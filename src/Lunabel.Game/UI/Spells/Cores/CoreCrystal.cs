using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Spells.Cores;

/// <summary>The magic core over its altar. It swells with its level, and starts small again in a new form at every hundredth.</summary>
internal sealed class CoreCrystal : Widget
{
    private const int LevelsPerTier = 100, LastTier = 6;

    /// <summary>Only the last form lasts long enough to swell for this many levels.</summary>
    private const int SwellingLevels = 250;
    private const float SmallestScale = 0.72f;

    private readonly ParticleEffect _core;

    public CoreCrystal()
    {
        AddRange(new Glow(() => Theme.Rim), new ParticleEffect("Ui_Altar") { PlayOnShow = true });
        _core = Add(new ParticleEffect(EffectOf(0)) { PlayOnShow = true });
    }

    protected override void OnRefresh()
    {
        int level = MagicCore.Of(Data).Level;
        int tier = Math.Clamp(level / LevelsPerTier, 0, LastTier);
        _core.EffectName = EffectOf(tier);
        _core.SetScale(float.Lerp(SmallestScale, 1, Math.Min((float)(level - (tier * LevelsPerTier)) / SwellingLevels, 1)));
    }

    private static string EffectOf(int tier) => Invariant($"MagicCore{tier + 1}_Effect");
}
