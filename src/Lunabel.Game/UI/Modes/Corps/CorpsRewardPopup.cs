using Lunabel.Core.Corps;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>What an ended week's group reward gave. It pays nothing itself: the rubies and badges come by mail.</summary>
public sealed class CorpsRewardPopup : Popup
{
    public CorpsRewardPopup(CorpsGroupReward reward) => Add(new Frame("ContentsUI/마물군단_마물군단보상")
    {
        Width = 620,
        Body = new Column(
            new StatRow("ContentsUI/마물군단_보상처치수", () => CorpsResultPopup.Kills(reward.Kills)),
            new RewardList(2, () => [new Reward(Currency.Ruby, reward.Ruby), new Reward(Currency.HunterBadge, reward.Badges)]),
            new Label("ContentsUI/마물군단_보상수령방식", Theme.Explanation.Centered),
            new Row(new ActionButton("PopUI/타이틀_확인", Close) { Name = "CorpsRewardOk", Width = 200 }) { Justify = Align.Center })
        { Gap = 14 },
    });

    protected override void OnShow() => Play(UiSound.DungeonClear);
}
