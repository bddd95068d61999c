using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>The stage's number and area, its waves, its clock and its burning. It gives a flourish as each stage begins.</summary>
public sealed class StagePlate : Panel
{
    private const float PlateHeight = 76, TitleLineHeight = 28, SparksRimRoom = 4;

    /// <summary>Between the two lines of the area and its state in the corner: as close as the plate's lines.</summary>
    private const float CornerLineGap = -2;

    private static readonly BoxStyle WaveReached = Theme.Knob with { Outline = 2 };

    private readonly Game_MG _battle;
    private readonly TurningTitle _title;
    private readonly ParticleEffect _sparks = new("Ui_Upgrade");

    public StagePlate(Game_MG battle) : base(Theme.Plate)
    {
        (_battle, Height, Padding) = (battle, PlateHeight, new Insets(14, 4, 14, 8));
        BindStyle = () => Data.Variant switch
        {
            LadderVariant.HotTime => Theme.HotPlate,
            LadderVariant.Deep => Theme.DeepPlate,
            _ => Theme.Plate,
        };
        var clock = new Label(Binding.OnChange(() => battle.Clock.MaxTime, Clock), Theme.Note)
        {
            BindColor = () => IsBurning ? Theme.Hot : Theme.White,
        };
        var subtitle = new Label(BoundSubtitle(), Theme.Note.Centered);
        var title = new Label(
            Binding.OnChange(() => (Data.CurrentStage, Data.Variant), stage => StageNames.Title(stage.CurrentStage, stage.Variant)),
            Theme.Headline.Centered);
        var timer = new Row(new Picture(() => IsBurning ? "Status_Burning" : "Ui_Clock", 18), clock) { Gap = 4, Anchor = Anchor.Left };
        var waves = new Row(Enumerable.Range(1, Waves.PerStage).Select(WaveMark)) { Gap = 4, Anchor = Anchor.Center };

        // While the title turns, the area's name waits in the corner where the last stage's time stood, clear of the title.
        var before = new Label(Binding.OnChange(() => battle.Clock.MaxTimeBefore, Before), Theme.Note.Right)
        {
            Anchor = Anchor.Right,
            VisibleWhen = () => battle.Clock.MaxTimeBefore > 0 && !AreaInCorner,
        };
        // The state after it goes on a line of its own there, so that a long name and its state keep to the corner, out from
        // under the plate's middle, where the title turns; the two lines stand in the plate's corner, not in the plate's lines.
        var area = new Column(
            new Label(BoundArea(), Theme.Note.Right) { Anchor = Anchor.Right },
            new Label(BoundState(), Theme.Note.Right) { Anchor = Anchor.Right, VisibleWhen = () => StateMark().Length > 0 })
        {
            Gap = CornerLineGap,
            Anchor = Anchor.BottomRight,
            VisibleWhen = () => AreaInCorner,
        };
        _title = new TurningTitle(title, TitleLineHeight, plate: this, under: [subtitle, waves], keptClear: [timer, area, before]);
        AddRange(_sparks, new Column(_title, subtitle, new Widget(timer, waves, before)) { Gap = -2, Justify = Align.Center }, area);
        battle.Ladder.StageBegan += StageUI_Effect;
    }

    private static bool IsBurning => Data.StageBurningIndex > 0;

    private bool AreaInCorner => _title.Gone >= 0.5f;

    // A length of time: its "s" is a letter, not a number's unit, spaced from the figure as the language spaces a unit.
    private static string Clock(double seconds) => WithUnit(Local($"{seconds:F1}"), $"{UnitMarks.NotAUnit}s");

    private static string Before(double seconds) => T("Main/메인화면_이전기록", Clock(seconds));

    // Put together again only when the stage, its variant or its state does.
    private static Func<string> BoundSubtitle() => Bound(Subtitle);

    private static Func<string> BoundArea() => Bound(Area);

    private static Func<string> BoundState() => Bound(StateMark);

    private static Func<string> Bound(Func<string> text) => Binding.OnChange(
        () => (Data.IsInHotTime, Data.CurrentStage, Data.Variant, Data.StageBurningIndex, Data.IsRepeating),
        _ => text());

    private static string Subtitle()
    {
        string state = StateMark();
        return state.Length == 0 ? Area() : IsBurning ? $"{Area()}  {state}" : $"{Area()} {state}";
    }

    private static string Area() =>
        Data.IsInHotTime ? T("PopUI/시즌패스_시즌핫타임제목") : StageNames.AreaName(Data.CurrentStage, Data.Variant);

    /// <summary>What the stage is doing beside being fought, after its area's name: burning, or repeating; empty in hot time.</summary>
    private static string StateMark() =>
        Data.IsInHotTime ? ""
        : IsBurning ? $"{Theme.Hot.Tag()}{T("PopUI/스테이지_광폭화", Data.StageBurningIndex)}"
        : Data.IsRepeating ? Theme.Repeat.Tag() + Language.Current.Notation.Bracketed(T("PopUI/스테이지_반복중"))
        : "";

    private Widget WaveMark(int wave)
    {
        bool IsBoss() => wave == Waves.PerStage && _battle.Waves.EndsWithBoss;
        return new Widget(
            new Panel(Theme.Groove)
            {
                Width = 26,
                Height = 11,
                BindStyle = () => wave <= _battle.Waves.GenTime ? WaveReached : Theme.Groove,
            },
            new Picture("Status_Boss", 22) { Margin = -2, VisibleWhen = IsBoss });
    }

    private void StageUI_Effect()
    {
        if (!IsShown)
            return;

        // The burst stays within the plate's band, behind the title.
        _sparks.SetScale(Math.Min(1, ((PlateHeight / 2) - SparksRimRoom) / Math.Max(-_sparks.Reach.Top, _sparks.Reach.Bottom)));
        _sparks.Play();
        if (Data.Variant != LadderVariant.Normal)
            return;

        _title.Play();
    }
}
