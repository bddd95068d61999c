using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Common.Items;

/// <summary>How an earring, a ring or a necklace is named and pictured.</summary>
public static class AccessoryNames
{
    private static readonly Dictionary<AccessoryType, SKColor> Colors = new()
    {
        [AccessoryType.Earring] = Theme.Rose,
        [AccessoryType.Ring] = Theme.Azure,
        [AccessoryType.Neck] = Theme.Violet,
    };

    /// <summary>The cards' picture, name and glow; the corner says how far it has been raised.</summary>
    public static ItemLook<AccessoryDataClass> Look { get; } =
        new(item => item.Type.ArtOf(item.Num), item => T(item.Type.NameKeyOf(item.Num)), ColorOf) { Count = Rank };

    extension(AccessoryType type)
    {
        /// <summary>The type's part of a text key.</summary>
        public string Word => type == AccessoryType.Earring ? "귀걸이" : type == AccessoryType.Ring ? "반지" : "목걸이";

        public string ArtOf(int number) => Invariant($"{(type == AccessoryType.Neck ? "Necklace" : type.Name)}{number}");

        public string NameKeyOf(int number) => Invariant($"PopUI/{type.Word}_컨셉{number}");
    }

    /// <summary>"+4" while it is enhanced, then "MAX", "MAX+3", "ULTIMATE", and past that the arch steps; empty until owned.</summary>
    public static string Rank(AccessoryDataClass item) => item switch
    {
        { IsOwned: false } => "",
        { Grade: < AccessoryDataClass.MaxGrade } => Invariant($"+{item.Grade}"),
        { Trans: 0 } => "MAX",
        { Trans: < AccessoryDataClass.OrdinaryMaxTrans } => Invariant($"MAX+{item.Trans}"),
        { Trans: AccessoryDataClass.OrdinaryMaxTrans } => "ULTIMATE",
        _ when item.Trans < item.MaxTrans => Invariant($"ULTIMATE+{item.Trans - AccessoryDataClass.OrdinaryMaxTrans}"),
        _ => "ARCH",
    };

    private static SKColor ColorOf(AccessoryDataClass item) => item.IsArch ? Theme.Gold : Colors[item.Type];
}
