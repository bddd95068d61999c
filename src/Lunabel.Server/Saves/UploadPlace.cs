namespace Lunabel.Server.Saves;

/// <summary>Where an upload stands among those of one run of the game. Numbers of different series say nothing of each other.</summary>
internal sealed record UploadPlace(int Series, int Number);
