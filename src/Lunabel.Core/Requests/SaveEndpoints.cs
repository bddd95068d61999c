using Lunabel.Core.Save;

namespace Lunabel.Core.Requests;

/// <summary>The save's way up, and the checksum that guards its way down.</summary>
public static class SaveEndpoints
{
    /// <summary>The upload came after a later one of its run, or with other texts than the stored one of its numbers.</summary>
    public const string KeyDouble = "KeyDouble";

    /// <summary>A field is missing, or the save would not load.</summary>
    public const string NoReciveData = "NoReciveData";

    public const string NoUserData = StatusWord.NoUserData;

    /// <summary>Another run of the game has logged in since.</summary>
    public const string Double = "Double";

    /// <summary>RanKey1 and RanKey2 are at least 1 and below this.</summary>
    public const int RanKeyLimit = 99_999_999;

    private const char ChecksumSeparator = '◎';

    private static readonly SigningKey SaveKey = new("Save", "sv2Jn7Xc4rWq9Lb5tE");
    private static readonly SigningKey ChecksumSuffix = new("SaveSuffix", "sx8Ak3Fy6mDz");

    /// <summary>Success is "OK", ◈, and the server's year, month, day, hour and minute joined by ◇.</summary>
    /// <remarks>
    /// RanKey2 is drawn once for a run and RanKey1 counts the run's uploads. An upload that timed out may still arrive, even after
    /// its retry; by these two the server knows it for the older one.
    /// </remarks>
    public static readonly Endpoint Upload = new(
        $"UserData_Upload.php?SaveType&UID&{string.Join('&', SaveText.Fields)}&LoginToken&Key&RanKey1&RanKey2",
        SaveKey,
        signs: $"{string.Join(' ', SaveText.Fields)} RanKey1 RanKey2")
    {
        IsForm = true,
        TimeoutSeconds = 5,
        Refusal = NoReciveData,
    };

    public static string Success(DateTime now) =>
        $"{StatusWord.OK}◈{WireText.Join('◇', now.Year, now.Month, now.Day, now.Hour, now.Minute)}";

    /// <summary>The download's answer for a save.</summary>
    public static string Seal(Signer signer, string save) => save + ChecksumSeparator + Checksum(signer, save);

    /// <summary>Takes the save out of the download's answer. Null when the answer does not have the form of one.</summary>
    public static (string Save, bool IsIntact)? Unseal(Signer signer, Answer answer) =>
        answer.Fields(ChecksumSeparator) is [var save, var checksum, ..] && save.Contains(SaveText.SectionSeparator)
            ? (save, checksum == Checksum(signer, save))
            : null;

    private static string Checksum(Signer signer, string save) => signer.Sign(SaveKey, save, signer[ChecksumSuffix]);
}
