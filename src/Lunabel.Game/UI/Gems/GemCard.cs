using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Gems;

/// <summary>One level of one colour: its spares toward the next level, what it gives, and the buttons that compose and wear it.</summary>
internal sealed class GemCard : CollectionCard<GemDataClass>
{
    /// <summary>Fixed steps between the composes of a hold.</summary>
    public const int RepeatSteps = 4;

    /// <summary>The first gem of this level or a higher one is told to the server.</summary>
    private const int FirstLoggedLevel = 5;

    private readonly GemList _list;

    public GemCard(GemDataClass gem, GemList list) : base(gem, GemColors.Look, list)
    {
        _list = list;
        Slot.Mark = () => IsWorn ? T("PopUI/장비_장착중") : null;
        Card.ChosenWhen = () => IsWorn;
        Below(
            Copies(),
            // An effect that one language folds into more lines takes that room in every language, not the picture's.
            new LongestWordsLabel(
                () => T("PopUI/보석_장착효과", T(Colors.EffectKey, Figures.Units(gem.Option))),
                Theme.Small.Centered with { Wrap = true }),
            new Label(() => Figures.Text("PopUI/보석_보석보유효과", gem.HoldOption), Theme.Note.Centered),
            Actions(
                [
                    NotOwned(),
                    new Row(
                        new ActionButton("PopUI/장비_합성", Compose)
                        {
                            Name = "Compose",
                            Compact = true,
                            Grow = 1.2f,
                            RepeatEvery = RepeatSteps,
                            LitWhen = () => gem.CanCompose,
                            VisibleWhen = () => gem.Num < GemDataClass.Levels,
                        },
                        new WearButton(() => IsWorn, "PopUI/장비_장착", "PopUI/장비_장착중", Wear) { Compact = true, Grow = 1 })
                    {
                        VisibleWhen = () => gem.IsOwned,
                    },
                ],
                isHinted: () => false));
    }

    private GemColors Colors => GemColors.Of(Item.Color);

    private bool IsWorn => Data[Colors.WornKey] == Item.Num;

    // The top level composes into nothing, so its spares have no goal.
    private ProgressBar Copies() => Item.Num < GemDataClass.Levels
        ? ProgressBar.Count(() => Item.SpareCopies, () => Item.ComposeCost)
        : new ProgressBar(() => Item.IsOwned ? 1 : 0, () => Grouped(Item.SpareCopies));

    private void Compose()
    {
        if (!Item.CanCompose || !Item.Compose(all: false))
            return;

        _list.Composed([Item]);
        var made = _list.Items[Item.Num];
        if (made is { Ea: 1, Num: >= FirstLoggedLevel } && made.Num >= _list.HighestWhenShown)
            App.Server.Note(ActivityType.GemCompose, Colors.LogKind, made.Num);
        if (made.Num == GemDataClass.Levels)
            Data.StatusSetting();
    }

    private void Wear()
    {
        if (!Item.IsOwned || IsWorn)
            return;

        Data.Change(Colors.WornKey, Item.Num);
        Data.StatusSetting();
        Flash.Small(UiSound.WeaponActive);
        Toast(T("PopUI/보석_장착완료"));
    }
}
