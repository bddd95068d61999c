/*
 * Joins the preset list, the active preset's showcase, and a column with its lines and reroll
 * tabs. Presses on presets, locks and tabs go to the AbilityEditor, and what is drawn is read back
 * from Preset and Data, so the page holds no copy of the ability state. Showing the page makes the
 * editor start over, and a refresh brings the tints and the chosen tab in line with the data. The
 * editor's Rerolled event starts the animations.
 */
using Lunabel.Core.Stats.Abilities;
using Lunabel.Game.UI.Common.Items;
using static Lunabel.Game.UI.Growth.Abilities.AbilityEditor;

namespace Lunabel.Game.UI.Growth.Abilities;

/// <summary>The ability presets: the list, the active one's grade and lines, and its reroll.</summary>
internal sealed class AbilityPage : ShowcasePage
{
    private const float BadgePopScale = 1.6f;

    private readonly AbilityEditor _editor;
    private readonly Picture _badge = AbilityGradeLook.BadgeOf(() => Preset.Grade, 168);
    private readonly ParticleEffect _rays = new("Ui_Radiance") { PlayOnShow = true, VisibleWhen = () => Preset.Grade > 0 };
    private readonly ParticleEffect _reveal = new("Ui_Reveal");
    private readonly AbilityLineRow[] _lines;
    private readonly Showcase _showcase;
    private readonly TabView _modes;

    public AbilityPage(AbilityEditor editor)
    {
        _editor = editor;
        _lines = [.. Enumerable.Range(1, AbilityPresets.Lines).Select(line => new AbilityLineRow(editor, line))];
        var padlock = new ActionButton(() => editor.LockCaption, editor.AbilityLock_Click)
        {
            Name = "PresetLock",
            Compact = true,
            BindLook = () => Preset.IsLocked ? Theme.ActButton : Theme.PlainButton,
        };
        var figure = new Widget(new Glow(() => Look.Strong), _rays, _badge, _reveal);
        _showcase = new Showcase(figure, () => T(Look.NameKey), Gift(), PresetNameField.Of(editor), padlock)
        {
            TitleColor = () => Look.Strong,
            Subtitle = () => T("PopUI/어빌리티_등급"),
        };
        // Both tabs build the same panel, which reads the mode from Data.AbilityResetMode and not
        // from the tab that holds it. Modes count from 1 and tabs from 0, so the second tab asks
        // for mode 2.
        _modes = new TabView(
            new Tab("PopUI/어빌리티_탭옵션", () => new RerollPanel(editor)),
            new Tab("PopUI/어빌리티_탭수치", () => new RerollPanel(editor)) { Gate = new Gate(() => Preset.IsLegendary, "PopUI/어빌리티_탭수치안됨") })
        {
            Nested = true,
            BlockedWhen = () => IsBusy,
            Chosen = index => editor.ChooseMode(index + 1),
        };
        // Tied to preset 1 alone, and gone once that preset is legendary, when RerollPanel no
        // longer quotes a grade-up chance either.
        var doubledChance = new BonusBanner("Status_Burning", () => T("PopUI/어빌리티_버닝"), () => T("PopUI/어빌리티_버닝설명"))
        {
            VisibleWhen = () => Preset is { Number: 1, IsLegendary: false },
        };
        var lines = new Section(() => AbilityTexts.Numbered(Preset.Number), [.. _lines, new Label("PopUI/어빌리티_설명", Theme.Caption.Centered)])
        {
            Grow = 1,
        };
        AddRange(new PresetList(editor), _showcase, Beside(lines, doubledChance, _modes));
        editor.Rerolled += AbilityUI_Grow_First;
    }

    private static AbilityGradeLook Look => AbilityGradeLook.Of(Preset.Grade);

    protected override void OnShow() => _editor.StartOver();

    protected override void OnRefresh()
    {
        _rays.Tint = _reveal.Tint = Look.Strong;
        // Takes the tab from the stored mode, so a mode changed elsewhere still lights the right
        // one: mode 1 selects tab 0.
        _modes.Select(Data.AbilityResetMode - 1);
    }

    private static ThemedButton Gift()
    {
        static string Goal()
        {
            // NextGift is null when no gift is left. Goal and the ruby amount both read through
            // it, so they depend on the button's VisibleWhen making the same test.
            var look = AbilityGradeLook.Of(Preset.NextGift!.Grade);
            // The white tag ends the grade's colour, so that words which the translation puts
            // after the name are not tinted.
            return T("PopUI/어빌리티_달성보상", look.Light.Tag() + T(look.NameKey) + Theme.White.Tag());
        }

        var rubies = AmountTag.Of(() => new Reward(Currency.Ruby, Preset.NextGift!.Rubies));
        var words = new TextColumn(new Label(Goal, Theme.Body.Centered.Outlined), rubies);
        return new ThemedButton(AbilityGift_Get, new Row(new Picture("Ui_Gift", 40), words))
        {
            Name = "Gift",
            Height = 64,
            Margin = new Insets(0, 6),
            Padding = new Insets(12, 0),
            Look = Theme.ClaimButton,
            LitWhen = () => Preset.CanClaimGift,
            HintWhen = () => Preset.CanClaimGift,
            VisibleWhen = () => Preset.NextGift is not null,
        };
    }

    private void AbilityUI_Grow_First(bool gradeRose)
    {
        // The handler stays subscribed while the page is hidden, and a reroll reported then must
        // not play its effects here.
        if (!IsShown)
            return;

        _badge.Pop(BadgePopScale);
        _reveal.Play();
        foreach (var line in _lines)
            line.SlideIn();
        if (gradeRose)
            _showcase.Flash.Grand(UiSound.WeaponTrans);
    }
}
