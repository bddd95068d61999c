namespace Lunabel.Core.Requests;

/// <summary>A version has two spellings: the game server's number, 152, and the publisher's name, "1.5.2".</summary>
public static class GameVersion
{
    /// <summary>The version in the game server's base address.</summary>
    public const int ServerFolder = 1;

    private static readonly Version Built = typeof(GameVersion).Assembly.GetName().Version!;

    public static int Number => (Built.Major * 100) + (Built.Minor * 10) + Built.Build;

    public static string NameOf(int number) => WireText.Join('.', number / 100, number / 10 % 10, number % 10);

    /// <summary>Compares the parts that both names have, from the left. A part that is no number counts as 0.</summary>
    public static bool IsLower(string name, string than) =>
        Parts(name).Zip(Parts(than), (own, other) => own.CompareTo(other)).FirstOrDefault(order => order != 0) < 0;

    private static IEnumerable<int> Parts(string name) => name.Split('.').Select(part => WireText.TryInt(part, out int value) ? value : 0);
}
