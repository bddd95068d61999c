/*
 * Gives tests a concrete Screen that adds nothing to its base.
 */
namespace Lunabel.Game.Tests.UI.Common;

internal sealed class BlankScreen : Screen;
