using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Equipment;

/// <summary>The screen's entries in the server's activity log. Nothing hangs on an answer.</summary>
internal static class EquipmentLogs
{
    /// <summary>The kinds of step in a growth system's entries.</summary>
    public const int Unlock = 1, Evolution = 2;

    /// <param name="family">One of the equipment's families: compose, element, ether, balance, book, soul.</param>
    public static void Write(this ActivityType family, int kind, int amount) => App.Server.Note(family, kind, amount);
}
