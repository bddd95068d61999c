using Lunabel.Core.Store;
using Lunabel.Engine.Scenes;

namespace Lunabel.Game.Tests.Services;

/// <summary>A game that has logged in and then left its battle, so that it sends only what the test asks for.</summary>
public abstract class ServicesFixture : IDisposable
{
    /// <summary>Part of every address.</summary>
    protected const string AnyRequest = "/";

    protected ServicesFixture()
    {
        Driver.Loop.LoadScene(() => new Node());
        Driver.Wait(2).Transport.ForgetSent();
    }

    protected Driver Driver { get; } = Driver.InMain();

    protected LunabelGame Game => Driver.Game;

    protected Data_MG Data => Driver.Data;

    protected LocalTransport Line => Driver.Transport;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Finish<T>(Task<T> task)
    {
        Driver.WaitUntil(() => task.IsCompleted, withinSeconds: 1);
        return task.Result;
    }
}
