using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;
using Lunabel.Server.Coupons;
using Lunabel.Server.Publisher;

namespace Lunabel.Rig.Stress;

/// <summary>All that fixes a monkey's run. The seed also chooses the language, the edition and what the game asks unbidden.</summary>
public sealed record MonkeyPlan(Profile Profile, ulong Seed, int Clicks, bool Faults)
{
    internal const string CouponCode = "MOON";

    public Driver Launch()
    {
        bool interrupts = Seed % 3 == 1;
        var options = new DriverOptions { Seed = Seed, Language = Seed % 2 == 0 ? "Korean" : "English", ServerType = Seed % 4 == 0 ? 0 : 1 };
        var driver = Driver.InMain(Profile, data => data.ReviewCount = interrupts ? 0 : data.ReviewCount, options);
        driver.Server.Settings.Of<CouponSettings>().Codes[CouponCode] = new Coupon { Kind = nameof(driver.Data.Ruby), Amount = 5_000 };
        driver.Server.Settings.Of<PublisherSettings>().NoticeTitle = interrupts ? "A notice" : "";
        return driver;
    }

    /// <summary>The command that repeats the run.</summary>
    public override string ToString() =>
        $"monkey --clicks {Clicks} --seed {Seed} --profile {Profile.ToString().ToLowerInvariant()}{(Faults ? " --faults" : "")}";
}
