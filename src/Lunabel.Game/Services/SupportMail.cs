namespace Lunabel.Game.Services;

/// <summary>Drafts a mail to support in the player's mail program: room for their words, and under it who and what is asking.</summary>
public static class SupportMail
{
    public const string AccountTopic = "PopUI/문의_계정";

    private const string Room = "\n\n\n\n", Rule = "________________";
    private const int TellingIdLength = 8;

    private static DeviceInfo Device => App.Options.Device;

    /// <summary>Enough for the host to find the account. The whole id would let any reader of the mail play it.</summary>
    private static string AccountId => Data.UID[..Math.Min(Data.UID.Length, TellingIdLength)];

    private static string Closing => Invariant($"Platform : {Device.Platform}\nVersion : {Data.Version}\nLanguage : {Data.Lang}\n{Rule}");

    public static void OpenInquiry(string topicKey, int code) => Draft(
        topicKey,
        code,
        $"{Rule}Device_Model : {Device.Model}",
        $"Device_OS : {Device.System}",
        $"Nickname : {Data.UserName}",
        Invariant($"Platform_ID : {AccountId} (Index : {Data.UserIndex})"));

    /// <summary>The short form, for a suspended account, of which no save is loaded.</summary>
    public static void OpenAppeal() => Draft(AccountTopic, code: 0, Rule, $"Device_Model : {Device.Model}", $"Platform_ID : {AccountId}");

    private static void Draft(string topicKey, int code, params string[] lines)
    {
        string address = App.Options.Links.SupportMail;
        string subject = Uri.EscapeDataString(Invariant($"{T(topicKey)} {code:D4}"));
        string body = Uri.EscapeDataString(Room + string.Join('\n', [.. lines, Closing]));
        Links.Open(address == "" ? "" : $"mailto:{address}?subject={subject}&body={body}");
    }
}
