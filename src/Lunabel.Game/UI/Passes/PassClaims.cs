using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>
/// A press on one side of a row: the claim is tested against the store afresh, refused with its reason, or paid and booked in
/// the activity log, which nothing waits for. Only the row after the side's counter can be claimed, so no press pays twice.
/// </summary>
internal static class PassClaims
{
    /// <returns>True if the row was paid.</returns>
    public static bool Claim(PassLine line, int row, bool premium)
    {
        switch (line.Claim(Data, row, premium))
        {
            case ClaimAnswer.Nothing:
                return false;
            case ClaimAnswer.Claimed:
                Toast(T("PopUI/시즌패스_이미획득"));
                return false;
            case ClaimAnswer.EarlierFirst:
                Toast(T("PopUI/시즌패스_이전보상획득"));
                return false;
            case ClaimAnswer.NotReached:
                Toast(PassTexts.NotReached(line, row));
                return false;
            case ClaimAnswer.NoPass:
                Toast(T(line.IsGrowth ? "PopUI/성장패스_프리미엄패스없음" : "PopUI/시즌패스_프리미엄패스없음"));
                return false;
        }

        Toast(T(premium ? "PopUI/시즌패스_프리미엄보상획득" : "PopUI/시즌패스_프리보상획득"));
        Play(UiSound.RewardGet);
        int claimed = line.Grant(Data, premium);
        var (family, action, first, second) = line.Record(claimed, premium);
        App.Server.NoteOrExplain(family, action, first, second);
        return true;
    }
}
