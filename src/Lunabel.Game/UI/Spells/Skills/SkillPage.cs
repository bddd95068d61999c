using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Spells.Skills;

/// <summary>The eight spells or the eight passives, over the buttons that both lists share.</summary>
internal sealed class SkillPage : Column
{
    private const float CardHeight = 112;

    private readonly MagicCardUI[] _cards;

    public SkillPage(IReadOnlyList<SkillRecord> skills)
    {
        _cards = [.. skills.Select(skill => new MagicCardUI(skill) { Height = CardHeight })];
        var upgradeAll = new ActionButton("PopUI/마법_일괄강화", AllUpgrade_Click)
        {
            Width = 280,
            Look = Theme.SpendButton,
            // Grey once there is nothing to raise, save at the quest step that asks for the press whatever comes of it.
            LitWhen = () => Data.MainQuestAsks(SkillSteps.UpgradeAllStep) || SkillSteps.CanUpgradeAny(Data),
            HintWhen = () => Data.MainQuestAsks(SkillSteps.UpgradeAllStep) || skills.Any(skill => skill.CanUpgrade),
        };
        var footer = new Row(
            new Footnote("PopUI/마법_안내"),
            new Toggle("PopUI/마법_맥스강숨기기", () => Data.MaxMagicHide, MaxHide_Click) { Width = 176 },
            upgradeAll);
        footer.Gap = 20;
        AddRange(new Grid(2, _cards) { Grow = 1, Gap = 4 }, footer);
    }

    protected override void OnShow() => MaxHide_Setting();

    private static string Outcome(IReadOnlyList<SkillRecord> upgraded) => string.Join('\n', upgraded
        .Select(skill => T(skill is MagicDataClass ? "PopUI/전체강화_액티브완료" : "PopUI/전체강화_패시브완료"))
        .Distinct());

    // Not a binding: a card that reaches its cap must not vanish from under the pointer.
    private void MaxHide_Setting()
    {
        foreach (var card in _cards)
            card.Visible = !(Data.MaxMagicHide && card.Skill.IsMaxed);
    }

    private void MaxHide_Click(bool hide)
    {
        Data.MaxMagicHide = hide;
        MaxHide_Setting();
        App.Settings.Write();
    }

    private void AllUpgrade_Click()
    {
        var upgraded = SkillSteps.UpgradeAll(Data);
        if (upgraded.Count == 0)
        {
            Toast(T("PopUI/전체강화_마법없음"));
            return;
        }

        foreach (var card in _cards.Where(card => upgraded.Contains(card.Skill)))
            card.Celebrate();
        Play(UiSound.WeaponTrans);
        Toast(Outcome(upgraded));
    }
}
