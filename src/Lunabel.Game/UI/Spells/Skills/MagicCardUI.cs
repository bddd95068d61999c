/*
 * Shows one skill as a card whose labels, lock and button read the SkillRecord through functions,
 * so they follow its state. A press runs Upgrade, which leaves the rules to SkillSteps and
 * celebrates on success. SkillPage calls Celebrate too, for the cards raised by its bulk upgrade.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.UI.Spells.Skills;

/// <summary>One spell or passive: what it does, what its next round levels bring, and its upgrade button.</summary>
public sealed class MagicCardUI : Panel
{
    private const int RepeatSteps = 6;
    /// <summary>
    /// Shared by the upgrade button and the label for a skill not owned, which take each other's
    /// place, so the text beside them keeps its width.
    /// </summary>
    private const float ButtonWidth = 108;

    private readonly UpgradeFlash _flash = new();
    private readonly Label _description;

    /// <summary>
    /// Skill has to be set before Heading runs, because Heading tests its type at once and not in a
    /// function.
    /// </summary>
    public MagicCardUI(SkillRecord skill) : base(Theme.Card)
    {
        (Skill, Name, Padding) = (skill, skill.Icon, new Insets(9, 7));
        BindStyle = () => skill.IsOwned ? Theme.Card : Theme.DullCard;
        var slot = new ItemSlot(() => skill.Icon) { Side = 94, LockedWhen = () => !skill.IsOwned };
        slot.Count = () => skill.IsOwned ? T("PopUI/장비_보유량", Grouped(skill.SpareCopies)) : "";
        slot.Add(_flash);
        _description = new Label(() => skill.Description, Theme.FinePrint.In(Theme.White)) { Grow = 1 };
        var notOwned = new Label("PopUI/장비_미보유", Theme.Body.In(Theme.Faint).Centered.Wrapped)
        {
            Width = ButtonWidth,
            VisibleWhen = () => !skill.IsOwned,
        };
        var main = new Row(new Column(Heading(), _description) { Grow = 1, Gap = 0 }, UpgradeButton(), notOwned) { Grow = 1 };
        Add(new Row(slot, new Column(main, Milestones()) { Grow = 1, Gap = 0 }) { Gap = 12 });
    }

    public SkillRecord Skill { get; }

    /// <summary>
    /// Plays no sound, so that a bulk upgrade can celebrate many cards and sound once.
    /// </summary>
    internal void Celebrate()
    {
        _flash.Small();
        _description.Pop(1.06f);
    }

    private Row Heading()
    {
        var name = new Label(() => Skill.Title, Theme.Line) { BindColor = () => Skill.IsOwned ? Theme.White : Theme.Quiet };
        var grade = new Label(() => Skill.IsMaxed ? "MAX" : $"+{Grouped(Skill.Grade)}", Theme.Subheading)
        {
            VisibleWhen = () => Skill.IsOwned,
        };
        var row = new Row(name, grade, new Spacer()) { Gap = 8 };
        // Only a spell has a cooldown to show; a passive's heading ends with the spacer.
        if (Skill is MagicDataClass spell)
        {
            string Cooltime() => $"{T("PopUI/마법_쿨타임")} {T("PopUI/어빌리티_최대옵션_초", spell.Cooltime)}";
            row.Add(new Label(Cooltime, Theme.Note) { VisibleWhen = () => spell.IsOwned });
        }

        return row;
    }

    private Label Milestones() =>
        new(() => string.Join(" · ", Skill.Milestones.Select(SkillNames.TextOf)), Theme.Note.In(Theme.Sky) with { Bold = false });

    /// <summary>
    /// The cost function yields null, and the tag in Extra shows the price instead: UpCost copies
    /// of the skill itself, under its own icon. At the cap the tag goes and the caption reads MAX.
    /// </summary>
    private CostButton UpgradeButton() => new(() => Skill.IsMaxed ? "MAX" : T("PopUI/장비_강화"), () => null, Upgrade)
    {
        Name = "Upgrade",
        Compact = true,
        Width = ButtonWidth,
        RepeatEvery = RepeatSteps,
        VisibleWhen = () => Skill.IsOwned,
        LitWhen = () => Skill.CanUpgrade,
        Extra = new AmountTag(() => Skill.Icon, () => Grouped(SkillRecord.UpCost), () => !Skill.CanUpgrade)
        {
            VisibleWhen = () => !Skill.IsMaxed,
        },
    };

    private void Upgrade()
    {
        if (!SkillSteps.Upgrade(Data, Skill))
            return;

        Play(UiSound.WeaponTrans);
        Celebrate();
    }
}
