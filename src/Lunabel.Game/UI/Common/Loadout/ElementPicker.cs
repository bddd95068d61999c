using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Common.Loadout;

/// <summary>The four elements as cards, from which the player picks one or two and then assigns them.</summary>
public sealed class ElementPicker : Column
{
    private readonly ElementGrowth _growth = new(Data);
    private readonly List<Element> _picks = [];
    private readonly LevelledRows _levels = new();

    public ElementPicker()
    {
        var footer = new Row(
            new Label(() => T("PopUI/원소_원소부여설명", _growth.Slots), Theme.Paragraph) { Grow = 1 },
            new ActionButton("PopUI/원소_선택취소", Clear) { Look = Theme.PlainButton, Width = 130, VisibleWhen = () => _picks.Count > 0 },
            new ActionButton("PopUI/원소_원소부여", ElemnentReset)
            {
                Width = 232,
                Name = "Assign",
                LitWhen = () => IsPicked,
                HintWhen = () => AskedWhen() && IsPicked,
            });
        var cards = new Grid(ElementNames.All.Count, ElementNames.All.Select(Card)) { FillsHeight = true };
        AddRange(new Widget(cards, new HintGlow(() => AskedWhen() && !IsPicked)) { Grow = 1 }, footer);
    }

    /// <summary>Runs after the store and the stats have changed.</summary>
    public Action? Assigned { get; init; }

    /// <summary>Whether a step asks for an assignment: the cards ring until enough are picked, then the button that assigns them.</summary>
    public Func<bool> AskedWhen { get; init; } = () => false;

    private bool IsPicked => _picks.Count == _growth.Slots;

    /// <summary>The picks while there are any, else the elements in force.</summary>
    private (Element Main, Element Second) Marked =>
        _picks.Count > 0 ? (_picks[0], _picks.ElementAtOrDefault(1)) : (_growth.Main, _growth.Second);

    /// <summary>Drops picks that were not confirmed.</summary>
    public void Clear() => _picks.Clear();

    protected override void OnHide() => Clear();

    private ThemedButton Card(Element element)
    {
        var slot = new ItemSlot(() => element.Rune(lit: MarkOf(element) is not null))
        {
            GlowColor = () => element.Color,
            Mark = () => MarkOf(element),
        };
        var description = new Label(() => element.Description, Theme.FinePrint.Centered) { Height = 44 };
        var card = new ItemCard(slot, () => element.Title, _levels, description) { ChosenWhen = () => _picks.Contains(element) };
        return new ThemedButton(() => Pick(element), card) { Name = element.ToString() };
    }

    private string? MarkOf(Element element) => (Marked.Main == element, Marked.Second == element) switch
    {
        (true, true) => $"{T("PopUI/원소_메인")} + {T("PopUI/원소_부가")}",
        (true, false) => T("PopUI/원소_메인"),
        (false, true) => T("PopUI/원소_부가"),
        _ => null,
    };

    private void Pick(Element element)
    {
        if (_picks.Count < _growth.Slots)
            _picks.Add(element);
        else
            Toast(T("PopUI/원소_원소부여선택불가"));
    }

    private void ElemnentReset()
    {
        if (!IsPicked)
        {
            Toast(T(_picks.Count == 0 ? "PopUI/원소_원소부여선택" : "PopUI/원소_원소부여하나더선택"));
            return;
        }

        _growth.Assign(Marked.Main, Marked.Second);
        Clear();
        Assigned?.Invoke();
    }
}
