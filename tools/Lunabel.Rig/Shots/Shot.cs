using Lunabel.Game;

namespace Lunabel.Rig.Shots;

/// <summary>One picture, and the clicks that lead to it from the main screen of a game just started.</summary>
public sealed record Shot(string Name, Action<Driver> Reach)
{
    /// <summary>The earliest profile that can get there.</summary>
    public Profile From { get; init; } = Profile.Fresh;

    /// <summary>The latest profile worth picturing.</summary>
    public Profile UpTo { get; init; } = Profile.Late;

    /// <summary>Changes the save first, for a state that no profile is in.</summary>
    public Action<Data_MG>? Arrange { get; init; }

    /// <summary>
    /// Whether the account, once arranged, has come to what the shot pictures: the made accounts are made to, but one grown by
    /// play may not yet have opened a later system, whose door would only refuse it.
    /// </summary>
    public Func<Data_MG, bool> Reached { get; init; } = static _ => true;

    /// <summary>Starts from a first launch on an empty device instead; there is then no profile to vary.</summary>
    public bool FromFirstLaunch { get; init; }

    /// <summary>More than one makes a sheet of the frames that follow the clicks, two to a row, <see cref="FrameSeconds"/> apart.</summary>
    public int Frames { get; init; } = 1;

    public double FrameSeconds { get; init; } = 0.1;

    /// <summary>Starts a game whose start was refused, from a first launch.</summary>
    public StartRefusal? Refusal { get; init; }

    /// <summary>0 pictures the Korean edition.</summary>
    public int ServerType { get; init; } = 1;

    public bool Suits(Profile profile) => FromFirstLaunch ? profile == Profile.Fresh : profile >= From && profile <= UpTo;

    /// <summary>Arranges the save as <paramref name="arrange"/> does, with the main quest on the given step.</summary>
    public static Action<Data_MG> OnStep(Action<Data_MG> arrange, int step) => data =>
    {
        arrange(data);
        data.MainQuest_Index = step;
    };

    /// <summary>A screen of the main panel's menu, and then each button, tab or card named, pressed in turn.</summary>
    public static Shot OfMenu(string name, Menu menu, params string[] clicks) => new(name, driver =>
    {
        driver.OpenMenu(menu);
        foreach (string click in clicks)
            driver.Click(click);
    });
}

/// <summary>The shots of one area of the game. Every class that implements it is found and run.</summary>
public interface ITour
{
    IEnumerable<Shot> Shots { get; }
}
