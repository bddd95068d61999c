using Lunabel.Core.Away;

namespace Lunabel.Game.UI.Events.Away;

/// <summary>Pays each absence the moment it is known. Only its popup waits, when an earlier one is still open.</summary>
internal sealed class WelcomeBack
{
    private readonly Queue<AwayReward> _unseen = [];

    public void Reward(double seconds)
    {
        Data.Change(Key.OutTime, seconds);
        var reward = AwayReward.Pay(Data);
        Data.DataSave(SaveType.Grant);
        foreach (var entry in reward.Logs)
            App.Server.NoteOrExplain(entry.Type1, entry.Type2, entry.Amount1, entry.Amount2);

        App.Main.PowerSave.Close();
        _unseen.Enqueue(reward);
        ShowNext();
    }

    private void ShowNext()
    {
        if (Data.OutRewardOpen == 0 && _unseen.TryDequeue(out var reward))
            new OutTimeUI(reward) { Closed = ShowNext }.Open(App.Main.Screens);
    }
}
