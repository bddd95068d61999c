namespace Lunabel.Core.Store;

// Saved: the account, the character, what she wears and how far she has come.
public sealed partial class Data_MG
{
    [Keyed] public int UserIndex = 1;
    [Keyed(Setter.None)] public string UserName = "";
    [Keyed] public double UserLevel = 1, UserExp;

    /// <summary>Growth level, transcendence step and awakening step.</summary>
    [Keyed] public int Chr_Grade = 1, Chr_Trans, Chr_Awake;

    /// <summary>Transcendence stones credited toward the next awakening.</summary>
    [Keyed] public int AwakeStone;

    // What is equipped, by number from 1; 0 is nothing.
    [Keyed] public int Chr_SelectOrbGrade = 1, Chr_SelectRobeGrade = 1;
    [Keyed] public int Chr_SelectEarringIndex, Chr_SelectRingIndex, Chr_SelectNeckIndex;
    [Keyed] public int Chr_SelectPurpleGemIndex, Chr_SelectRedGemIndex, Chr_SelectYellowGemIndex;

    // Looks.
    [Keyed] public int Chr_SelectCosIndex, Chr_SelectOrbCosIndex, Chr_SelectRobeCosIndex;
    [Keyed] public int ChattingIcon_Select, ChattingAchive_Select;

    // The normal and the deep ladder: the stage being played and the best one reached.
    [Keyed] public int SelectStage = 1, MaxStage = 1, HellSelectStage = 1, HellMaxStage = 1, HellSkip = 1;

    /// <summary>Seconds that the best stage took, to hundredths.</summary>
    [Keyed] public double MaxStageTime;

    /// <summary>Seconds left of each buff; a buff is off below 0.</summary>
    [Keyed] public int Buff_PowerTime, Buff_HpTime, Buff_MoveTime, Buff_GoldTime;

    /// <summary>Seconds, time away included.</summary>
    [Keyed] public int PlayTime;
    [Keyed(Setter.None)] public int ReviewCount;

    // Markers of one-time compensations. ElementResult is the next step to pay; MagicRuby is used up first by spell summons.
    [Keyed] public int ElementResult, ShopRubyUp;
    [Keyed(WholeAmount = true)] public double LineErrorResult, AllResult, MagicRuby;
}
