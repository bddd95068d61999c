namespace Lunabel.Server.Shop;

public sealed class ShopSettings
{
    /// <summary>1 while the limited step-up offers are open to the global edition.</summary>
    public int LimitStepOpen { get; set; } = 1;
}
