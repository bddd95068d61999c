namespace Lunabel.Core.Store;

// What a rule asks of the running game. With no listener, as on the server, nothing happens.
public sealed partial class Data_MG
{
    public event Action<SaveType>? SaveRequested;

    /// <summary>Raised with the name of a sound for the battle's sound player.</summary>
    public event Action<string>? BattleSoundRequested;

    /// <summary>Returns at once. The upload starts a moment later, with the store and the latest type of that moment.</summary>
    public void DataSave(SaveType type = SaveType.Ordinary) => SaveRequested?.Invoke(type);

    internal void RequestBattleSound(string name) => BattleSoundRequested?.Invoke(name);
}
