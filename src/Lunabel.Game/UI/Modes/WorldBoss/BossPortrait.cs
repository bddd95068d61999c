using Lunabel.Core.Bosses;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>The boss of the day: her figure in its own light, her name and story, and the two upgrades she carries.</summary>
internal sealed class BossPortrait : Panel
{
    public BossPortrait(Func<BossOfDay?> boss) : base(Theme.NightWell)
    {
        Padding = new Insets(16, 12);
        int Kind() => boss()?.Kind is >= 1 and <= BossOfDay.Kinds and var kind ? kind : 1;
        var figure = new Spotlight(new PuppetView(() => $"WorldBoss{Kind()}_Boss", "Move") { Margin = new Insets(12, 8) }, Theme.Rose);
        Add(new PictureColumn(
            figure,
            new Label(() => T($"ContentsUI/월드보스_보스컨셉{Kind()}"), Theme.Headline.Centered.In(Theme.Gold)),
            figure,
            new Label(() => T($"ContentsUI/월드보스_보스설명{Kind()}"), Theme.Explanation.Centered),
            new Label(() => Upgrades(boss()), Theme.Fine.Centered.Wrapped))
        { Gap = 6 });
    }

    /// <summary>A line for each upgrade, its special first.</summary>
    private static string Upgrades(BossOfDay? boss)
    {
        if (boss is null)
            return "";

        var lines = new List<string>();
        if (BossUpgrades.Special(boss.Special) is { } special)
            lines.Add($"{Theme.Rose.Tag()}< {BossUpgrades.Named(T(special))} >");
        if (BossUpgrades.Stat(boss.Stat) is { } stat)
            lines.Add($"{Theme.Violet.Tag()}< {T(stat)} >");
        return string.Join('\n', lines);
    }
}
