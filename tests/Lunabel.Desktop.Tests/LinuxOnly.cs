/*
 * Skips desktop tests anywhere but on Linux: a null reason lets a test run, a text skips it.
 */
namespace Lunabel.Desktop.Tests;

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = Reason;

    internal static string? Reason => OperatingSystem.IsLinux() ? null : "It needs an X server.";
}

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.Reason;
}
