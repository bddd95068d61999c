using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.Tests.UI.Common;

internal sealed class BlankScreen : Screen;
