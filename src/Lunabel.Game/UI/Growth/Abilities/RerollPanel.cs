/*
 * Explains the next reroll of the active preset and offers one of two controls for it. Slides
 * picks between the plain button and the slider, and both end in the same editor handler. A locked
 * preset hides the two and leaves only the text. The panel keeps no state, so title, text, price
 * and control follow Preset, Data and the editor.
 */
using Lunabel.Core.Stats.Abilities;
using static Lunabel.Game.UI.Growth.Abilities.AbilityEditor;

namespace Lunabel.Game.UI.Growth.Abilities;

/// <summary>What a reroll does and costs, with its button or, where it is dear or could lose something precious, its slide.</summary>
internal sealed class RerollPanel : Widget
{
    private const float ControlWidth = 280;
    private const float BusyAlpha = 0.5f;

    private readonly Widget _controls;

    public RerollPanel(AbilityEditor editor)
    {
        var button = new CostButton("PopUI/성장_어빌리티리셋", () => editor.Cost, editor.AilityUI_Reset_Click)
        {
            Name = "Reroll",
            VisibleWhen = () => !Slides,
            HintWhen = () => IsRerollAsked,
        };
        // The slider shows no price itself, so the two amounts stand above it; Cost must have at
        // least two entries whenever Slides holds.
        var prices = new Row(AmountTag.Of(() => editor.Cost[0]), AmountTag.Of(() => editor.Cost[1])) { Justify = Align.Center, Gap = 16 };
        var slider = new SlideToConfirm(() => editor.SlideCaption, editor.AilityUI_Reset_Click);
        slider.Add(new HintGlow(() => IsRerollAsked));
        var slide = new Column(prices, slider)
        {
            Gap = 8,
            Justify = Align.Center,
            VisibleWhen = () => Slides,
        };
        _controls = new Widget(button, slide) { Width = ControlWidth, VisibleWhen = () => !Preset.IsLocked };
        Add(new StepPanel(() => T(Preset.IsLocked ? "PopUI/어빌리티_잠긴슬롯" : "PopUI/성장_어빌리티리셋"), Description, _controls) { Height = 128 });
    }

    /// <summary>
    /// True for a preset without a grade and for a legendary one; the grades between use the
    /// button.
    /// </summary>
    private static bool Slides => Preset is { Grade: 0 } or { IsLegendary: true };

    protected override void OnRefresh() => _controls.Alpha = IsBusy ? BusyAlpha : 1;

    /// <summary>
    /// The order matters: a locked legendary preset gets the lock text, not the reroll text. Only
    /// the last case, graded but not yet legendary, quotes a grade-up chance.
    /// </summary>
    private static string Description() => Preset switch
    {
        { IsLocked: true } => T("PopUI/어빌리티_슬롯잠금안내"),
        { Grade: 0 } => T("PopUI/어빌리티_설명4"),
        { IsLegendary: true } => T(Data.AbilityResetMode == AbilityPresets.ValuesOnly ? "PopUI/어빌리티_설명3" : "PopUI/어빌리티_설명11"),
        _ => $"{T("PopUI/어빌리티_설명1")}\n{T("PopUI/어빌리티_설명2", AbilityPresets.GradeUpChance(Preset.Number, Preset.Grade))}",
    };
}
