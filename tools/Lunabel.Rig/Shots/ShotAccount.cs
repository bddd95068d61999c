using Lunabel.Core.Store;
using Lunabel.Rig.Bot;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Rig.Shots;

/// <summary>
/// The account that a shot is taken on: one of the made profiles, or an account that the bot kept with <c>--keep</c>, which
/// takes the shots that the profile it <see cref="Stands"/> for takes.
/// </summary>
/// <param name="Name">The part of each picture's name that tells the account.</param>
/// <param name="KeptFile">The bot's file of the account, or none for a made profile.</param>
public sealed record ShotAccount(string Name, Profile Stands, string? KeptFile = null)
{
    /// <summary>The name of a kept account's pictures, whatever its file is called.</summary>
    public const string KeptName = "kept";

    public static ShotAccount Made(Profile profile) => new(profile.ToString().ToLowerInvariant(), profile);

    /// <summary>A kept account is grown far past the profiles' early stages, so it takes the late account's shots.</summary>
    public static ShotAccount Kept(string file) => new(KeptName, Profile.Late, file);

    public bool Takes(Shot shot) => shot.Suits(Stands);

    /// <summary>A new game on this account, on the main screen, with the shot's change made to the account first.</summary>
    public Driver Open(Action<Data_MG>? arrange, DriverOptions options) =>
        KeptFile is null ? Driver.InMain(Stands, arrange, options) : SavedAccount.Resume(KeptFile, options, arrange);
}
