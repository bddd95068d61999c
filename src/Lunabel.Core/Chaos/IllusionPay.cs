namespace Lunabel.Core.Chaos;

/// <summary>What an illusion level pays: boxes for certain and the chance in percent of one more.</summary>
public sealed record IllusionPay(int Boxes, int ExtraChance);
