/*
 * Tests how saves are uploaded, stored and downloaded, and how accounts are created, logged in,
 * banned and rolled back. Most tests download a save, change its rubies, upload it and download
 * again, so the ruby count tells which upload the server holds. UploadOf builds a signed request
 * without sending it, which lets a test send requests late, twice or out of order; Send delivers
 * one, and Upload does both. DistinctStore fills a save with values that differ, for the round
 * trip over HTTP.
 */
using System.Globalization;
using System.Net;
using Dapper;
using Lunabel.Core.Numbers;
using Lunabel.Core.Save;
using Lunabel.Core.Store;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Hosting;

namespace Lunabel.Server.Tests;

public sealed class SaveTests : ServerFixture
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public async Task EverySavedValueComesBackOverTheNetwork(string culture)
    {
        // German writes 0.5 as 0,5, so any number written or read in the current culture would
        // break the round trip.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var host = new HttpHost(Server);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        string[] sent = SaveText.Write(DistinctStore());

        var upload = UploadOf(sent);
        var posted = await client.PostAsync(host.Address + upload.Address[1..], new FormUrlEncodedContent(upload.Form!));
        // The figures after OK are the server's clock: 2026, month 3, day 1, 12:00.
        Assert.Equal("OK◈2026◇3◇1◇12◇0", await posted.Content.ReadAsStringAsync());

        string downloaded = await client.GetStringAsync(host.Address + AccountEndpoints.Download.Fill(Server.Signer, Uid).Address[1..]);
        var (save, isIntact) = SaveEndpoints.Unseal(Server.Signer, new Answer(downloaded))!.Value;
        Assert.True(isIntact);
        // Both sides are compared as written texts, so a value that was lost, swapped or rounded
        // shows up as a differing text.
        Assert.Equal(sent, SaveText.Write(SaveLoader.Load(save)));
    }

    [Fact]
    public void ANewAccountDownloadsItsFirstSave()
    {
        Wait(90);

        var data = Download();

        // It joins the special season and the collection event that run.
        var first = FirstSave.Create(Nickname);
        (first.SeventIndex, first.CollectEvent_Reset) = (1, 1);
        Assert.Equal(SaveText.Write(first), SaveText.Write(data));
        // OutTime is the 90 seconds waited above, and UserIndex is 1 for the server's first
        // account.
        Assert.Equal((90, "2026-03-01", 1), (data.OutTime, data.StartDay, data.UserIndex));
    }

    [Fact]
    public void BadUploadsAreRefusedAndChangeNothing()
    {
        var rich = FirstSave.Create(Nickname);
        rich.Ruby = 999;
        string[] texts = SaveText.Write(rich);
        var good = UploadOf(texts);
        string[] With(int index, string text) => [.. texts[..index], text, .. texts[(index + 1)..]];
        // Changes the form after it was signed: null drops the field, any other value replaces it.
        // With, in contrast, changes a text before signing, so those uploads carry a valid
        // signature and must fail on their content.
        SignedRequest Edited(string field, string? value) => good with
        {
            Form = [.. good.Form!.Where(pair => pair.Key != field || value is not null)
                .Select(pair => pair.Key == field ? new(field, value!) : pair)],
        };

        Assert.All(good.Form!, pair => Assert.Equal(SaveEndpoints.NoReciveData, Send(Edited(pair.Key, null))));
        // The new text has the shape of a readable one, so it is the signature that no longer
        // fits.
        Assert.Equal(StatusWord.KeyError, Send(Edited("OtherData", "1★1★1★1★1")));
        Assert.Equal(SaveEndpoints.NoReciveData, Send(Edited("LoginToken", "soon")));
        Assert.Equal(SaveEndpoints.NoUserData, Send(UploadOf(texts, uid: "' OR 1=1 --")));
        Assert.Equal(SaveEndpoints.NoReciveData, Send(UploadOf(With(9, "1★1★1★1★many"))));
        // A separator inside a value would shift the fields behind it when the save is read back,
        // so each one is refused.
        Assert.All(WireText.Separators, mark => Assert.Equal(SaveEndpoints.NoReciveData, Send(UploadOf(With(0, mark + texts[0])))));
        var huge = UploadOf(With(0, new string('a', 200_000) + texts[0]));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Server.Handle(huge.Address, huge.Form).Status);
        // The account still has its first save's 0 rubies, not the 999 that the refused uploads
        // carried.
        Assert.Equal(0, Download().Ruby);

        string stored = Send(good);
        Assert.StartsWith(StatusWord.OK, stored);
        // The good one delivered again is the upload that the store holds now, and is answered so, not as a refused key.
        Assert.Equal(stored, Send(good));
    }

    /// <summary>
    /// Says how the second delivery differs from the first. A null copysAnswer in the cases below
    /// stands for the first delivery's own answer.
    /// </summary>
    public enum Copy { Same, OtherTexts, AfterANewer, OfAnotherAccount, UnderMaintenance }

    // The same request delivered again, as a proxy or a retried connection may do, is the upload that the store holds; any other
    // under its numbers is not. The copy comes two minutes after the first, and the account beside it logged in with its own token.
    [Theory]
    [InlineData(Copy.Same, null, 5)]
    [InlineData(Copy.OtherTexts, SaveEndpoints.KeyDouble, 5)]
    [InlineData(Copy.AfterANewer, SaveEndpoints.KeyDouble, 7)]
    [InlineData(Copy.OfAnotherAccount, SaveEndpoints.Double, 5)]
    [InlineData(Copy.UnderMaintenance, StatusWord.Checking, 5)]
    public void AnUploadDeliveredAgainIsAnsweredAsItWasAndStoredOnce(Copy copy, string? copysAnswer, int storedRubies)
    {
        const string Other = "device-2";
        Server.Transact(call => call.CreateAccount(Other, "Other"));
        // The other account logs in under Token + 1, while UploadOf signs in with Token unless
        // told otherwise. Its copy therefore fails as a login that was replaced.
        Server.Ask(AccountEndpoints.Check, Other, Token + 1, 0);
        // Under maintenance the first delivery is answered with Checking as well, yet its save is
        // stored, hence the 5 rubies expected.
        Server.Settings.Of<GateSettings>().Maintenance = copy is Copy.UnderMaintenance;
        var data = Download();
        data.Ruby = 5;
        string[] texts = SaveText.Write(data);
        var first = UploadOf(texts);
        // A copy with other texts or of another account has to reuse the first upload's number, so
        // it is read out of the form.
        int number = int.Parse(first.Form!.Single(pair => pair.Key == "RanKey1").Value, CultureInfo.InvariantCulture);
        string firstAnswer = Send(first);
        long StoredAt() => Server.Transact(call => call.Db.ExecuteScalar<long>(
            "SELECT saved_at FROM saves WHERE account_id = @Id", new { call.FindAccount(Uid)!.Id }));
        long storedAt = StoredAt();
        // Without this wait a second write would leave the same saved_at, and the comparison below
        // could not notice it.
        Wait(120);

        data.Ruby = 7;
        if (copy is Copy.AfterANewer)
            Assert.StartsWith(StatusWord.OK, Upload(data));
        var again = copy switch
        {
            Copy.OtherTexts => UploadOf(SaveText.Write(data), number: number),
            Copy.OfAnotherAccount => UploadOf(texts, uid: Other, number: number),
            _ => first,
        };

        Assert.Equal(copysAnswer ?? firstAnswer, Send(again));
        // The newer upload rightly moves saved_at, so that case is checked by its 7 rubies alone.
        if (copy is not Copy.AfterANewer)
            Assert.Equal(storedAt, StoredAt());
        Assert.Equal((storedRubies, 0), (Download().Ruby, Download(Other).Ruby));
    }

    [Fact]
    public async Task CopiesOfManyPlayersUploadsArrivingTogetherAreAllAnsweredAsStored()
    {
        string[] uids = [.. Enumerable.Range(0, 20).Select(player => $"player{player}")];
        Server.Transact(call => Array.ForEach(uids, uid => call.CreateAccount(uid, uid)));
        // The player's index doubles as the ruby count, so player7 sends 7 and a save stored under
        // the wrong account would show. ToArray finishes all logins and downloads before the first
        // upload is sent.
        var uploads = uids.Select((uid, rubies) =>
        {
            Server.Ask(AccountEndpoints.Check, uid, Token, 0);
            var data = Download(uid);
            data.Ruby = rubies;
            return UploadOf(SaveText.Write(data), uid: uid);
        }).ToArray();

        var copies = uploads.SelectMany(upload => new[] { upload, upload });
        // Forty sends, two of each upload, run on pool threads. Whichever of a pair comes first is
        // stored, and the other must get the same answer rather than KeyDouble.
        string[] answers = await Task.WhenAll(copies.Select(upload => Task.Run(() => Send(upload))));

        Assert.All(answers, answer => Assert.Equal("OK◈2026◇3◇1◇12◇0", answer));
        Assert.Equal(Enumerable.Range(0, uids.Length), uids.Select(uid => (int)Download(uid).Ruby));
    }

    [Fact]
    public void UploadsAreOrderedOnlyWithinOneSeriesAndRun()
    {
        string[] texts = SaveText.Write(Download());
        // The order of building sets the order of the uploads, whatever the order of sending:
        // older is built before newer.
        var (ofAnotherSeries, older, newer) = (UploadOf(texts, series: 8), UploadOf(texts), UploadOf(texts));

        Assert.StartsWith(StatusWord.OK, Send(newer));
        Assert.Equal(SaveEndpoints.KeyDouble, Send(older));

        // A download begins a new run, so the upload refused a moment ago is now taken. The one of
        // series 8, built before both, is taken too, as its order is not compared with theirs.
        Download();
        Assert.StartsWith(StatusWord.OK, Send(older));
        Assert.StartsWith(StatusWord.OK, Send(ofAnotherSeries));
    }

    [Fact]
    public void AStaleUploadLeavesTheNewerSaveAsItStands()
    {
        var data = Download();
        data.Ruby = 5;
        string[] stale = SaveText.Write(data);
        data.Ruby = 7;
        // The unreadable upload would be answered NoReciveData if its texts were read first.
        // KeyDouble shows that the order is checked before the content.
        var (older, olderAndUnreadable, newer) =
            (UploadOf(stale), UploadOf([.. stale[..9], "1★1★1★1★many", .. stale[10..]]), UploadOf(SaveText.Write(data)));

        Assert.StartsWith(StatusWord.OK, Send(newer));
        Assert.Equal(SaveEndpoints.KeyDouble, Send(older));
        Assert.Equal(SaveEndpoints.KeyDouble, Send(olderAndUnreadable));
        Assert.Equal(7, Download().Ruby);
    }

    [Fact]
    public void ASecondLoginStopsTheFirst()
    {
        var data = Download();
        // The second login passes and replaces the first one's token. From here on an upload under
        // the old token is answered Double and stores nothing.
        Assert.Equal(StatusWord.Pass, Server.Ask(AccountEndpoints.Check, Uid, 654321, 0));
        data.Ruby = 5;

        Assert.Equal(SaveEndpoints.Double, Upload(data));
        Assert.Equal(0, Download().Ruby);
        Assert.StartsWith(StatusWord.OK, Upload(data, token: 654321));
    }

    [Fact]
    public void MaintenanceKeepsTheLastSaveAndABanTakesNone()
    {
        var data = Download();
        data.Ruby = 5;
        Server.Settings.Of<GateSettings>().Maintenance = true;
        // Checking tells the player of the maintenance, but the save that came with it is kept, so
        // progress made before it is not lost.
        Assert.Equal(StatusWord.Checking, Upload(data));
        Assert.Equal(5, Download().Ruby);

        // Maintenance is still on, so the answers below also show that a ban goes before it.
        Server.Transact(call => call.SetBanned(call.FindAccount(Uid)!, true));
        Assert.Equal(StatusWord.Ban, Upload(data));
        Assert.Equal(StatusWord.Ban, Server.Ask(AccountEndpoints.Check, Uid, Token, 0));
        Assert.Equal(AccountEndpoints.Null, Server.Ask(AccountEndpoints.Download, Uid));
    }

    /// <summary>
    /// The cases are an id in use, a name in use, a name holding the separator ★ and an empty id.
    /// </summary>
    [Theory]
    [InlineData(Uid, "Other")]
    [InlineData("device-2", Nickname)]
    [InlineData("device-2", "Lu★na")]
    [InlineData("", "Other")]
    public void AnAccountNeedsAnIdAndANameOfItsOwn(string uid, string nickname)
    {
        Assert.Throws<RefusedException>(() => Server.Transact(call => call.CreateAccount(uid, nickname)));
        // No account may be left behind under device-2 by the refused creation.
        Assert.Equal(AccountEndpoints.No_ID, Server.Ask(AccountEndpoints.Check, "device-2", Token, 0));
    }

    [Fact]
    public void ARefusalUndoesWhatItsRequestWrote()
    {
        Assert.Throws<RefusedException>(() => Server.Transact(call =>
        {
            // The ban is written first; the creation then fails on an id and name in use. Pass
            // instead of Ban at the next login proves that the whole transaction was rolled back.
            call.SetBanned(call.FindAccount(Uid)!, true);
            call.CreateAccount(Uid, Nickname);
        }));

        Assert.Equal(StatusWord.Pass, Server.Ask(AccountEndpoints.Check, Uid, Token, 0));
    }

    /// <summary>Every value of the store different from every other and from its default, a third of the numbers negative.</summary>
    private static Data_MG DistinctStore()
    {
        // Numbers divisible by 3 turn negative: 101 stays 101, 102 becomes -102.
        static int Sign(int next) => next % 3 == 0 ? -1 : 1;
        var data = FirstSave.Create(Nickname);
        int next = 100;
        foreach (var key in Key.All)
        {
            next++;
            // Doubles go far beyond an int and end in .25, floats end in .5; both fractions are
            // exact in binary, so the texts must match exactly. The texts hold &, + and %, which a
            // form has to escape. The cast to object gives the arms a common type, and a key of a
            // further kind would fail at the cast to TextKey.
            _ = key switch
            {
                IntKey whole => (object)(whole.In(data) = next * Sign(next)),
                DoubleKey real => real.In(data) = (next * 1e9 + 0.25) * Sign(next),
                FloatKey real => real.In(data) = (next + 0.5f) * Sign(next),
                BigKey big => big.In(data) = BigNumber.Parse($"1.25E+{next}"),
                _ => ((TextKey)key).In(data) = $"text {next} &+%",
            };
        }

        (data.Shop_CosStudent, data.Shop_CosBunny, data.Shop_CosSummer, data.Shop_CosWinter, data.Shop_CosWitch) = (1, 0, 1, 0, 1);
        object[] records =
        [
            .. data.OrbData, .. data.RobeData, .. data.MagicData, .. data.PassiveData, .. data.RuneData,
            .. data.EarringData, .. data.RingData, .. data.NeckData, .. data.ArtifactData.SelectMany(tier => tier), .. data.SpArtifactData,
            .. data.PurpleGemData, .. data.RedGemData, .. data.YellowGemData,
        ];
        // SetValue reaches the save only because the records are reference types; a struct would
        // be boxed and its copy changed. The counter runs on from the keys, so no number repeats.
        foreach (object record in records)
        {
            // A record without one of these properties is skipped, and the counter then stands
            // still, as ?. does not evaluate ++next. A renamed property would silently drop out of
            // the test.
            foreach (string? name in new[] { "Ea", "Grade", "Trans", "Awake" })
                record.GetType().GetProperty(name)?.SetValue(record, ++next);
        }

        return data;
    }
}
