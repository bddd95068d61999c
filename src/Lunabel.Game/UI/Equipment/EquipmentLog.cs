namespace Lunabel.Game.UI.Equipment;

/// <summary>The screen's entries in the server's activity log. Nothing hangs on an answer.</summary>
public enum EquipmentLog
{
    Compose = 6,
    Element = 13,
    Ether = 18,
    Balance = 23,
    Book = 28,
    Soul = 30,
}

internal static class EquipmentLogs
{
    /// <summary>The kinds of step in a growth system's entries.</summary>
    public const int Unlock = 1, Evolution = 2;

    public static void Write(this EquipmentLog log, int kind, int amount) => App.Server.Note((int)log, kind, amount);
}
