using Lunabel.Core.Away;
using Lunabel.Core.Away.Compensation;

namespace Lunabel.Game.UI.Events.Away;

/// <summary>Tells what an absence has paid. The reward is the player's already; the button only closes the popup.</summary>
public sealed class OutTimeUI : Popup
{
    /// <summary>The button fills for this long, so that a hasty click does not skip the list.</summary>
    public const float ReadSeconds = 1.5f;

    private const int TileColumns = 5, StripColumns = 3;

    /// <summary>The goods that are listed before the equipment and the spells.</summary>
    private static readonly Currency[] Basics = [Currency.Ruby, Currency.Gold, Currency.MagicStone];

    /// <summary>
    /// The receipt writes these with units, as the drops that paid them are written; its other goods are grouped, as their
    /// counters are.
    /// </summary>
    private static readonly HashSet<Currency> InUnits =
    [
        Currency.Gold, Currency.MagicStone, Currency.SpiritStone, Currency.ElementStone, Currency.ElementCrystal,
        Currency.DimensionCrystal, Currency.EtherCrystal, Currency.HellScroll, Currency.IllusionStone,
    ];

    private float _delay;

    public OutTimeUI(AwayReward reward)
    {
        var time = new Row(
            new Picture("Ui_Clock", 40),
            new Label("PopUI/휴식보상_휴식시간", Theme.Heading) { Grow = 1 },
            new Label(() => Durations.ToTheSecond(reward.Seconds), Theme.Title.Right))
        { Padding = new Insets(6, 0) };
        // The reward is paid as the popup opens, so its button only acknowledges it, and acts rather than hands out.
        var button = new ActionButton("PopUI/휴식보상_획득하기", Ok_Click)
        {
            Look = Theme.ActButton,
            Width = 280,
            Height = 60,
            LitWhen = () => CanDismiss,
        };
        button.Add(new Bar(Theme.BlueBar, () => _delay / ReadSeconds)
        {
            Anchor = Anchor.BottomEdge,
            Height = 10,
            Margin = new Insets(8, 0, 8, 7),
            VisibleWhen = () => !CanDismiss,
        });
        var foot = new Row(new Footnote("PopUI/휴식보상_설명"), button);
        Add(GuideTalk.Window("PopUI/휴식보상_말풍선", time, Receipt(reward), foot)).Width = 1100;
    }

    protected override bool CanDismiss => _delay > ReadSeconds;

    protected override void OnShow()
    {
        Data.OutRewardOpen = 1;
        App.Main.Screens.MakeWay();
        Play(UiSound.RewardGet);
        Toast(T("PopUI/휴식보상_획득메세지"));
    }

    protected override void OnFixedStep() => _delay += GameLoop.StepSeconds;

    protected override void OnClosed()
    {
        Data.OutRewardOpen = 0;
        App.Main.Screens.ComeBack();
    }

    private void Ok_Click()
    {
        if (CanDismiss)
            Close();
    }

    private static Panel Receipt(AwayReward reward)
    {
        bool compact = Prizes(reward).Count() > 2 * TileColumns || reward.Compensations.Count > 0;
        var list = new Column(new RewardList(compact ? StripColumns : TileColumns, () => Prizes(reward)) { Compact = compact }) { Gap = 8 };
        if (reward.Compensations.Count > 0)
        {
            list.Add(new Label("PopUI/소급_소급", Theme.Subheading) { Margin = new Insets(4, 6, 4, 0) });
            list.AddRange(reward.Compensations.Select(Line));
        }

        return new Panel(Theme.Well, new ScrollView(list) { GrowsUpTo = 380 }) { Padding = 12, Grow = 1 };
    }

    private static StatRow Line(CompensationLine line)
    {
        Prize prize = line.Reward;
        return new StatRow(line.Reason.TextKey, () => prize.Line) { Icon = prize.Icon };
    }

    private static Prize Written(Reward good) =>
        Prize.In(good, InUnits.Contains(good.Currency) ? AmountForm.Units : AmountForm.Groups);

    private static IEnumerable<Prize> Prizes(AwayReward reward)
    {
        var goods = reward.Goods.ToLookup(good => Basics.Contains(good.Currency), Written);
        (string Icon, Func<string> Name, int Count)[] items =
        [
            // Named as the equipment screen's tab of both, which each language words as one list of its own.
            ("Goods_Item", () => T("PopUI/장비_기본장비"), reward.OrbsAndRobes),
            ("Menu_Spell", () => T("PopUI/마법_마법"), reward.Spells),
        ];
        return
        [
            .. goods[true],
            .. items.Where(item => item.Count > 0).Select(item => new Prize(item.Icon, item.Name, () => Grouped(item.Count))),
            .. goods[false],
        ];
    }
}
