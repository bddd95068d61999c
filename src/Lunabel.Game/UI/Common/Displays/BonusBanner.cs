using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A warm strip that announces a bonus in force.</summary>
public sealed class BonusBanner : Panel
{
    public BonusBanner(string icon, Func<string> title, Func<string> text) : base(Theme.BannerCard)
    {
        (Height, Padding) = (64, new Insets(12, 4));
        var words = new TextColumn(new Label(title, Theme.Name.In(Theme.Gold)), new Label(text, Theme.FinePrint));
        Add(new Row(new Picture(icon, 44), words) { Gap = 12 });
    }

    /// <summary>While a burning runs: the level it lasts until, and the levels that each one bought brings.</summary>
    public static BonusBanner Burning(Func<LevelBurning?> burning, string titleKey, string textKey) => new(
        "Status_Burning",
        () => T(titleKey, Grouped(burning()!.EndsAt)),
        () => T(textKey, burning()!.BonusLevels))
    { VisibleWhen = () => burning() is not null };
}
