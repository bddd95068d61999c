using Lunabel.Core.Costumes;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats;

namespace Lunabel.Game.UI.Costumes;

/// <summary>
/// The costume screen: the three lists, the chosen costume tried on beside them, and what all owned costumes give. Each
/// showing chooses the worn costume on its list. The stats are worked out again on leaving, and raised levels saved then.
/// </summary>
public sealed class CosUI : Screen
{
    /// <summary>The main-quest step that asks the player to look at the costume abilities.</summary>
    public const int AbilityQuest = 104;

    private static readonly string[] ListKeys = ["PopUI/코스튬_일반코스튬", "PopUI/코스튬_컨텐츠코스튬", "PopUI/코스튬_스페셜코스튬"];

    private readonly CostumeChoice _choice;
    private readonly TabView _lists;

    public CosUI()
    {
        var save = Add(new PendingSave(SaveType.Grant));
        IReadOnlyList<CostumeEntry>[] entries = [.. Enumerable.Range(1, ListKeys.Length).Select(list => CostumeEntry.Listed(Data, list))];
        _choice = new CostumeChoice(entries[0][0]);
        _lists = new TabView([.. ListKeys.Select((key, index) => new Tab(key, () => new CostumeList(entries[index], _choice)))])
        {
            Nested = true,
            Grow = 1,
        };
        Add(new Frame("PopUI/업적_코스튬")
        {
            Icon = "Menu_Costume",
            FullSize = true,
            Balances = [Currency.AbilityPoint],
            Body = new Row(new CostumeDetail(_choice, save.Request), _lists, new CostumeSummary()) { Gap = Theme.PageGap, Grow = 1 },
        });
        Entries = [.. entries.SelectMany(list => list)];
    }

    private IReadOnlyList<CostumeEntry> Entries { get; }

    protected override void OnShow()
    {
        var worn = Entries.FirstOrDefault(entry => entry.IsWorn) ?? Entries[0];
        _choice.Choose(worn);
        _lists.Select(worn.Costume.List - 1);
        Data.CosGetAlarm = false;
        Data.CountMainQuest(AbilityQuest);
    }

    protected override void OnHide() => Data.StatusSetting();
}
