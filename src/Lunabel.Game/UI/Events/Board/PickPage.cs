/*
 * Lets the player mark rewards and claim them together, once the marks fill the day's allowance. A
 * card's button calls Toggle, which edits the set of chosen slots; captions, the state text and
 * the claim button's light are worked out from that set and from PickEvent's answers on the
 * player's data. Claim hands the set to PickEvent, and only a success brings the toast, the
 * flashes and an empty set. The marks live only in this page until then.
 */
using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>A pick: the day's claim takes as many of the five rewards as claims have been made, plus one.</summary>
internal sealed class PickPage : ShowcasePage
{
    private readonly PickEvent _pick;
    /// <summary>
    /// Holds slot numbers from 0, which index both the pick's rewards and _cards, so the two must
    /// keep the same order.
    /// </summary>
    private readonly HashSet<int> _chosen = [];
    private readonly List<PickCard> _cards;
    public PickPage(PickEvent pick, string titleKey, string art)
    {
        _pick = pick;
        _cards =
            [.. pick.Rewards.Select((reward, slot) => new PickCard(reward, () => _chosen.Contains(slot), CanChoose, () => Toggle(slot)))];

        var claim = new ActionButton(ClaimCaption, Claim)
        {
            Name = "Claim",
            Look = Theme.ClaimButton,
            Height = 58,
            LitWhen = () => CanChoose() && _chosen.Count == Allowance,
            HintWhen = () => CanChoose() && _chosen.Count == Allowance,
        };
        var showcase = new Showcase(
            new Spotlight(new Picture(art, 150), Theme.Gold) { Grow = 1 },
            () => T(titleKey),
            new Label(State, Theme.Body.Centered.Wrapped),
            ProgressBar.Count(() => Data[pick.Claims], () => PickEvent.Days, Theme.GoldBar),
            claim);
        var shelf =
            new Panel(Theme.Well, new Row(_cards) { Gap = 10, Justify = Align.Center, Anchor = Anchor.Middle }) { Grow = 1, Padding = 12 };
        AddRange(showcase, shelf);
    }

    private int Allowance => _pick.Allowance(Data);

    private bool CanChoose() => _pick.CanChoose(Data);

    /// <summary>
    /// Marks left unclaimed are dropped at each showing.
    /// </summary>
    protected override void OnShow() => _chosen.Clear();

    private string ClaimCaption() =>
        _pick.IsOver(Data) ? "-" : T(_pick.IsClaimedToday(Data) ? "PopUI/이벤트_획득함" : "PopUI/이벤트_획득하기");

    /// <summary>
    /// The order matters: the end of the event is told before today's claim, and both before the
    /// count. With an allowance of 3 and one chosen, the text says 2 remain and counts 1 of 3.
    /// </summary>
    private string State() =>
        _pick.IsOver(Data) ? T("PopUI/이벤트_모든보상획득")
        : _pick.IsClaimedToday(Data) ? T("PopUI/이벤트_이미획득")
        : _chosen.Count == Allowance ? T("PopUI/이벤트_아래버튼클릭")
        : Invariant($"{T("PopUI/이벤트_남은선택갯수", Allowance - _chosen.Count)}\n{Figures.Count(_chosen.Count, Allowance)}");

    private void Toggle(int slot)
    {
        if (!CanChoose())
            return;

        // Remove comes first, so a press on a chosen slot only frees it. With an allowance of 2
        // and slots 0 and 3 chosen, pressing 1 changes nothing, while pressing 3 leaves 0 alone.
        if (!_chosen.Remove(slot) && _chosen.Count < Allowance)
            _chosen.Add(slot);
    }

    private void Claim()
    {
        if (!_pick.Claim(Data, _chosen))
            return;

        Toast(T("PopUI/이벤트_보상획득"));
        Play(UiSound.Buy);
        // The flashes need the chosen slots, so the set is cleared only after them.
        foreach (int slot in _chosen)
            _cards[slot].Flash.Small();
        _chosen.Clear();
    }
}
