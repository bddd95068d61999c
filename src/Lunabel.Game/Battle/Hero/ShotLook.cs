using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.Battle.Hero;

/// <summary>The effects that go with an orb look. An ether orb shows no shot at all: its hits break out on the enemy.</summary>
internal sealed record ShotLook(string? Muzzle, string? Trail, string Hit, bool IsSoul)
{
    public static ShotLook Of(in MageLook look)
    {
        if (look.OrbFamily == LookFamily.Ether)
            return new(null, null, $"Ether{look.Orb - MageLook.EtherBase}", look.IsSoul);

        string variant = look.OrbFamily == LookFamily.Balance ? $"Balance{look.Orb - MageLook.BalanceBase}"
            : look.OrbElement != Element.None ? $"Element{(int)look.OrbElement}"
            : $"{look.Orb}";
        return new($"ShotEffect{variant}", $"Projectile{variant}", $"HitEffect{variant}", look.IsSoul);
    }
}
