using Lunabel.Core.Battle.Drops;

namespace Lunabel.Core.Battle;

/// <summary>The best stage from which a part of the game is open. The first stages of drops are in <see cref="StageDrops"/>.</summary>
public static class FirstStage
{
    public const int Runes = 101;
    public const int Accessories = 101;
    public const int MysteryShop = 201;
    public const int Abilities = 301;
    public const int DayDungeon = 401;
    public const int StagePass = 401;
    public const int Line = 601;
    public const int DimensionPower = 601;
    public const int Spirit = 801;
    public const int Corps = 1_001;
    public const int Explore = 1_201;
    public const int Artifacts = 1_201;
    public const int Eternity = 1_201;
    public const int DimensionTranscendence = 2_901;
    public const int ElementSource = 2_901;
    public const int Chaos = 3_901;
    public const int DeepStages = 4_901;
    public const int Gems = 4_901;
    public const int EternalTranscendence = 4_901;
    public const int EtherWeapon = 8_901;
    public const int Balance = 29_901;
    public const int AncientBook = 84_901;
    public const int SoulBinding = 239_901;
}
