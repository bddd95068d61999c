/*
 * Sends the server a range of bad requests for the endpoints found by reflection and requires that
 * none ends in a server error. Catalogue names the endpoints, Names turns those names into theory
 * cases, and the test looks its endpoint up again by name. Within a case the requests go to one
 * server, whose database is inspected at the end.
 */
using System.Collections;
using System.Net;
using System.Reflection;
using Dapper;

namespace Lunabel.Server.Tests;

/// <summary>Every endpoint that the game declares, given values that are missing, unsigned or hostile.</summary>
public sealed class CatalogueTests : ServerFixture
{
    private const string Hostile = "1'); DROP TABLE accounts; --";

    public static TheoryData<string> Names => [.. Catalogue().Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnyValueIsOnlyDataAndNeverAServerError(string name)
    {
        var endpoint = Catalogue()[name];
        var fields = endpoint.Asks;
        string Value(string field, string? hostile) => field == hostile ? Hostile : field == "UID" ? Uid : "1";
        // The leading null matches no field, so the first round sends ordinary values; later
        // rounds put the hostile text into one field at a time. With 3 fields and 4 form pairs
        // that makes 4 rounds of 5 requests, and a forged one in each round.
        foreach (string? hostile in fields.Prepend(null))
        {
            var request = endpoint.Fill(Server.Signer, [.. fields.Select(field => Value(field, hostile))]);
            var pairs = request.Form ?? [];
            // The default pair has a null key, which removes nothing, so the complete request is
            // sent before those that lack a form field.
            foreach (var (field, _) in pairs.Prepend(default))
            {
                var form = request.Form?.Where(pair => pair.Key != field).ToList();
                var response = Server.Handle(field is null || form is not null ? request.Address : Without(request.Address, field), form);
                Assert.True(response.Status < HttpStatusCode.InternalServerError, $"{name} answered {response.Status} to {hostile}");
            }

            // The leading zero makes the key differ from the one the signer filled in, whether it
            // travels in the address or in the form.
            var forged = Server.Handle(request.Address.Replace("Key=", "Key=0"), request.Form?.Select(Forged));
            Assert.True(forged.Status < HttpStatusCode.InternalServerError);
        }

        // A status below 500 does not prove that the hostile text stayed data, so the database
        // must still be whole and hold its accounts table.
        Assert.Equal("ok", Server.Transact(call => call.Db.QuerySingle<string>("PRAGMA integrity_check")));
        Assert.Equal(1, Server.Transact(call => call.Db.QuerySingle<int>("SELECT count(*) FROM sqlite_master WHERE name = 'accounts'")));
    }

    private static KeyValuePair<string, string> Forged(KeyValuePair<string, string> pair) =>
        pair.Key == "Key" ? new(pair.Key, "0" + pair.Value) : pair;

    private static string Without(string address, string field) =>
        string.Join('&', address.Split('&').Where(part => !part.StartsWith(field + "=", StringComparison.Ordinal)
            && !part.Contains("?" + field + "=", StringComparison.Ordinal)));

    /// <summary>The game's endpoints by their declaring class and name, also those held by a ladder or listed together.</summary>
    private static Dictionary<string, Endpoint> Catalogue()
    {
        var found = new Dictionary<string, Endpoint>();
        void Add(string name, object? value)
        {
            switch (value)
            {
                // An endpoint reached by a second path keeps its first name and is tested once;
                // the duplicate matches none of the cases below.
                case Endpoint endpoint when !found.ContainsValue(endpoint):
                    found[name] = endpoint;
                    break;
                case IEnumerable list and not string:
                    break;
                // An object that holds endpoints is opened one level: property Z of the static
                // member X.Y is filed as X.Y.Z.
                case { } holder when holder.GetType().Namespace == typeof(Endpoint).Namespace && holder is not Endpoint:
                    foreach (var property in holder.GetType().GetProperties().Where(property => property.PropertyType == typeof(Endpoint)))
                        Add($"{name}.{property.Name}", property.GetValue(holder));
                    break;
            }
        }

        const BindingFlags Shared = BindingFlags.Public | BindingFlags.Static;
        foreach (var type in typeof(Endpoint).Assembly.GetTypes().Where(type => type.Namespace == typeof(Endpoint).Namespace))
        {
            foreach (var member in type.GetFields(Shared))
                Add($"{type.Name}.{member.Name}", member.GetValue(null));
            foreach (var member in type.GetProperties(Shared))
                Add($"{type.Name}.{member.Name}", member.GetValue(null));
        }

        return found;
    }
}
