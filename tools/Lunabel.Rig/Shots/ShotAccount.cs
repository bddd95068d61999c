using Lunabel.Rig.Bot;

namespace Lunabel.Rig.Shots;

/// <summary>
/// The account that a shot is taken on: one of the made profiles, or an account that the bot kept with <c>--keep</c>, which
/// takes the shots of the profiles that it stands for.
/// </summary>
/// <param name="Name">The part of each picture's name that tells the account.</param>
/// <param name="Made">The made profile, or for a kept account the profiles whose shots it takes.</param>
/// <param name="KeptFile">The bot's file of the account, or none for a made profile.</param>
public sealed record ShotAccount(string Name, IReadOnlyList<Profile> Made, string? KeptFile = null)
{
    /// <summary>The name of a kept account's pictures, whatever its file is called.</summary>
    public const string KeptName = "kept";

    public static ShotAccount Of(Profile profile) => new(profile.ToString().ToLowerInvariant(), [profile]);

    /// <param name="standsFor">
    /// The profiles whose shots it takes: a kept account is grown far past the profiles' early stages, and takes the late
    /// account's unless told.
    /// </param>
    public static ShotAccount Kept(string file, params Profile[] standsFor) =>
        new(KeptName, standsFor.Length > 0 ? standsFor : [Profile.Late], file);

    public bool Takes(Shot shot) => Made.Any(shot.Suits);

    /// <summary>Whether the account has come to what the shot pictures; a made account always has.</summary>
    public bool Reaches(Shot shot)
    {
        if (KeptFile is null)
            return true;

        var data = SavedAccount.Read(KeptFile).Save;
        shot.Arrange?.Invoke(data);
        return shot.Reached(data);
    }

    /// <summary>A new game on this account, on the main screen, with the shot's change made to the account first.</summary>
    public Driver Open(Action<Data_MG>? arrange, DriverOptions options) =>
        KeptFile is null ? Driver.InMain(Made[0], arrange, options) : SavedAccount.Resume(KeptFile, options, arrange);
}
