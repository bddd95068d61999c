/*
 * Shows what a skip would pay beside the hot time held, and takes the skip on a confirmed press.
 * Press first tests that the skip is open and the time enough, then lets the PressCounter count,
 * and only then calls HotTimeSkip.Take. A skip taken is saved, noted on the server and told to the
 * owner through the changed callback.
 */
using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>The skip: once a day, three hours of hot time paid at once, at the third press.</summary>
internal sealed class HotTimeSkipPage : ShowcasePage
{
    private const int RewardColumns = 5;

    private readonly PressCounter _presses = new();
    private readonly Action _changed;

    public HotTimeSkipPage(Action changed)
    {
        _changed = changed;
        var skip = new ActionButton(Caption, Press)
        {
            Name = "SkipHotTime",
            Look = Theme.ClaimButton,
            Height = 58,
            LitWhen = () => HotTimeSkip.IsOpen(Data) && HotTimeSkip.HasTime(Data),
        };
        var figure = new Spotlight(new Picture("SeasonHotTime", 150), Theme.Gold) { Grow = 1 };
        var showcase = new Showcase(figure, () => T("PopUI/시즌_시즌핫타임스킵"), [new SpeechBubble("PopUI/시즌_스킵설명"), skip]);
        var rewards = new Section("PopUI/시즌_스킵시보상",
            new RewardList(RewardColumns, Prizes),
            new Label("PopUI/시즌_스킵설명2", Theme.Note.Wrapped));
        AddRange(_presses, showcase, Beside(rewards, new HotTimeHeld()));
    }

    private static IEnumerable<Prize> Prizes()
    {
        var rewards = HotTimeSkip.Rewards(Data);
        yield return new Reward(Currency.Gold, rewards.Gold);
        yield return new Reward(Currency.MagicStone, rewards.MagicStones);
        // Each of these is a draw of the spell book, a spell or a passive skill: named as the spells screen names them.
        yield return new Prize("Menu_Spell", () => T("PopUI/마법_마법"), () => Grouped(rewards.Spells));
        yield return new Reward(Currency.DimensionKey, rewards.DimensionKeys);
        // Without the spirit the list has four goods; from grade 1 it has five, which just fill
        // one row of RewardColumns.
        if (Data.SpiritGrade >= 1)
            yield return new Reward(Currency.SpiritStone, rewards.SpiritStones);
    }

    private string Caption() => Data.SeasonSkip != 0 ? T("PopUI/시즌_스킵완료") : _presses.Counting(T("PopUI/시즌_스킵"));

    private void Press()
    {
        if (!HotTimeSkip.IsOpen(Data))
            return;
        // Tested ahead of the counter, so a press without enough time gets its reason and does not
        // count towards the confirmation.
        if (!HotTimeSkip.HasTime(Data))
        {
            Toast(T("PopUI/시즌_스킵시간없음"));
            return;
        }

        // The order matters: Take runs only once the counter returns true, so the earlier presses
        // change nothing in Data. An answer other than Taken ends here, with no sound, save or
        // note.
        if (!_presses.Press("PopUI/시즌_스킵동의") || HotTimeSkip.Take(Data, out _) != SkipAnswer.Taken)
            return;
        Play(UiSound.RewardGet);
        Toast(T("PopUI/시즌_스킵완료안내"));
        Data.DataSave(SaveType.Ordinary);
        // SeasonTime is read after Take, so the note carries the time as the skip left it.
        App.Server.NoteOrExplain(Core.Requests.ActivityType.SeasonPass, 6, Data.SeasonTime);
        _changed();
    }

    /// <summary>
    /// Presses counted on an earlier showing do not carry over to this one.
    /// </summary>
    protected override void OnShow() => _presses.Reset();
}
