namespace Lunabel.Server.Chat;

/// <summary>What is announced of a player: a code word and, for most, one field after the player's name.</summary>
internal readonly record struct Announcement(string Code, int? Detail = null);
