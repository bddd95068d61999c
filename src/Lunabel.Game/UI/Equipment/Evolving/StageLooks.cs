using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Equipment.Evolving;

/// <summary>Trying on the looks that the growth systems bring.</summary>
internal static class StageLooks
{
    /// <summary>In one look's robe and orb, with nothing else that would cover them.</summary>
    public static MageLook Dressed(this MageLook look, int number) =>
        look with { Robe = number, Orb = Math.Min(number, MageLook.SoulBase), Costume = 0, Wings = default, Trans = 0, AwakeAuraScale = 0 };

    public static MagePreview Preview(Func<int> number) => new(() => MageLook.Of(Data).Dressed(number()));
}
