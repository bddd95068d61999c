using Lunabel.Core.Store;

namespace Lunabel.Game.Tests.UI.Growth;

/// <summary>A new account, unless one is named, on the growth screen, with no fight to change its balances.</summary>
public abstract class GrowthFixture : IDisposable
{
    protected const string TranscendTab = "PopUI/성장_초월";
    protected const string RuneTab = "PopUI/성장_룬";
    protected const string AbilityTab = "PopUI/어빌리티_어빌리티";
    protected const string DimensionTab = "PopUI/차원의힘_차원의힘";
    protected const string EternalTab = "PopUI/영원_영원";
    protected const int EveryTabOpen = 1201;

    protected Driver Player { get; private set; } = null!;

    protected Data_MG Data => Player.Data;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(string? tab = null, Action<Data_MG>? arrange = null, Profile profile = Profile.Fresh)
    {
        Player = Driver.InMain(profile, arrange, new DriverOptions { Language = "Korean" });
        Player.StopTheFight();
        Player.OpenMenu(Menu.Grow);
        if (tab is not null)
            Player.Click(tab);
    }

    /// <summary>The values now and after the next step, from a row of the stat table.</summary>
    protected string[] Preview(string nameKey) => [.. Player.Texts().SkipWhile(text => text != Ambient.T(nameKey)).Skip(1).Take(2)];

    /// <summary>Saves as closing the window does, and starts the game again.</summary>
    protected void Restart()
    {
        var saved = Player.Game.Saves.SaveNow();
        Player.WaitUntil(() => saved.IsCompleted).Relaunch();
        Player.EnterMain();
        Player.Wait(1).CloseGreetings();
    }
}
