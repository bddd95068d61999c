/*
 * Shows one side's goods and claims them through PassClaims. Its local functions read Data and the
 * reward table at each call, so tick, lock and button follow the counters without being told. A
 * side that pays nothing hides its slot and button and keeps only the words.
 */
using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>One side of a row: what it pays, a tick once claimed, a lock until the row is reached or the premium is owned.</summary>
internal sealed class PassSide : Panel
{
    public PassSide(PassLine line, int row, bool premium, Action claimed) : base(Theme.Well with { Radius = 12 })
    {
        (Padding, Grow) = (new Insets(8, 4), 1);
        IReadOnlyList<Reward> Goods() => PassRewardTable.Of(line.Kind, row, premium);
        // The counter holds the last row claimed on this side: at 4, rows 1 to 4 are ticked and
        // row 5 is not.
        bool IsClaimed() => Data[line.CounterOf(premium)] >= row;
        // The free side needs only the row reached; the premium side needs the pass owned as well.
        bool IsShut() => !line.IsOpen(Data, row) || (premium && !line.Owned(Data));
        bool IsEmpty() => Goods().Count == 0;

        var flash = new UpgradeFlash();
        var slot = new ItemSlot(() => PassTexts.Icon(line, row, Goods()))
        {
            Side = 52,
            LockedWhen = IsShut,
            Mark = () => IsClaimed() ? "✓" : null,
            VisibleWhen = () => !IsEmpty(),
        };
        var words =
            new Label(() => PassTexts.Goods(Goods()), Theme.Note) { Grow = 1, BindColor = () => IsClaimed() ? Theme.Faint : Theme.White };
        var button = new ActionButton(() => T(IsClaimed() ? "PopUI/패스_획득완료" : "PopUI/패스_받기"), Claim)
        {
            Name = premium ? "ClaimPremium" : "ClaimFree",
            Compact = true,
            Look = premium ? Theme.SpendButton : Theme.ClaimButton,
            Width = 108,
            Height = 40,
            LitWhen = () => line.Claim(Data, row, premium) == ClaimAnswer.Admitted,
            VisibleWhen = () => !IsEmpty(),
        };
        AddRange(new Row(slot, words, button) { Gap = 8 }, flash);

        void Claim()
        {
            // A refusal has had its toast in PassClaims where one is due, so only a paid row
            // flashes and is reported.
            if (!PassClaims.Claim(line, row, premium))
                return;
            flash.Small();
            claimed();
        }
    }
}
