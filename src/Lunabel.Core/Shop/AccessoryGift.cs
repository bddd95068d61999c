using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>A copy of an eighth accessory, given once when the dimension's best stage is high enough.</summary>
/// <param name="FromStage">The dimension's best stage that opens it.</param>
public sealed record AccessoryGift(AccessoryType Type, IntKey Taken, int FromStage)
{
    public AccessoryDataClass Item(Data_MG data) =>
        (Type == AccessoryType.Ring ? data.RingData : data.NeckData)[AccessoryDataClass.Kinds - 1];

    public bool IsTaken(Data_MG data) => data[Taken] != 0;

    public bool IsOpen(Data_MG data) => data.Dimension_MaxStage >= FromStage;
}
