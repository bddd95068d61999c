using Lunabel.Core.Store;

namespace Lunabel.Core.Passes;

/// <summary>The ladder pass's endless line: three dimension crystals for every chapter reached from the 30th on.</summary>
public static class CrystalLine
{
    /// <summary>The chapter of the first claim, whose first stage also opens the line.</summary>
    public const int FirstChapter = 30;

    /// <summary>The line's number among the growth pages in the activity log.</summary>
    public const int LogCode = 3;

    public static readonly Reward Pay = new(Currency.DimensionCrystal, 3);

    public static int FirstStage => ((FirstChapter - 1) * 100) + 1;

    /// <summary>The chapter that the next claim asks for.</summary>
    public static int NextChapter(Data_MG data) => data.PassCrystalReward_Free + FirstChapter;

    public static bool Waits(Data_MG data) => PassLine.ChapterOf(data.MaxStage) >= NextChapter(data);

    /// <summary>Pays the next chapter's crystals; false, with nothing changed, until the ladder reaches it.</summary>
    public static bool Claim(Data_MG data)
    {
        if (!Waits(data))
            return false;

        data.Plus(Key.PassCrystalReward_Free, 1);
        Pay.Grant(data);
        return true;
    }
}
