using System.Globalization;
using Lunabel.Core.Battle;
using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Game.Tests.UI.Modes;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.Tests.UI.Shop;

/// <summary>
/// A package of every screen that sells them, taken once with its order's answer lost, late (come after the game gave it up),
/// doubled (the order delivered twice), overtaken (held up on its way until the next press was answered) or closed (the screen
/// closed while it waited), and pressed again as a player would while it has not come to pass: the account ends as one plain
/// purchase leaves it, its record on the device and in the stored save, and one purchase mail on the server.
/// </summary>
public sealed class PackageBookingTests
{
    public enum Seller
    {
        Shop, Costumes, GrowthPass, SeasonPass, MonthlyPass, WorldBossShop, HunterShop, ChaosShop, SpiritLooks, MedalShop,
    }

    private const string Order = "Purchase.php?Type=2";

    /// <param name="Arrange">The account, on the fresh one, that the screen sells to.</param>
    /// <param name="Ready">What the account does first, once, as the join that opens the legion's shop.</param>
    /// <param name="Open">Opens the screen on its page of packages from the main panel.</param>
    private sealed record Screen(Action<Data_MG> Arrange, Action<Driver> Ready, Action<Driver> Open);

    private static Screen Of(Seller seller) => seller switch
    {
        Seller.Shop => new(_ => { }, _ => { }, driver => driver.OpenMenu(Menu.Shop)),
        Seller.Costumes => new(_ => { }, _ => { }, driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬")),
        Seller.GrowthPass => new(
            data => (data.MaxStage, data.SelectStage) = (FirstStage.StagePass, FirstStage.StagePass),
            _ => { },
            driver => driver.OpenMenu(Menu.StagePass).Click("PopUI/상점_상점")),
        Seller.SeasonPass => new(
            data => (data.SeasonReset, data.MaxStage, data.SelectStage) = (1, 300, 120),
            _ => { },
            driver => driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점")),
        Seller.MonthlyPass => new(
            data => (data.MaxStage, data.SelectStage) = (300, 120),
            _ => { },
            driver => driver.OpenMenu(Menu.SpPass).Click("PopUI/시즌패스_시즌상점")),
        Seller.WorldBossShop => new(
            data => (data.MaxStage, data.SelectStage) = (200, 200),
            _ => { },
            driver =>
            {
                WorldBossScreenTests.OpenDoor(driver);
                driver.Click("BossShop").Wait(0.5).Click("ContentsUI/월드보스상점_패키지");
            }),
        Seller.HunterShop => new(
            data => (data.MaxStage, data.SelectStage) = (1_200, 1_200),
            driver => Hub(driver, "Corps", 1).Click("CorpsJoin").WaitUntil(() => driver.Buttons("CorpsEnter").Count > 0).Back(),
            driver => Hub(driver, "Corps", 1).Click("CorpsShop").Wait(1).Click("ContentsUI/월드보스상점_패키지")),
        Seller.ChaosShop => new(
            data => (data.MaxStage, data.SelectStage) = (FirstStage.Chaos, FirstStage.Chaos),
            _ => { },
            driver => Hub(driver, "Chaos", 0.5).Click(Ambient.T("ContentsUI/월드보스_보스상점")).Wait(0.5).Click("ContentsUI/월드보스상점_패키지")),
        Seller.SpiritLooks => new(
            data => (data.MaxStage, data.SpiritGrade, data.SpiritName) = (FirstStage.Spirit, 1, "Lumi"),
            _ => { },
            driver => driver.OpenMenu(Menu.SpiritSelect).Click("PopUI/상점_상점")),
        _ => new(
            data => (data.MainQuest_Index, data.SeventIndex) = (20, 1),
            _ => { },
            driver => driver.OpenMenu(Menu.EventSelect).Click("PopUI/이벤트_스페셜시즌탭").Wait(0.3).Click("PopUI/스페셜시즌_이벤트상점")),
    };

    public static TheoryData<Seller, AnswerFault> Cases() => BookingFaults.WithEveryFault<Seller>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void APackageWhoseOrderGoesWrongEndsAsOnePlainPurchaseLeavesTheAccount(Seller seller, AnswerFault fault)
    {
        var screen = Of(seller);
        var (product, plain) = Plain(screen);

        using var driver = Start(screen);
        BookingFaults.PressThrough(driver, Order, fault, () => Take(driver, product), () => TakeAgain(driver, screen, product));
        Assert.Equal(plain, Settled(driver, product));
        Assert.False(driver.Game.Shop.IsBuying);
    }

    public static TheoryData<Seller> Sellers() => [.. Enum.GetValues<Seller>()];

    /// <summary>
    /// A package taken just before its screen was closed by force (a player cannot leave while it waits) lands in the account
    /// when its answer comes, and the player is told; its card, which nobody sees, does not burst, then or on coming back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sellers))]
    public void APackageAnsweredAfterItsScreenClosedLandsWithoutFlashingItsHiddenCard(Seller seller)
    {
        var screen = Of(seller);
        var (product, plain) = Plain(screen);
        using var driver = Start(screen);
        var card = driver.Shown<OfferCard>(driver.Front).First(card => card.Offer.Price.Product == product.IdIn(driver.Data.ServerTpye));
        var release = driver.Transport.HoldBack(Order);
        Take(driver, product);
        driver.Game.Main.Screens.CloseAll();
        release();
        driver.WaitUntil(() => !driver.Game.Shop.IsBuying);

        Assert.DoesNotContain(card.Subtree().OfType<ParticleEffect>(), effect => effect.IsPlaying);
        driver.WaitUntil(() => !driver.Game.Cover.IsShown);
        screen.Open(driver);
        Assert.DoesNotContain(
            driver.Shown<ParticleEffect>(driver.Front), effect => effect is { EffectName: "Ui_Upgrade", IsPlaying: true });
        Assert.Equal(plain, Settled(driver, product));
    }

    private static Driver Start(Screen screen)
    {
        var driver = Driver.InMain(Profile.Fresh, screen.Arrange).StopTheFight();
        screen.Ready(driver);
        screen.Open(driver);
        return driver.Wait(0.5);
    }

    /// <summary>The package that one plain purchase takes, and what it leaves the account holding.</summary>
    private static (Product Product, double[] Held) Plain(Screen screen)
    {
        using var driver = Start(screen);
        var card = driver.Shown<OfferCard>(driver.Front).First(card => card.Offer is { Price.IsPackage: true, State: OfferState.OnSale });
        var product = Products.Find(card.Offer.Price.Product, driver.Data.ServerTpye)!;
        double[] before = Held(driver, product);
        Take(driver, product);
        double[] held = Settled(driver, product);
        Assert.NotEqual(before, held);
        return (product, held);
    }

    /// <summary>Presses the package's card, where it is still on sale, and takes it in the purchase box, where that opens.</summary>
    private static void Take(Driver driver, Product product)
    {
        string id = product.IdIn(driver.Data.ServerTpye);
        if (driver.Shown<OfferCard>(driver.Front).FirstOrDefault(card => card.Offer.Price.Product == id) is not { } card
            || card.Offer.State != OfferState.OnSale)
            return;
        driver.Click(driver.Loop.Localizer.Get("Purchase/무료"), card).Wait(0.2);
        if (driver.Buttons("Take").Count > 0)
            driver.Click("Take");
        driver.Wait(0.5);
    }

    /// <summary>
    /// A player takes the package once more where the purchase has not come to pass, at the screen opened again where it has gone.
    /// </summary>
    private static void TakeAgain(Driver driver, Screen screen, Product product)
    {
        if (Done(driver))
            return;
        if (driver.Game.Main.Screens.Current is null)
            screen.Open(driver);
        Take(driver, product);
    }

    /// <summary>The purchase has come to pass: the server holds its mail, and the device no order it has not recorded.</summary>
    private static bool Done(Driver driver) =>
        PurchaseMails(driver) > 0 && driver.Game.Settings.UnreportedOrders.Length == 0 && !driver.Game.Shop.IsBuying;

    /// <summary>What the account holds once the purchase has had time to settle and its save is in.</summary>
    private static double[] Settled(Driver driver, Product product)
    {
        driver.Wait(1);
        var saved = driver.Game.Saves.SaveNow();
        driver.WaitUntil(() => saved.IsCompleted);
        return Held(driver, product);
    }

    /// <summary>What the package's record writes, on the device and in the stored save, and the purchase mails waiting.</summary>
    private static double[] Held(Driver driver, Product product)
    {
        var keys = product.Recorded.Select(grant => grant switch
        {
            Grant.Add add => add.Key,
            Grant.Set set => set.Key,
            _ => null,
        }).OfType<NumberKey>().ToList();
        var saved = driver.Saved;
        return [.. keys.Select(key => driver.Data[key].ToDouble()), .. keys.Select(key => saved[key].ToDouble()), PurchaseMails(driver)];
    }

    private static double PurchaseMails(Driver driver) => double.Parse(
        driver.Server.Ask(MenuEndpoints.MailCount, driver.Data.UID).Split('◇')[1],
        CultureInfo.InvariantCulture);

    /// <summary>The mode's door, reached from the modes' hub, once its status has come.</summary>
    private static Driver Hub(Driver driver, string door, double statusSeconds)
    {
        driver.CloseGreetings();
        if (driver.Game.Main.Screens.Current is null)
            driver.OpenMenu(Menu.Contents);
        return driver.Wait(2).Click(door).Wait(statusSeconds);
    }
}
