using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Spells;

/// <summary>The form that one cast of an attack spell takes: its ancient tier, which strikes harder, and the skin it is seen in.</summary>
internal sealed class SpellForm : Node
{
    private const int LevelsPerStack = 500, MaxStack = 10;

    private readonly SpellKind _kind;
    private readonly ParticleEffect _transVisual;
    private readonly ParticleEffect _visual;

    public SpellForm(SpellKind kind)
    {
        _kind = kind;
        _transVisual = Add(new ParticleEffect(kind.Skins[0].TransVisual));
        _visual = Add(new ParticleEffect(kind.Skins[0].Visual));
    }

    /// <summary>The ancient tier, 0 to 5.</summary>
    public int AncMagic { get; private set; }

    public int AncSkin { get; private set; }

    /// <summary>From 0 to 10 with the spell's level: how large it has grown.</summary>
    public int LevelStack => Math.Min(_kind.Record.Grade / LevelsPerStack, MaxStack);

    /// <summary>The size of a spell that starts at 1.</summary>
    public float Growth => 1 + (0.05f * LevelStack);

    private SpellSkin Skin => _kind.Skins[AncSkin];

    public void Roll()
    {
        AncMagic = 0;
        for (int tier = 1; tier <= Data.AncOption_MagicChance.Count; tier++)
        {
            if (Data.Random.Chance((float)Data.AncOption_MagicChance[tier], sides: 1000))
                AncMagic = tier;
        }

        AncSkin = PickSwitchedOnSkin() ?? AncMagic;
    }

    public void ShowVisual()
    {
        _visual.EffectName = Skin.Visual;
        if (Data.Setting_Magic)
            _visual.Play();
    }

    /// <summary>Shows nothing until the trait is learned.</summary>
    public void ShowTransVisual()
    {
        if (_kind.TraitLevel == 0)
            return;

        _transVisual.EffectName = Skin.TransVisual;
        _transVisual.SetScale(Skin.TransScale + (Skin.TransScalePerLevel * _kind.TraitLevel));
        _transVisual.Play();
    }

    /// <summary>Lets what is in the air fade, for a later cast of the spell to take the field.</summary>
    public void FadeAway()
    {
        _visual.Stop();
        _transVisual.Stop();
    }

    public void ShowHit(EffectRing ring, Vector2 at, bool transcended)
    {
        if (Data.Setting_Magic)
            ring.Play(transcended ? Skin.TransHit : Skin.Hit, at, Skin.HitScale * Growth);
    }

    /// <summary>
    /// The part of the transcended look that breaks out where a strike lands. It shows whenever that look does: with the trait
    /// learned, also while spell effects are off.
    /// </summary>
    public void ShowTransStrike(EffectRing ring, Vector2 at)
    {
        if (_kind.TraitLevel > 0)
            ring.Play(Skin.TransHit, at, Skin.HitScale * Growth);
    }

    public void PlaySound() => Play(AncSkin == 0 ? _kind.Sound : _kind.SkinSound);

    private int? PickSwitchedOnSkin()
    {
        var switches = _kind.Switches(Data);
        int? picked = null;
        for (int number = 1, seen = 0; number <= switches.Count; number++)
        {
            if (switches[number] == 1 && Loop.Cosmetic.Range(0, ++seen) == 0)
                picked = number - 1;
        }

        return picked;
    }
}
