using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Equipment.Elements;

namespace Lunabel.Game.UI.Equipment.Gear;

/// <summary>The orb and robe lists beside the selected item.</summary>
internal sealed class GearTab : ShowcasePage
{
    /// <summary>The main-quest steps that ask for a first enhancement.</summary>
    public const int OrbQuest = 8, RobeQuest = 9;

    /// <summary>From this main-quest step on the transcendence effect is unfolded from the start.</summary>
    private const int TransEffectQuest = 98;

    private readonly ElementGrowth _element = new(Data);
    private readonly GearList[] _lists;
    private readonly TabView _families;
    private bool _showsTransEffect;

    /// <summary>Compose-all keeps the copies for transcending on every other press, starting with the first.</summary>
    private bool _keptCopies;

    public GearTab()
    {
        _lists =
        [
            new(GearSet.Orbs(Data), isHinted: item => AsksToEnhance(item, OrbQuest)),
            new(GearSet.Robes(Data), isHinted: item => AsksToEnhance(item, RobeQuest)),
        ];
        _families = new TabView(FamilyTab("PopUI/장비_오브", _lists[0]), FamilyTab("PopUI/장비_의상", _lists[1]))
        {
            Nested = true,
            Grow = 1,
            Beside = TransEffect(),
        };
        var detail = new GearDetail(() => Current, AllCompose_Click);
        detail.Add(new IconButton("Menu_Transcend", () => _showsTransEffect = !_showsTransEffect) { Anchor = Anchor.TopLeft, Margin = 8 });
        AddRange(detail, _families);
    }

    private GearList Current => _lists[_families.Index];

    protected override void OnShow()
    {
        (_keptCopies, _showsTransEffect) = (false, Data.MainQuest_Index >= TransEffectQuest);
        Array.ForEach(_lists, list => list.ShowOutgrowingKind());
        int asked = Array.FindIndex(_lists, AsksOfTheList);
        if (asked < 0)
            return;

        _families.Select(asked);
        Current.ShowAsked(item => AsksOf(Current, item));
    }

    // The first enhancement of each family, and the last kinds' levels that open the element source.
    private bool AsksToEnhance(EquipmentRecord item, int firstStep) =>
        (item.Num == GearList.HintedKind && Data.MainQuestAsks(firstStep))
        || (Data.MainQuestAsks(ElementTab.SourceQuest) && _element.AwaitsEnhancing(item));

    private static bool AsksOf(GearList list, EquipmentRecord item) => list.IsHinted(item) || GearSteps.AsksToCompose(Data, item);

    private static bool AsksOfTheList(GearList list) =>
        GearSteps.AsksToComposeAll(Data, list.Gear) || list.Gear.Items.Any(item => AsksOf(list, item));

    private Tab FamilyTab(string captionKey, GearList list) => new(captionKey, () => list)
    {
        HintWhen = () => Current != list && AsksOfTheList(list),
    };

    // Beside the orb and robe tabs, so that the cards below keep the height their pictures need.
    private Panel TransEffect() => new(Theme.Well, new Column(
        new Label(() => T(Current.Gear.IsOrbs ? "PopUI/장비_오브초월효과" : "PopUI/장비_의상초월효과"), Theme.Note.In(Theme.Gold)),
        new Row(
            Effect(() => Current.Gear.Option1Name, () => Figures.Percent(Current.Gear.TransEffect1, 0, "+")),
            Effect(() => Current.Gear.Option2Name, () => Figures.Percent(Current.Gear.TransEffect2, 1, "+")))
        { Gap = 16 })
    {
        Gap = 0,
        Justify = Align.Center,
    })
    {
        Padding = new Insets(14, 0),
        VisibleWhen = () => _showsTransEffect,
    };

    private static Row Effect(Func<string> name, Func<string> value) =>
        new(new Label(name, Theme.Note), new Label(value, Theme.Fine)) { Gap = 6 };

    private void AllCompose_Click()
    {
        _keptCopies = !_keptCopies;
        Current.ComposeAll(keepForTrans: _keptCopies);
        // Compose-all passes over the best kind: where a step asks for that one's compose next, it is described beside the list.
        Current.ShowAsked(item => AsksOf(Current, item));
    }
}
