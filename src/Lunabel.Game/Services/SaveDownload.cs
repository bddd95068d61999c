using Lunabel.Core.Requests;
using Lunabel.Core.Save;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Abilities;

namespace Lunabel.Game.Services;

/// <summary>Fetches the account's save and fills the store with it.</summary>
public sealed class SaveDownload(LunabelGame game) : Node
{
    /// <summary>Begins the log's line for the save that a run starts from.</summary>
    public const string LoadedNote = "Loaded at play time ";

    private const float AbilityDelay = 0.3f;

    /// <summary>True when the store holds the save. Otherwise the player has been told why, and the store is as it was.</summary>
    public async Task<bool> Fetch()
    {
        game.Saves.IsLoaded = false;
        var answer = await game.Server.Ask(AccountEndpoints.Download, game.Data.UID);
        return (answer.Text, SaveEndpoints.Unseal(game.Server.Signer, answer)) switch
        {
            (StatusWord.KeyError, _) => Refuse(ServiceTexts.KeyError),
            (AccountEndpoints.Null, _) => Refuse(ServiceTexts.NoSave, ToastSeconds.Long),
            (_, null) => Refuse(ServiceTexts.ConnectionFailed, ToastSeconds.Long),
            (_, { IsIntact: false }) => Refuse("PopUI/타이틀_데이터변조"),
            (_, { } download) => FristSetting(download.Save),
        };
    }

    private bool FristSetting(string save)
    {
        var data = game.Data;
        try
        {
            SaveLoader.Load(data, save, Loop.Log.Debug);
        }
        catch (SaveFormatException failure)
        {
            Loop.Log.Debug($"The save cannot be loaded. {failure.Message}");
            game.Errors.Report(failure);
            return Refuse("PopUI/타이틀_데이터손상", ToastSeconds.Long);
        }

        Loop.Log.Debug(LoadedNote + data.PlayTime);
        data.UserExp_Set();
        After(AbilityDelay, () => data.Ablity_Refresh());
        game.Saves.IsLoaded = true;
        return true;
    }

    private bool Refuse(string textKey, float seconds = ToastSeconds.Usual)
    {
        Toast(T(textKey), seconds);
        return false;
    }
}
