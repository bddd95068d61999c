using Lunabel.Core.Stats;
using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>The side of a summon page: some of its prizes afloat, or the help in their place; the level; the next milestone.</summary>
internal sealed class SummonAltar : Showcase
{
    public SummonAltar(SummonUI screen, SummonKind kind) : base(
        new Widget(new Prizes(kind) { VisibleWhen = () => !screen.Help_On }, HelpText(screen, kind)),
        () => kind.LevelText,
        SummonLooks.ExperienceBar(() => kind),
        new Label(() => T("PopUI/소환_레벨효과", GainRates.SummonBonus(Data[kind.Level])), Theme.Caption.Centered),
        new MilestoneButton(kind)) =>
        Width = 330;

    private static Panel HelpText(SummonUI screen, SummonKind kind)
    {
        string Text() => T(kind.Look.HelpKey, Summoning.DoubledBonusPercent, Summoning.BestTierAtFirstLevel, SummonKind.MaxLevel);
        var title = new Row(new Picture("Ui_Help", 32), new Label("PopUI/소환_소환도움말", Theme.Heading.In(Theme.Gold)));
        return new Panel(Theme.Strip, new Column(title, new Label(Text, Theme.Paragraph)) { Justify = Align.Center })
        {
            Padding = new Insets(14, 10),
            VisibleWhen = () => screen.Help_On,
        };
    }

    private sealed class Prizes : Widget
    {
        private static readonly (Vector2 At, float Side)[] Places = [(new(-98, -28), 96), (new(0, 16), 164), (new(98, -28), 96)];

        /// <summary>Each prize swings 6 px above and below its place, each leg 1.57 s, one second of its swing ahead of the last.</summary>
        private static readonly Bob Afloat = new(6, 1.57f) { BeginsMidSwing = true };

        public Prizes(SummonKind kind)
        {
            var altar = Add(new ParticleEffect("Ui_Altar") { PlayOnShow = true, Y = 12 });
            altar.SetScale(0.85f);
            var items = kind.Look.Showpieces.Select(number => kind.Item(Data, number));
            var prizes = items.Zip(Places, (item, place) => new Picture(SummonedLook.Of(item).Art, place.Side)).ToArray();
            Bobbing Prize(int i) => new(prizes[i], Afloat with { Lead = i }) { Position = Places[i].At };
            // The middle one, the largest, stands in front.
            AddRange(new Glow(() => Theme.Gold), Prize(0), Prize(2), Prize(1));
        }
    }
}
