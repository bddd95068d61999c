using Lunabel.Game.UI.Common;

namespace Lunabel.Game.Tests.Kit;

internal sealed class BlankScreen : Screen;
