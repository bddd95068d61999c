/*
 * Derives a screen that adds nothing, leaving only the base class's behaviour.
 */
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.Tests.Kit;

internal sealed class BlankScreen : Screen;
