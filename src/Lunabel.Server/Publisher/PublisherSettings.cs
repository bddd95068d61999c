namespace Lunabel.Server.Publisher;

/// <summary>What the server says in the publisher's name. Versions and maintenance are those of the gate's settings.</summary>
public sealed class PublisherSettings
{
    /// <summary>Lets every client past the title's notice of maintenance or of a required update.</summary>
    public bool Master { get; set; }

    public bool Chat { get; set; } = true;

    public string UpdateUrl { get; set; } = "";

    public string NoticeTitle { get; set; } = "";

    public string NoticeMessage { get; set; } = "";

    public string StopTitle { get; set; } = "";

    public string StopMessage { get; set; } = "";

    /// <summary>Texts that replace the game's own, by language and then by key.</summary>
    public Dictionary<string, Dictionary<string, string>> Texts { get; } = [];
}
