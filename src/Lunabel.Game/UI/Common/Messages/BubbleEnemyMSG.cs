namespace Lunabel.Game.UI.Common.Messages;

/// <summary>An enemy's line: quicker to come and go than the mage's.</summary>
public sealed class BubbleEnemyMSG() : BubbleMSG(fadeSeconds: 0.1f);
