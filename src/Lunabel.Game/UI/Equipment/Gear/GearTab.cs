using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Equipment.Gear;

/// <summary>The orb and robe lists beside the selected item.</summary>
internal sealed class GearTab : ShowcasePage
{
    /// <summary>The main-quest steps that ask for a first enhancement.</summary>
    public const int OrbQuest = 8, RobeQuest = 9;

    /// <summary>From this main-quest step on the transcendence effect is unfolded from the start.</summary>
    private const int TransEffectQuest = 98;

    private readonly GearList[] _lists;
    private readonly TabView _families;
    private bool _showsTransEffect;

    /// <summary>Compose-all keeps the copies for transcending on every other press, starting with the first.</summary>
    private bool _keptCopies;

    public GearTab()
    {
        _lists =
        [
            new(GearSet.Orbs(Data), isHinted: () => Data.MainQuestAsks(OrbQuest)),
            new(GearSet.Robes(Data), isHinted: () => Data.MainQuestAsks(RobeQuest)),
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
        if (Data.MainQuestAsks(OrbQuest, RobeQuest))
        {
            _families.Select(Data.MainQuest_Index - OrbQuest);
            Current.ShowHintedKind();
        }
        else if (GearSteps.AsksACompose(Data))
        {
            _families.Select(Array.FindIndex(_lists, ComposesTowardTheStep));
            Current.ShowComposer(item => GearSteps.AsksToCompose(Data, item));
        }
    }

    private static bool ComposesTowardTheStep(GearList list) => list.Gear.Items.Any(item => GearSteps.AsksToCompose(Data, item));

    private Tab FamilyTab(string captionKey, GearList list) => new(captionKey, () => list)
    {
        HintWhen = () => Current != list && ComposesTowardTheStep(list),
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
    }
}
