using Lunabel.Engine.Platform;

namespace Lunabel.Game.Services;

/// <summary>The values of the store that belong to this device, each kept under its field's name.</summary>
public sealed class StoredSettings(Data_MG data, DeviceSettings device)
{
    // The keys of each preset's lock and name, which are written with every save.
    private readonly string[] _lockKeys = Keys(nameof(data.AbilityLock), data.AbilityLock.Count),
        _nameKeys = Keys(nameof(data.AbilityName), data.AbilityName.Count);

    private readonly List<WinSlot> _winSlots = [];
    private bool _erased;
    private string? _winsAccount;

    /// <summary>
    /// The items that this account has won on this device and that no save on the server is known to hold yet, each with the key
    /// that its booking and its receipt carry, and its slot. A change is on disk at once.
    /// </summary>
    public (WinSlot Slot, string Key, string Item)[] UnbookedWins
    {
        get
        {
            List<(WinSlot, string, string)> waiting = [];
            for (int slot = 0; device.Has(WinSlotAt(slot).ItemPlace); slot++)
            {
                var place = WinSlotAt(slot);
                if (device.GetString(place.ItemPlace) is { Length: > 0 } item)
                    waiting.Add((place, device.GetString(place.KeyPlace), item));
            }

            return [.. waiting];
        }
    }

    /// <summary>Keeps a win and its key in the first free slot, both on disk at once, in one write.</summary>
    /// <remarks>A slot struck off stays, emptied, for the next win, so that keeping a win and striking it off make no text.</remarks>
    public WinSlot AddUnbookedWin(string item, string key)
    {
        int free = 0;
        while (device.GetString(WinSlotAt(free).ItemPlace).Length > 0)
            free++;
        var slot = WinSlotAt(free);
        if (!_erased)
        {
            device.SetString(slot.KeyPlace, key);
            device.SetString(slot.ItemPlace, item);
            device.SetString(slot.BookedPlace, "");
            device.Commit();
        }

        return slot;
    }

    /// <summary>
    /// Whether the server has answered the win in <paramref name="slot"/> as booked on this device: from then on no save but
    /// one of this device's can hold its receipt, so a key that the server no longer knows was settled.
    /// </summary>
    public bool IsWinBooked(WinSlot slot) => device.GetString(slot.BookedPlace).Length > 0;

    /// <summary>Marks the win in <paramref name="slot"/> booked, on disk at once, before it is granted.</summary>
    public void MarkWinBooked(WinSlot slot)
    {
        if (_erased)
            return;
        device.SetString(slot.BookedPlace, "1");
        device.Commit();
    }

    /// <summary>Strikes off the win kept in <paramref name="slot"/>, on disk at once.</summary>
    public void ForgetUnbookedWin(WinSlot slot)
    {
        if (_erased)
            return;
        device.SetString(slot.ItemPlace, "");
        device.SetString(slot.KeyPlace, "");
        device.SetString(slot.BookedPlace, "");
        device.Commit();
    }

    /// <summary>
    /// Gives each win of the earlier list of names, which kept no key, a slot and a key of its own, in one write; it is then
    /// booked and granted once as any other.
    /// </summary>
    public void KeyEarlierWins(Func<string> newKey)
    {
        string earlier = $"UnbookedWins_{data.UID}";
        if (_erased || !device.Has(earlier))
            return;
        int slot = 0;
        foreach (string item in ReadList(earlier))
        {
            while (device.GetString(WinSlotAt(slot).ItemPlace).Length > 0)
                slot++;
            device.SetString(WinSlotAt(slot).KeyPlace, newKey());
            device.SetString(WinSlotAt(slot).ItemPlace, item);
        }

        device.Delete(earlier);
        device.Commit();
    }

    // Kept for the account, as each win writes its slot and clears it again.
    private WinSlot WinSlotAt(int slot)
    {
        if (data.UID != _winsAccount)
        {
            _winsAccount = data.UID;
            _winSlots.Clear();
        }

        while (_winSlots.Count <= slot)
        {
            int number = _winSlots.Count + 1;
            _winSlots.Add(new(
                $"UnbookedWin{number}_{data.UID}",
                $"UnbookedWinKey{number}_{data.UID}",
                $"UnbookedWinBooked{number}_{data.UID}"));
        }

        return _winSlots[slot];
    }

    /// <summary>Store orders confirmed and not yet booked by the server, as "order id product id". A change is on disk at once.</summary>
    public string[] UnreportedOrders
    {
        get => ReadList(UnreportedOrdersKey);
        set => WriteList(UnreportedOrdersKey, value);
    }

    private string UnreportedOrdersKey => $"{nameof(UnreportedOrders)}_{data.UID}";

    /// <summary>Mode results sent and not yet settled in a save that the server holds. A change is on disk at once.</summary>
    public string[] UnsettledRuns
    {
        get => ReadList(UnsettledRunsKey);
        set => WriteList(UnsettledRunsKey, value);
    }

    private string UnsettledRunsKey => $"{nameof(UnsettledRuns)}_{data.UID}";

    /// <summary>
    /// The key of an entry whose answer has not been read, by the name of what it enters (a mode that the server counts, or the
    /// log line of a mode's entry); empty for none. A change is on disk at once, so that a game ended before the answer came asks
    /// under the same key when it starts again.
    /// </summary>
    public string UnansweredEntry(string mode) => device.GetString(UnansweredEntryKey(mode));

    /// <inheritdoc cref="UnansweredEntry"/>
    public void KeepUnansweredEntry(string mode, string key) => WriteList(UnansweredEntryKey(mode), key.Length > 0 ? [key] : []);

    private string UnansweredEntryKey(string mode) => $"UnansweredEntry{mode}_{data.UID}";

    /// <summary>
    /// Moves what the device keeps for the account (orders, wins and results waiting for the server, entry keys) to the id that
    /// the account is now linked to, so that they are sent again under it. It is on disk with the next <see cref="Write"/>,
    /// which writes the new id beside it in one file.
    /// </summary>
    public void MoveAccount(string to)
    {
        string from = $"_{data.UID}";
        foreach (string key in device.Keys.Where(key => key.EndsWith(from, StringComparison.Ordinal)).ToList())
        {
            device.SetString($"{key[..^from.Length]}_{to}", device.GetString(key));
            device.Delete(key);
        }
    }

    private string[] ReadList(string key) => device.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private void WriteList(string key, string[] value)
    {
        if (_erased || value.Length == 0)
            device.Delete(key);
        else
            device.SetString(key, string.Join(',', value));
        device.Commit();
    }

    /// <summary>Runs once, at start. A key that was never written leaves its field as it is.</summary>
    public void Read() => Transfer(writing: false);

    /// <summary>Call it after changing a setting that must last even if no save follows. It touches the disk only for a change.</summary>
    public void Write()
    {
        if (_erased)
            return;

        Transfer(writing: true);
        device.SetString(nameof(data.PushToken), data.PushToken);
        device.Commit();
    }

    /// <summary>Forgets everything and writes nothing more in this run, so that the next launch is a first one.</summary>
    public void Erase()
    {
        _erased = true;
        device.DeleteAll();
        device.Commit();
    }

    private static string[] Keys(string name, int count) => [.. Enumerable.Range(1, count).Select(preset => $"{name}{preset}")];

    private void Transfer(bool writing)
    {
        // The Korean edition's language is no choice of the player's.
        if (!data.IsKoreanEdition)
            Pass(ref data.Lang, nameof(data.Lang));
        Pass(ref data.ChatLang, nameof(data.ChatLang));
        Pass(ref data.Setting_BGM, nameof(data.Setting_BGM));
        Pass(ref data.Setting_SE, nameof(data.Setting_SE));
        Pass(ref data.Setting_Push, nameof(data.Setting_Push));
        Pass(ref data.Setting_Damage, nameof(data.Setting_Damage));
        Pass(ref data.Setting_Magic, nameof(data.Setting_Magic));
        Pass(ref data.MainQuest_Show, nameof(data.MainQuest_Show));
        Pass(ref data.Prolog_Show, nameof(data.Prolog_Show));
        Pass(ref data.Dungeon_AutoRetry, nameof(data.Dungeon_AutoRetry));
        Pass(ref data.Dungeon_NextAutoRetry, nameof(data.Dungeon_NextAutoRetry));
        Pass(ref data.Dungeon_NextAutoRetryX10, nameof(data.Dungeon_NextAutoRetryX10));
        Pass(ref data.Dimension_AutoRetry, nameof(data.Dimension_AutoRetry));
        Pass(ref data.Dimension_NextAutoRetry, nameof(data.Dimension_NextAutoRetry));
        Pass(ref data.Dimension_NextAutoRetryX10, nameof(data.Dimension_NextAutoRetryX10));
        Pass(ref data.Explore_AutoRetry, nameof(data.Explore_AutoRetry));
        Pass(ref data.Explore_NextAutoRetry, nameof(data.Explore_NextAutoRetry));
        Pass(ref data.Line_NextAutoRetry, nameof(data.Line_NextAutoRetry));
        Pass(ref data.DayDungeon_AutoRetry, nameof(data.DayDungeon_AutoRetry));
        Pass(ref data.Setting_Frame, nameof(data.Setting_Frame));
        Pass(ref data.ArtifactMaxCheck, nameof(data.ArtifactMaxCheck));
        Pass(ref data.AutoStop, nameof(data.AutoStop));
        Pass(ref data.AutoStopTime, nameof(data.AutoStopTime));
        Pass(ref data.HellCount, nameof(data.HellCount));
        Pass(ref data.HellCountTime, nameof(data.HellCountTime));
        Pass(ref data.DungeonSkipCount, nameof(data.DungeonSkipCount));
        Pass(ref data.DimensionSkipCount, nameof(data.DimensionSkipCount));
        Pass(ref data.ExploreSkipCount, nameof(data.ExploreSkipCount));
        Pass(ref data.MaxMagicHide, nameof(data.MaxMagicHide));
        Pass(ref data.MaxCosAbilityHide, nameof(data.MaxCosAbilityHide));
        Pass(ref data.WingHide, nameof(data.WingHide));
        Pass(ref data.Contents2X, nameof(data.Contents2X));
        Pass(ref data.AdShow, nameof(data.AdShow));
        Pass(ref data.StageRestart, nameof(data.StageRestart));
        Pass(ref data.HellStageRestart, nameof(data.HellStageRestart));
        Pass(ref data.LoginType, nameof(data.LoginType));
        Pass(ref data.UID, nameof(data.UID));
        Pass(ref data.UserName, nameof(data.UserName));
        Pass(ref data.SpiritEffectSize, nameof(data.SpiritEffectSize));
        Pass(ref data.AwakeEffectSize, nameof(data.AwakeEffectSize));
        for (int preset = 1; preset <= data.AbilityLock.Count; preset++)
        {
            Pass(ref data.AbilityLock[preset], _lockKeys[preset - 1]);
            Pass(ref data.AbilityName[preset], _nameKeys[preset - 1]);
        }

        void Pass<T>(ref T value, string key) where T : IConvertible, IParsable<T>
        {
            if (writing)
                device.Set(key, value);
            else
                value = device.Get(key, value);
        }
    }
}

/// <summary>
/// Where the device keeps one waiting win: the item's name, the key of its booking, and whether the server has booked it.
/// </summary>
public readonly record struct WinSlot(string ItemPlace, string KeyPlace, string BookedPlace);
