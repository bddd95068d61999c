using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>The eternal gem is made once from spare level-9 gems of every colour and eternal pieces, then enhanced without end.</summary>
public static class EternalGemForge
{
    public enum Outcome
    {
        Done,
        NoPieces,
        NoGems,
    }

    /// <summary>The eternal pieces that the next step takes.</summary>
    public static int Pieces(int grade) => grade < 1 ? 800 : 300;

    /// <summary>The spare level-9 gems of each colour that the next step takes.</summary>
    public static int Gems(int grade) => grade < 1 ? 100 : grade + 19;

    /// <summary>The spares of a colour's top gem; the last one is never spent, so the level stays held.</summary>
    public static int Spares(Data_MG data, GemColor color) => data.Gems(color)[GemDataClass.Levels - 1].SpareCopies;

    /// <summary>The pieces are asked for first. Nothing is spent unless the step is made.</summary>
    public static Outcome Upgrade(Data_MG data)
    {
        int grade = data.EternalGemGrade, gems = Gems(grade);
        Cost pieces = new Price(Currency.EternalPiece, Pieces(grade));
        if (!pieces.CanPay(data))
            return Outcome.NoPieces;
        if (Enum.GetValues<GemColor>().Any(color => Spares(data, color) < gems))
            return Outcome.NoGems;

        pieces.TryPay(data);
        foreach (var color in Enum.GetValues<GemColor>())
            data.Gems(color)[GemDataClass.Levels - 1].Ea -= gems;
        data.EternalGemGrade++;
        data.StatusSetting();
        return Outcome.Done;
    }
}
