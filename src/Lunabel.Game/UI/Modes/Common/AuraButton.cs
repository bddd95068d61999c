using Lunabel.Core.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>An aura that a mode's best stage gives: its level, how far it was strengthened, and what it does when asked.</summary>
public sealed class AuraButton : ActionButton
{
    private AuraButton(string name, Func<string> caption, string titleKey, Func<string> description) : base(caption)
    {
        (Name, Look, Compact) = (name, Theme.PlainButton, true);
        Clicked = () => new Help(() => T(titleKey), description).Open(this);
    }

    public static AuraButton Dungeon() => new(
        "DungeonAura",
        () => $"{T("PopUI/컨텐츠_던전의기운")} {Theme.Gold.Tag()}{Figures.Level(DungeonRules.AuraLevel(Data))}{Strengthened()}",
        "PopUI/컨텐츠_던전의기운",
        () => Figures.Text("ContentsUI/던전_던전의기운설명", DungeonAura.Figures(Data)));

    /// <summary>How often the dungeon's aura was strengthened, after its level as an item's is: nothing before the first time.</summary>
    private static string Strengthened() => Data.Dungeon_Upgrade switch
    {
        >= DungeonAura.MostUpgrades => " +MAX",
        > 0 => Invariant($" +{Data.Dungeon_Upgrade}"),
        _ => "",
    };

    public static AuraButton Dimension() => new(
        "DimensionAura",
        () => $"{T("PopUI/컨텐츠_차원의기운")} {Theme.Gold.Tag()}{Figures.Level((Data.Dimension_MaxStage - 1) / 10)}",
        "PopUI/컨텐츠_차원의기운",
        () => Figures.Text("ContentsUI/차원_차원의기운설명", DungeonAura.DimensionFigures(Data)));
}
