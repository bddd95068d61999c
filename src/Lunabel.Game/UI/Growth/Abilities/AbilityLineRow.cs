/*
 * Shows one line of the active preset as an icon, two texts and a padlock. The row keeps only its
 * line number and reads grade, kind, value and lock through delegates, so another preset or a new
 * roll needs no new row. IsRolled chooses between the option and a placeholder, and must hold
 * before Kind is used to look up an icon. AbilityPage creates the rows, counting lines from 1, and
 * calls SlideIn on them after a reroll.
 */
using Lunabel.Core.Stats.Abilities;
using Lunabel.Game.UI.Common.Items;
using static Lunabel.Game.UI.Growth.Abilities.AbilityEditor;

namespace Lunabel.Game.UI.Growth.Abilities;

/// <summary>One of the active preset's three lines: its option, the best that it could roll, and its lock.</summary>
internal sealed class AbilityLineRow : Panel
{
    private const float SlideInPixels = 48;

    // By option kind, from 1.
    private static readonly string[] Icons =
    [
        "Stat_Attack", "Stat_Health", "Stat_CritRate", "Stat_CritPower", "Stat_Penetration", "Stat_Defence", "Stat_Damage",
        "Stat_SpellPower", "Active1", "Active2", "Active4", "Active5", "Active7", "Stat_MonsterDamage", "Stat_BossDamage", "Stat_Shield",
        "Status_Kills", "Stat_AttackSpeed", "Stat_MoveSpeed", "Stat_Cooldown", "Stat_Drop", "Stat_Gold", "Menu_Accessory",
    ];

    private readonly int _line;
    private readonly Row _content;

    public AbilityLineRow(AbilityEditor editor, int line) : base(Theme.Strip)
    {
        (_line, Grow, Padding) = (line, 1, new Insets(12, 0, 8, 0));
        bool IsLocked() => editor.IsLineLocked(line);
        var option = new Label(OptionText, Theme.Strong)
        {
            BindColor = () => IsLocked() ? Theme.Faint : AbilityGradeLook.Of(Preset.Grade).Light,
        };
        var best = new Label(BestText, Theme.Note) { VisibleWhen = () => IsRolled };
        // Kept apart from the padlock so that SlideIn moves and fades the icon and texts alone,
        // while the padlock stays in place.
        _content = new Row(
            new Picture(() => IsRolled ? Icons[Kind - 1] : "Ui_Sparkle", 40) { BindPaint = () => IsRolled ? default : Theme.Unowned },
            new TextColumn(option, best))
        {
            Grow = 1,
            Gap = 12,
        };
        var padlock = new IconButton(() => IsLocked() ? "Lock" : "Lock_close", () => editor.ToggleLineLock(line))
        {
            Name = Invariant($"LineLock{line}"),
            BindLook = () => IsLocked() ? Theme.SpendButton : Theme.PlainButton,
            VisibleWhen = () => Preset is { IsLegendary: true, IsLocked: false },
        };
        Add(new Row(_content, padlock));
    }

    private int Kind => Preset.Kind(_line);

    /// <summary>
    /// Guards the Icons lookup, where kind 1 takes entry 0 and kind 23 the last; a further kind
    /// accepted by IsKind needs an icon too.
    /// </summary>
    private bool IsRolled => Preset.Grade > 0 && AbilityRanges.IsKind(Kind);

    /// <summary>The lines come in one after another.</summary>
    public void SlideIn()
    {
        float seconds = 0.1f + (0.05f * _line);
        (_content.X, _content.Alpha) = (-SlideInPixels, 0);
        _content.MoveTo(Vector2.Zero, seconds).OnRealTime();
        _content.FadeTo(1, seconds).OnRealTime();
    }

    private string OptionText() => IsRolled ? AbilityTexts.Line(Kind, Preset.Value(_line)) : T("PopUI/어빌리티_미활성화");

    private string BestText() => T("PopUI/어빌리티_최대옵션", Data.Ability_Option_Check(_line == 1 ? 1 : 0, Kind, T, Plain, PercentSign));
}
