using Lunabel.Core.Records;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.Battle.Hero;

namespace Lunabel.Game.Battle.Spells;

/// <summary>One of the three timed buffs, with its glow on the mage. An artifact may upgrade it each time it starts.</summary>
public sealed class BuffSpell : Node
{
    private readonly int _index;
    private readonly ArtifactId _artifact;
    private readonly int _upgradeBonus;
    private readonly BattleSound _sound;
    private readonly ParticleEffect _glow, _upgradedGlow;
    private float _secondsLeft;

    /// <param name="index">Its place among the spell records.</param>
    /// <param name="upgradeBonus">Percentage points that an upgrade adds to <see cref="Option"/>.</param>
    internal BuffSpell(int index, BattleSound sound, ArtifactId artifact, int upgradeBonus = 0)
    {
        (_index, _sound, _artifact, _upgradeBonus) = (index, sound, artifact, upgradeBonus);
        Position = Chr_MG.Feet;
        _glow = Add(new ParticleEffect($"Active_{Record.Name}"));
        _upgradedGlow = Add(new ParticleEffect($"Active_{Record.Name}2"));
    }

    public Cooldown Wait { get; } = new();

    public bool On { get; private set; }

    public bool Upgrade { get; private set; }

    /// <summary>Its strength in percent.</summary>
    internal double Option => Record.Option.ToDouble() + (Upgrade ? _upgradeBonus : 0);

    private MagicDataClass Record => Data.MagicData[_index];

    private ParticleEffect Glow => Upgrade ? _upgradedGlow : _glow;

    internal void Reload() => Wait.LoadHalf(Record.Cooltime);

    internal void End()
    {
        On = false;
        Glow.Stop();
    }

    /// <summary>True when it started. A wait that runs out while it is on only renews its time.</summary>
    internal bool Step()
    {
        bool started = false;
        if (Wait.Step())
        {
            started = !On && TryStart();
            _secondsLeft = Record.BuffSeconds;
        }

        if (On && (_secondsLeft -= GameLoop.StepSeconds) <= 0)
            End();
        return started;
    }

    private bool TryStart()
    {
        var artifact = Data.Artifact(_artifact);
        Upgrade = artifact.IsOwned && Data.Random.Chance(artifact.Option + MagicCore.Of(Data).BuffUpgradeChance);
        if (!Record.IsOwned)
            return false;

        Glow.Play();
        Play(_sound);
        return On = true;
    }
}
