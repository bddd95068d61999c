using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>Bonding, naming, growing and transcending the spirit. A step that is refused changes nothing.</summary>
public static class SpiritSteps
{
    public const int MaxTrans = 270;

    /// <summary>Every transcendence beyond this one gives a second trait point.</summary>
    public const int LastTransWithOnePoint = 20;

    public static Cost BondCost { get; } = new Price(Currency.TransStone, 15);

    public static Cost RenameCost { get; } = new Price(Currency.Ruby, 1111);

    /// <summary>The trait points that the next transcendence gives.</summary>
    public static int PointsOfNextTrans(int trans) => trans >= LastTransWithOnePoint ? 2 : 1;

    /// <summary>The refusal's words for a name, or null; the price is tested before the name itself.</summary>
    public static string? NameRefusal(Data_MG data, string name, Cost price) => name switch
    {
        "" => "PopUI/정령_별명입력안함",
        _ when !price.CanPay(data) => price[0].Currency == Currency.Ruby ? "PopUI/소환_루비부족" : "PopUI/성장_초월석부족",
        _ when name == data.UserName => "PopUI/정령_캐릭터별명과같음",
        _ when name == data.SpiritName => "PopUI/정령_이전별명같음",
        _ when !NameFilter.checkHangulEnglishNumeric(name, data.ServerTpye) => "PopUI/정령_별명틀림",
        _ => null,
    };

    /// <summary>Brings the spirit at level 1 under the given name, and saves.</summary>
    public static string? Bond(Data_MG data, string name)
    {
        if (data.SpiritGrade >= 1)
            return "PopUI/정령_정령데려와";
        if (NameRefusal(data, name, BondCost) is { } refusal)
            return refusal;

        BondCost.TryPay(data);
        data.Change(Key.SpiritGrade, 1);
        data.SpiritName = name;
        data.StatusSetting();
        data.DataSave(SaveType.Grant);
        return null;
    }

    public static string? Rename(Data_MG data, string name)
    {
        if (NameRefusal(data, name, RenameCost) is { } refusal)
            return refusal;

        RenameCost.TryPay(data);
        data.SpiritName = name;
        data.DataSave(SaveType.Grant);
        return null;
    }

    /// <summary>One paid level, and the burning band's free ones judged on the level it reaches.</summary>
    public static bool Grow(Data_MG data)
    {
        if (data.SpiritGrade < 1 || !GrowthPrices.SpiritLevelCost(data).TryPay(data))
            return false;
        data.Plus(Key.SpiritGrade, 1);
        data.Plus(Key.SpiritGrade, LevelBurning.SpiritAt(data.SpiritGrade)?.BonusLevels ?? 0);
        SeasonMissions.SpiritLevelUps.Advance(data);
        data.StatusSetting();
        return true;
    }

    public static bool Transcend(Data_MG data)
    {
        if (data.SpiritGrade < 1 || data.SpiritTrans >= MaxTrans)
            return false;
        int points = PointsOfNextTrans(data.SpiritTrans);
        if (!data.BuyStep(GrowthPrices.SpiritTranscendenceCost(data), Key.SpiritTrans))
            return false;
        data.Plus(Key.SpiritPoint, points);
        return true;
    }
}
