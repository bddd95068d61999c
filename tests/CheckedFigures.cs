using System.Runtime.CompilerServices;

namespace Lunabel.Tests;

/// <summary>
/// In the tests that link this, every figure that a store keeps between its changes is worked out again beside the kept one, and
/// a change of its sources that went uncounted fails the game where it is read.
/// </summary>
internal static class CheckedFigures
{
    [ModuleInitializer]
    internal static void Install() => Lunabel.Core.Store.KeptFigures.Checked = true;
}
