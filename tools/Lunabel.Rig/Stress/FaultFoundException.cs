namespace Lunabel.Rig.Stress;

/// <summary>The game broke a promise without throwing anything itself.</summary>
public sealed class FaultFoundException(string message) : Exception(message)
{
    public static void Unless(bool promise, Func<string> breach)
    {
        if (!promise)
            throw new FaultFoundException(breach());
    }

    /// <summary>Any failure of a run, in the words that help most.</summary>
    public static string Describe(Exception failure) =>
        failure is FaultFoundException ? failure.Message : $"{failure.InnerException ?? failure}";
}
