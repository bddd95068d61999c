namespace Lunabel.Core.Bosses;

/// <summary>The season that each edition's world boss is in, and the three numbers of its schedule as the texts word them.</summary>
public static class BossSeason
{
    public static int Number(bool koreanEdition) => koreanEdition ? 20 : 7;

    public static object[] Schedule(bool koreanEdition) => koreanEdition ? [25, 2, 15] : [25, 1, 30];
}
