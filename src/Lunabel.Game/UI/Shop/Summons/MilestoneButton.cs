/*
 * Binds a button's look, prize and red dot to the next milestone, which is looked up in Data at
 * each reading, so no copy of it can go stale here. Prize turns that milestone into an icon, a
 * name and an amount. A press runs SummonReward_Get, which claims first and only then records,
 * flashes and saves.
 */
using Lunabel.Core.Requests;
using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>Shows the next milestone of a summon and claims it. Gone once all are claimed.</summary>
internal sealed class MilestoneButton : ThemedButton
{
    private readonly SummonKind _kind;
    private readonly UpgradeFlash _flash = new();

    public MilestoneButton(SummonKind kind)
    {
        (_kind, Name, Height, Padding, Clicked) = (kind, "Milestone", 84, 10, SummonReward_Get);
        VisibleWhen = () => SummonMilestone.Next(Data, kind) is not null;
        BindLook = () => Next.CanClaim(Data) ? Theme.ClaimButton : Theme.Card;
        var words = new TextColumn(
            new Label(() => T("PopUI/소환_달성보상", Next.Level), Theme.Body.Outlined.In(Theme.Gold)),
            new Label(() => Prize.Name, Theme.Fine.Outlined));
        var slot = new ItemSlot(() => Prize.Icon) { Side = 62, GlowColor = () => Theme.Gold, Count = () => Prize.Amount };
        slot.Add(_flash);
        AddRange(new Row(slot, words) { Gap = 12 }, new RedDot(() => Next.CanClaim(Data)));
    }

    /// <summary>
    /// Only VisibleWhen rules out null, so read this just while a milestone is left.
    /// </summary>
    private SummonMilestone Next => SummonMilestone.Next(Data, _kind)!;

    /// <summary>
    /// The var pattern matches anything, so only a null item leads to the ruby prize.
    /// </summary>
    private Prize Prize => Next.Item(Data) is { } item && SummonedLook.Of(item) is var look
        ? new Prize(look.Art, () => $"[{look.Class}] {look.Name}", () => "×1")
        : new Prize(Currency.Ruby.Icon, () => Next.Rubies.Line(), () => "");

    private void SummonReward_Get()
    {
        // Asks again instead of using Next, which must not be null; a refused claim returns before
        // anything is recorded or saved.
        if (SummonMilestone.Next(Data, _kind) is not { } milestone || !milestone.TryClaim(Data))
        {
            Toast(T("PopUI/소환_보상획득불가능"));
            return;
        }

        App.Server.NoteOrExplain(ActivityType.SummonMilestone, _kind.Number, milestone.Index);
        _flash.Small(UiSound.RewardGet);
        Toast(T("PopUI/소환_보상획득"));
        Data.DataSave(SaveType.Grant);
    }
}
