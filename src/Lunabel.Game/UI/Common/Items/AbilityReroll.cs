namespace Lunabel.Game.UI.Common.Items;

/// <summary>A reroll of an ability preset, as every list of the presets shows it while it waits for the server.</summary>
public static class AbilityReroll
{
    /// <summary>Most answers come at once; a wait is shown only once it lasts, as the loading cover's, so a press does not flash.</summary>
    private const float UnseenWaitSeconds = 0.25f;

    /// <summary>The server's answer has been awaited long enough to show the presets waiting for it.</summary>
    public static bool IsWaitSeen => App.Loop.GameTime - Data.AbilityResetAskedAt >= UnseenWaitSeconds;

    public static void Asked() => Data.AbilityResetAskedAt = App.Loop.GameTime;

    public static void Answered() => Data.AbilityResetAskedAt = double.PositiveInfinity;
}
