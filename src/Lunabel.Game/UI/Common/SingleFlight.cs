namespace Lunabel.Game.UI.Common;

/// <summary>Runs one request at a time on an owner that lives on, and is free again however the request ends.</summary>
public sealed class SingleFlight
{
    public bool IsPending { get; private set; }

    /// <summary>Ignored while an earlier request is pending.</summary>
    public void Run(Func<Task> request)
    {
        if (IsPending)
            return;

        IsPending = true;
        App.Lifetime.Run(async () =>
        {
            try
            {
                await request();
            }
            finally
            {
                IsPending = false;
            }
        });
    }
}
