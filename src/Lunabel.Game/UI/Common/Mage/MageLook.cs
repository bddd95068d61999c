using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Common.Mage;

/// <summary>
/// All that decides how the mage is drawn, and the names of the pictures that follow from it.
/// To try something on: <c>MageLook.Of(Data) with { Costume = 3 }</c>.
/// </summary>
public readonly record struct MageLook
{
    /// <summary>The last ordinary look. It becomes the element look once an element is bound.</summary>
    public const int ElementLook = 25;

    /// <summary>A family's n-th look has this number plus n.</summary>
    public const int EtherBase = 25, BalanceBase = 50, SoulBase = 70;

    private const int FirstGlidingRobe = 24;

    /// <summary>0 for none. A costume replaces the robe.</summary>
    public int Costume { get; init; }

    public int Robe { get; init; }

    public int Orb { get; init; }

    public Element Element { get; init; }

    /// <summary>Whether the element source has any grade or awakening.</summary>
    public bool HasElementOrb { get; init; }

    public int ElementTrans { get; init; }

    public Element Wings { get; init; }

    public int Trans { get; init; }

    /// <summary>0 for no awakening aura.</summary>
    public float AwakeAuraScale { get; init; }

    public LookFamily OrbFamily => FamilyOf(Math.Min(Orb, SoulBase));

    /// <summary>A soul robe brings a weapon of its own, in place of the orb.</summary>
    public bool IsSoul => Costume == 0 && Robe > SoulBase;

    /// <summary>Whether she leaves the ground on her way to the next wave.</summary>
    public bool Glides => Costume == 0 ? Robe >= FirstGlidingRobe : Costume is not (3 or 4 or 5 or 7 or 10 or 28);

    public Element OrbElement => Orb == ElementLook && HasElementOrb ? Element : Element.None;

    /// <summary>The name of her puppet. A look that has no drawing falls back to the nearest robe below it that has one.</summary>
    public string Figure => Costume != 0 && IsDrawn($"Cos{Costume}") ? $"Cos{Costume}" : NearestDrawnRobe();

    private string NearestDrawnRobe()
    {
        for (int robe = Robe; robe > 1; robe--)
        {
            if (IsDrawn(RobeFigure(robe)))
                return RobeFigure(robe);
        }

        return RobeFigure(1);
    }

    private string RobeFigure(int robe) => FamilyOf(robe) switch
    {
        LookFamily.Ordinary when robe == ElementLook && Element != Element.None => $"Element{(int)Element}",
        LookFamily.Ordinary => $"{Math.Max(robe, 1)}",
        LookFamily.Ether => $"Ether{robe - EtherBase}",
        LookFamily.Balance => $"Balance{robe - BalanceBase}",
        _ => $"Soul{robe - SoulBase}",
    };

    private static bool IsDrawn(string figure) => ArtLibrary.Shared.Has(figure);

    public string OrbPicture => OrbFamily switch
    {
        LookFamily.Ordinary when OrbElement != Element.None => $"Orb/Element{(int)Element}",
        LookFamily.Ordinary => $"Orb/Orb{Orb}",
        LookFamily.Ether => $"Orb/EtherOrb{Orb - EtherBase}",
        _ => $"Orb/BalanceOrb{Math.Min(Orb, SoulBase) - BalanceBase}",
    };

    public float WingScale => 0.6f + (0.02f * Math.Min(ElementTrans - 15, 15));

    public static MageLook Of(Data_MG data) => new()
    {
        Costume = data.Chr_SelectCosIndex,
        Robe = data.Chr_SelectRobeCosIndex,
        Orb = data.Chr_SelectOrbCosIndex,
        Element = (Element)data.ElementStatus1,
        HasElementOrb = data.ElementGrade >= 1 || data.ElementTrans >= 1,
        ElementTrans = (int)data.ElementTrans,
        Wings = data.WingHide ? (Element)data.ElementStatus2 : Element.None,
        Trans = data.Chr_Trans,
        AwakeAuraScale = data.Chr_Awake >= 1 ? (3.5f + (Math.Min(data.Chr_Awake, 400) * 0.01f)) * data.AwakeEffectSize : 0,
    };

    public static LookFamily FamilyOf(int look) => look switch
    {
        <= EtherBase => LookFamily.Ordinary,
        <= BalanceBase => LookFamily.Ether,
        <= SoulBase => LookFamily.Balance,
        _ => LookFamily.Soul,
    };
}
