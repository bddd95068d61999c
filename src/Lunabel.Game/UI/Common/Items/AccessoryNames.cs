using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Common.Items;

/// <summary>How an earring, a ring or a necklace is named and pictured.</summary>
public static class AccessoryNames
{
    extension(AccessoryType type)
    {
        /// <summary>The type's part of a text key.</summary>
        public string Word => type == AccessoryType.Earring ? "귀걸이" : type == AccessoryType.Ring ? "반지" : "목걸이";

        public string ArtOf(int number) => Invariant($"{(type == AccessoryType.Neck ? "Necklace" : type.Name)}{number}");

        public string NameKeyOf(int number) => Invariant($"PopUI/{type.Word}_컨셉{number}");
    }
}
