namespace Lunabel.Core.Store;

// What a rule asks of the running game. With no listener, as on the server, nothing happens.
public sealed partial class Data_MG
{
    /// <summary>Raised with the save type.</summary>
    public event Action<int>? SaveRequested;

    /// <summary>Raised with the name of a sound for the battle's sound player.</summary>
    public event Action<string>? BattleSoundRequested;

    public void DataSave(int type) => SaveRequested?.Invoke(type);

    internal void RequestBattleSound(string name) => BattleSoundRequested?.Invoke(name);
}
