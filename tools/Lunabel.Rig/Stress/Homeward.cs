using Lunabel.Engine.Input;

namespace Lunabel.Rig.Stress;

/// <summary>The back key pressed as a player who comes back to the window does, until the field is in sight again.</summary>
internal static class Homeward
{
    /// <summary>Back presses to close a result and the screens on the way; each waits a moment.</summary>
    private const int BackPresses = 20;

    /// <summary>Presses back until the field is in sight, or until <paramref name="arrived"/> holds, such as a fight begun.</summary>
    public static void GoHome(this Driver driver, Func<bool> arrived)
    {
        for (int press = 0; press < BackPresses && !driver.IsHome && !arrived(); press++)
        {
            driver.Loop.Input.KeyDown(InputKey.Escape);
            driver.Wait(1);
        }

        FaultFoundException.Unless(driver.IsHome || arrived(), () => $"The field is not reached: {string.Join(" | ", driver.Texts())}");
    }
}
