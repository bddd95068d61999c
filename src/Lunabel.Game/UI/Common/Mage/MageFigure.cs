using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Common.Mage;

/// <summary>The mage with her auras, wings and orb, for the battle and for screens. In battle units about her feet.</summary>
public sealed class MageFigure : Node
{
    /// <summary>Pixels to a battle unit, the unit that she and every figure are laid out in.</summary>
    public const float Unit = 72;

    public const float OrbRestScale = 0.78f;
    public static readonly Vector2 OrbAtRest = new(1.4f, 1.4f);

    /// <summary>Keeps the largest wings on the screen in battle, and small enough that she is seen before them.</summary>
    private const float WingFit = 0.76f;
    /// <summary>Her auras stand behind her and must not outshine her.</summary>
    private const float FullAuraAlpha = 0.5f;
    private static readonly Vector2 Shoulders = new(0, 1.22f);

    /// <summary>A tier fades in over its levels of transcendence, and the one below fades out as it does: one aura at a time.</summary>
    private static readonly (string Effect, int After, int Levels)[] AuraTiers =
    [
        ("Chr_TransEffect1", 0, 50),
        ("Chr_TransEffect2", 50, 50),
        ("Chr_TransEffect3", 100, 40),
    ];

    private readonly ParticleEffect[] _auras;
    private readonly ParticleEffect _awakening;
    private readonly Puppet _wings;

    public MageFigure()
    {
        _awakening = Add(new ParticleEffect("Chr_AwakeEffect") { PlayOnShow = true });
        _auras = [.. AuraTiers.Select(tier => Add(new ParticleEffect(tier.Effect) { PlayOnShow = true }))];
        Body = Add(new Node());
        _wings = Body.Add(new Puppet("", "Idle") { Position = Shoulders });
        Puppet = Body.Add(new Puppet("", "Idle"));
        Orb = Add(new Orb_MG { Position = OrbAtRest, Scale = new Vector2(OrbRestScale) });
    }

    /// <summary>Her puppet and her wings: what rises when she glides.</summary>
    public Node Body { get; }

    public Puppet Puppet { get; }

    public Orb_MG Orb { get; }

    public MageLook? Look { get; private set; }

    /// <summary>False when she wears it already.</summary>
    public bool Wear(in MageLook look)
    {
        if (Look == look)
            return false;

        Look = look;
        Puppet.Look = look.Figure;
        Orb.OrbChange(look);
        _wings.Look = look.Wings == Element.None ? "" : $"Wing_{look.Wings}";
        _wings.SetScale(look.WingScale * WingFit);
        _awakening.SetScale(look.AwakeAuraScale);
        for (int i = 0; i < _auras.Length; i++)
            _auras[i].Alpha =
                FullAuraAlpha * (Share(look.Trans, AuraTiers[i]) - (i + 1 < _auras.Length ? Share(look.Trans, AuraTiers[i + 1]) : 0));
        return true;
    }

    private static float Share(int trans, (string Effect, int After, int Levels) tier) =>
        (float)Math.Clamp(trans - tier.After, 0, tier.Levels) / tier.Levels;
}
