namespace Lunabel.Server.Chat;

/// <summary>One entry of the activity log as the game sends it: the family, its own kind and two amounts.</summary>
internal readonly record struct ActivityEntry(string Family, string Kind, string Amount1, string Amount2);
