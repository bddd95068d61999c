/*
 * Runs the cutting of gemstones, by button or by automatic toggle, and shows the gauge and the
 * level of the next gem. Both ways go through Cut, which takes the stones by GemCraft, shows the
 * result and asks the screen's shared PendingSave for a save. The ×10 switch sets the size of each
 * cut for both. When stones run short, StopRepeating turns off ×10 and automatic cutting together.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats;

namespace Lunabel.Game.UI.Gems;

/// <summary>Gemstones cut into gems: one or ten a press, again while the button is held, or on their own while automatic is on.</summary>
internal sealed class GemCraftTab : ShowcasePage
{
    /// <summary>Fixed steps between the cuts of a hold, and of automatic cutting.</summary>
    private const int HoldSteps = 12, AutoFirst = 6, AutoSteps = 4;

    /// <summary>Automatic cutting is offered from this many stones.</summary>
    private const int AutoStones = 1000;

    /// <summary>A second press this soon after a cut is dropped; a hold's repeats come later than that.</summary>
    private const float PressRestSeconds = 0.2f;

    private readonly PendingSave _save;
    /// <summary>
    /// Handed to the craft button and also added to the page; only a pressed cut starts it,
    /// automatic cuts do not.
    /// </summary>
    private readonly PressRest _rest = new();
    private readonly ParticleEffect _burst = new("Gem_CutPurple");
    private readonly Showcase _showcase;
    private readonly AutoToggle _auto;
    private bool _x10;

    public GemCraftTab(PendingSave save)
    {
        _save = save;
        // The bar stops at full, but the text gives the true count, which may stand above the full
        // gauge.
        var gauge = new ProgressBar(
            () => Math.Min(Data.GemStack, GemCraft.FullGauge) / (double)GemCraft.FullGauge,
            () => $"{Data.GemStack} / {GemCraft.FullGauge}");
        // The picture's level is capped at the top gem, as there is no picture to name beyond it.
        _showcase = new Showcase(
            new Picture(() => $"{GemCraft.NextColor(Data)}Gem{Math.Min(GemCraft.Level(Gain), GemDataClass.Levels)}")
            {
                Margin = new Insets(0, Showcase.FigureAir),
            },
            () => T("PopUI/보석_보석세공"),
            new StatRow("PopUI/보석_세공레벨", () => Figures.Level(GemCraft.Level(Gain))),
            new Label(() => T("PopUI/보석_세공게이지"), Theme.Caption),
            gauge,
            new Label(() => T("PopUI/보석_세공버튼부가설명", GemCraft.Step(Gain), Gain) + (_x10 ? " ×10" : ""), Theme.Caption with { Wrap = true }))
        {
            Width = 420,
        };
        _showcase.Stage.Add(_burst);
        _auto = new AutoToggle(() => T("PopUI/보석_자동세공"), AutoCut)
        {
            Name = "Auto",
            FirstAfter = AutoFirst,
            RepeatEvery = AutoSteps,
            Gate = new Gate(() => Data.GemStone >= AutoStones, "PopUI/보석_자동세공불가능"),
        };
        // Locked while automatic cutting is on, so the size of a cut is chosen before it starts.
        // ×10 may already be on then, and automatic cutting follows it.
        var x10 = new Toggle(() => "×10", () => _x10, on => _x10 = on)
        {
            Name = "X10",
            Gate = new Gate(() => !_auto.IsOn, "PopUI/보석_X10조작불가"),
        };
        var craft = new CostButton("PopUI/보석_세공", () => GemCraft.PriceOf(Cuts), CraftPressed)
        {
            Name = "Craft",
            Grow = 1,
            RepeatEvery = HoldSteps,
            Rest = _rest,
            Shortage = _ => T("PopUI/보석_빛바랜원석부족"),
            Refused = StopRepeating,
        };
        AddRange(_showcase, Beside(
            new Panel(Theme.Well, new Label(() => T("PopUI/보석_세공설명"), Theme.Explanation)) { Grow = 1, Padding = 16 },
            new Row(x10, _auto, craft) { Gap = Theme.PageGap }),
            _rest);
    }

    private static int Gain => Data.Chr_GemStack;

    private int Cuts => _x10 ? GemCraft.Batch : 1;

    protected override void OnShow() => Data.StatusSetting();

    /// <summary>
    /// Only a cut that succeeded starts the rest, so a refused press does not hold up the next one.
    /// </summary>
    private void CraftPressed()
    {
        if (Cut())
            _rest.Accept(PressRestSeconds);
    }

    /// <summary>
    /// Answers whether to go on: false after a failed cut, or when the stones left do not pay for a
    /// single gem.
    /// </summary>
    private bool AutoCut() => Cut() && Data.GemStone >= GemCraft.StonesPerGem;

    private bool Cut()
    {
        // Read before the cut, which may change the gauge, so that the burst matches the gauge the
        // player saw.
        bool full = Data.GemStack >= GemCraft.FullGauge;
        var made = GemCraft.Cut(Data, Cuts);
        if (made is null)
        {
            Toast(T("PopUI/보석_빛바랜원석부족"));
            StopRepeating();
            return false;
        }

        Play(UiSound.WeaponCompose);
        // One line for each gem made; ×10 uses its own text for each colour.
        Toast(string.Join("\n", made.Select(gem => T(GemColors.Of(gem.Color).CutKey + (_x10 ? "X10" : ""), gem.Num))), ToastSeconds.Usual);
        // After ten cuts the last gem alone sets the colour, so the list must hold at least one.
        Burst(made[^1].Color, full);
        _save.Request();
        return true;
    }

    /// <summary>A full gauge bursts larger and shakes the gem harder.</summary>
    private void Burst(GemColor color, bool full)
    {
        // The name is built from two parts: a full gauge and purple give Gem_FullPurple, otherwise
        // Gem_CutPurple.
        _burst.EffectName = $"Gem_{(full ? "Full" : "Cut")}{color}";
        _burst.Play();
        if (full)
            _showcase.Stage.Tremble(0.3f, 12);
        else
            _showcase.Stage.Tremble(0.25f, 6);
    }

    /// <summary>
    /// Also run when the craft button refuses a press, so the next press is for one gem.
    /// </summary>
    private void StopRepeating()
    {
        _x10 = false;
        _auto.IsOn = false;
    }
}
