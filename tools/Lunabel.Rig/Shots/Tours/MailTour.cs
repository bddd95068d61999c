/*
 * Lists shots of the mail box's tabs and of the purchase box. For the filled tabs, letters or
 * purchases go to the server under the driver's UID before the menu opens, so that the list which
 * comes down holds them. The helpers hand the driver back to let the opening chain on.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Mail;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The mail box's two tabs, empty and full, and the purchase road's box.</summary>
public sealed class MailTour : ITour
{
    /// <summary>Long enough for a tab's list to have come down.</summary>
    private const double ListSeconds = 0.5;

    public IEnumerable<Shot> Shots =>
    [
        new("mail-empty", driver => driver.OpenMenu(Menu.Mail).Wait(ListSeconds)) { UpTo = Profiles.Profile.Fresh },
        // A late player, and one grown by play, whose letters the server keeps, get mail too.
        new("mail-normal", driver => SendSome(driver).OpenMenu(Menu.Mail).Wait(ListSeconds)),
        new("mail-purchases", driver => Buy(driver).OpenMenu(Menu.Mail).Click("PopUI/우편_결제우편").Wait(ListSeconds)),
        new("mail-purchases-empty", driver => driver.OpenMenu(Menu.Mail).Click("PopUI/우편_결제우편").Wait(ListSeconds))
        {
            UpTo = Profiles.Profile.Fresh,
        },
        new("purchase-box", OpenBox) { UpTo = Profiles.Profile.Fresh },
    ];

    public static void OpenBox(Driver driver)
    {
        driver.Game.Main.Screens.Open<PackageStall>();
        // The key is turned into its text first, so the press goes by the button's wording in the
        // current language.
        driver.Wait(0.1).Click(driver.Loop.Localizer.Get("Purchase/무료")).Wait(0.3);
    }

    private static Driver SendSome(Driver driver)
    {
        OperatorMail.Send(
            driver.Server,
            driver.Data.UID,
            new Letter(OperatorMail.Sender, "Welcome to Lunabel", "A small gift for your first steps.", "Ruby", "3000"));
        OperatorMail.Send(
            driver.Server,
            driver.Data.UID,
            new Letter(OperatorMail.Sender, "Maintenance", "Sorry for the wait.", "DungeonKey", "50") { KeptDays = 7 });
        // "Empty" with an amount of 0 pictures a letter without a gift.
        OperatorMail.Send(
            driver.Server,
            driver.Data.UID,
            new Letter(OperatorMail.Sender, "Thank you", "Nothing to collect, only thanks.", "Empty", "0"));
        return driver;
    }

    private static Driver Buy(Driver driver)
    {
        // Each purchase has an order id of its own, and IdOf turns the field name into the id that
        // the server is asked to book.
        foreach (var (field, order) in new[] { ("KEY_STARTER_1", "shot-1"), ("KEY_PASS_SEASON", "shot-2") })
            driver.Server.Ask(PurchaseEndpoints.Book, driver.Data.UID, driver.Game.Shop.IdOf(field), order);
        return driver;
    }
}
