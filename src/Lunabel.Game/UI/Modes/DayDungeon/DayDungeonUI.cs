using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Loot;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.DayDungeon;

/// <summary>The monster nest's door: the runs left today, the coming dragon, its hoard and bonus stacks, and the entry.</summary>
public sealed class DayDungeonUI : ModeScreen
{
    /// <summary>The card's picture, at a set height in a well that stands as high as what it holds.</summary>
    private const float PictureHeight = 150;

    private readonly PressCounter _purchase = new(needed: 2);

    public DayDungeonUI() : base(App.Main.Battle.Runs.DayDungeon, skip: null, () => new DayDungeonResults())
    {
        Add(_purchase);
        Build(
            "ContentsUI/컨텐츠_일일던전",
            [Currency.Ruby],
            "ContentsUI/일일던전_도움말",
            [
                new ModeAbout(new Picture("ModeCard_DayDungeon") { Height = PictureHeight }, "ContentsUI/컨텐츠_일일던전설명") { Grow = 1 },
                new DragonInfo(),
                Bonuses(),
            ],
            new Column(
                ModeLine.Of(
                    "Menu_DayDungeon",
                    "ContentsUI/일일던전_입장가능횟수",
                    () => Invariant($"{Data.DayDungeon_Try} / {DayDungeonRules.FreeRuns}")),
                ModeLine.Of(
                    Currency.Ruby.Icon,
                    "ContentsUI/일일던전_추가입장횟수",
                    () => Invariant($"{Data.DayDungeon_AddTry} / {DayDungeonRules.BoughtRuns}")),
                Desk.EnterButton(
                    () => DayDungeonRules.NextFare(Data),
                    confirmed: ConfirmsPurchase,
                    gate: new Gate(() => DayDungeonRules.HasRunLeft(Data), "ContentsUI/일일던전_입장불가능")))
            { Gap = 8 },
            new DayDungeonDrops());
    }

    protected override void OnShow()
    {
        base.OnShow();
        _purchase.Reset();
    }

    private static Section Bonuses() => new(
        "ContentsUI/일일던전_보너스스택",
        ModeLine.Of(Currency.DungeonKey.Icon, "ContentsUI/일일던전_보너스", () => Stack(DayDungeonBonus.Usual)),
        ModeLine.Of(Currency.DungeonKey.Icon, "ContentsUI/일일던전_특별보너스", () => Stack(DayDungeonBonus.Special)),
        new Footnote("ContentsUI/일일던전_보너스설명"));

    private static string Stack(DayDungeonBonus bonus) => Invariant($"{Data[bonus.Counter]} / {bonus.Runs}");

    // A bought run asks a second press; a free one, none left, or too few rubies for it goes on to the entry's own answer.
    private bool ConfirmsPurchase() =>
        DayDungeonRules.NextFare(Data) is not { } fare || !fare.CanPay(Data)
        || _purchase.Press("ContentsUI/일일던전_추가입장", ToastSeconds.Usual);
}
