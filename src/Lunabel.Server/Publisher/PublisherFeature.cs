/*
 * Answers the calls that a client makes to the publisher's service, from the publisher's and the
 * gate's settings. Info, the text table and the user check first pass the client key test of
 * ForOurClient; login and user updates look up the playing account instead. Info also carries a
 * hash of the text table, so both answers are built by LocaleTable.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Mail;

namespace Lunabel.Server.Publisher;

/// <summary>Plays the publisher's service and support. It keeps nothing of what devices say about themselves.</summary>
internal sealed class PublisherFeature : Feature
{
    /// <summary>The game server and the support service are this very server, under whatever address a client reaches it.</summary>
    private const string Here = "./";

    private const string UnknownCountry = "ZZ", AboveEveryVersion = "9999", Done = "{}";

    public override void Map(Routes routes)
    {
        routes.Read(PublisherEndpoints.Info, ForOurClient(Info));
        routes.Read(PublisherEndpoints.Locale, ForOurClient(LocaleTable));
        routes.Read(PublisherEndpoints.UserCheck, ForOurClient(_ => Done));
        routes.Read(PublisherEndpoints.Country, _ => ServiceJson.Write(new CountryAnswer(UnknownCountry)));
        routes.Read(PublisherEndpoints.SupportUrl, _ => Here);
        routes.On(PublisherEndpoints.Login, call =>
        {
            call.NoteLogin(call.PlayingAccount(call["user_uid"]), call["device_uid"]);
            return Done;
        });
        routes.Read(PublisherEndpoints.UpdateUser, Acknowledge);
        routes.Read(PublisherEndpoints.NoticeMail, _ => Done);
    }

    /// <summary>
    /// Wraps a handler so that it runs only when the request's key equals the one its signer holds;
    /// otherwise the request ends in a RefusedException.
    /// </summary>
    private static Func<Call, string> ForOurClient(Func<Call, string> handler) => call =>
        call["client_key"] == call.Signer[PublisherEndpoints.ClientKey] ? handler(call) : throw new RefusedException("Wrong client key.");

    private static string Acknowledge(Call call)
    {
        // The account itself is not used: the call stands for its check alone, and nothing sent is
        // stored.
        call.PlayingAccount(call["user_uid"]);
        return Done;
    }

    private static string Info(Call call)
    {
        var (publisher, gate) = (call.Settings<PublisherSettings>(), call.Settings<GateSettings>());
        // Maintenance and both versions come from the gate, so they are changed there. With chat
        // off its list is empty. The locale is echoed as sent, and the hash covers the whole
        // table, whatever the locale.
        return ServiceJson.Wrap(new ServiceData(
            publisher.Master,
            new(publisher.UpdateUrl, GameVersion.NameOf(gate.MinimumVersion), GameVersion.NameOf(gate.RecommendedVersion)),
            [new(Here, gate.Maintenance ? ServiceData.Closed : ServiceData.Open)],
            new(publisher.NoticeTitle, publisher.NoticeMessage, publisher.StopTitle, publisher.StopMessage),
            publisher.Chat ? [new(ServiceData.ChatKey, AboveEveryVersion)] : [],
            [new(call["locale"], Signer.md5(LocaleTable(call)))]));
    }

    private static string LocaleTable(Call call)
    {
        var texts = call.Settings<PublisherSettings>().Texts;
        // One row per key found in any language, with an empty cell where a language lacks it.
        // With en {A: Hi} and de {B: Ja} the rows are "Key","en","de", then "A","Hi","" and
        // "B","","Ja". Columns match the header because a dictionary lists its keys and values in
        // the same order.
        var rows = texts.Values.SelectMany(table => table.Keys).Distinct()
            .Select(key => Row([key, .. texts.Values.Select(table => table.GetValueOrDefault(key, ""))]));
        return string.Join('\n', rows.Prepend(Row(["Key", .. texts.Keys])));
    }

    /// <summary>
    /// Quotes are doubled and line breaks become a literal \n, so a text cannot break its cell or
    /// row: say "hi" is written as "say ""hi""".
    /// </summary>
    private static string Row(string[] cells) =>
        string.Join(',', cells.Select(cell => $"\"{cell.Replace("\"", "\"\"").ReplaceLineEndings(@"\n")}\""));
}
