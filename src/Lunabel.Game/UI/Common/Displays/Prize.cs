namespace Lunabel.Game.UI.Common.Displays;

/// <summary>Something to show as a reward: a currency's, or any other picture with its words.</summary>
public readonly record struct Prize(string Icon, string Name, string Amount)
{
    public static implicit operator Prize(Reward reward) =>
        new(reward.Currency.Icon, T(reward.Currency.NameKey), reward.Currency.Format(reward.Amount));
}
