using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Server.Coupons;
using Lunabel.Server.Publisher;

namespace Lunabel.Rig.Stress;

/// <summary>All that fixes a monkey's run. The seed also chooses the language, the edition and what the game asks unbidden.</summary>
public sealed record MonkeyPlan(Profile Profile, ulong Seed, int Clicks, bool Faults)
{
    internal const string CouponCode = "MOON";

    /// <summary>
    /// By seed, where the late account stands in its equipment: each unlock and evolution can be taken only at its gate. A soul
    /// equipment page opens on the soul's own stage, so each stage has a seed.
    /// </summary>
    private static readonly Action<Data_MG>[] LateStandings =
    [
        OpenLastTabs,
        _ => { },
        _ => { },
        data => data.AtElement(),
        OpenLastTabs,
        data => data.AtEther(),
        data => data.AtBalance(),
        data => data.AtBook(),
        data => data.AtSoul(),
        data => data.AtSoul(soul: 2, bonds: 8, level: 40),
    ];

    /// <summary>Whether the review prompt and the operator's notice come up, in either edition.</summary>
    private bool Interrupts => Seed % 3 == 1;

    public Driver Launch()
    {
        var (language, edition) = (Seed % 2 == 0 ? "Korean" : "English", Seed % 4 == 0 ? 0 : 1);
        var options = new DriverOptions { Seed = Seed, Language = language, ServerType = edition };
        var driver = Driver.InMain(Profile, Arrange, options);
        driver.Server.Settings.Of<CouponSettings>().Codes[CouponCode] = new Coupon { Kind = Currency.Ruby.Name, Amount = 5_000 };
        var publisher = driver.Server.Settings.Of<PublisherSettings>();
        publisher.NoticeTitle = Interrupts ? "A notice" : "";

        // The global edition reviews at the publisher's address; without one only the Korean edition's seeds are asked.
        publisher.UpdateUrl = Interrupts ? "https://example.org/lunabel" : "";
        return driver;
    }

    /// <summary>The command that repeats the run.</summary>
    public override string ToString() =>
        $"monkey --clicks {Clicks} --seed {Seed} --profile {Profile.ToString().ToLowerInvariant()}{(Faults ? " --faults" : "")}";

    internal void Arrange(Data_MG data)
    {
        if (Interrupts)
            data.ReviewCount = 0;
        if (Profile == Profile.Late)
            LateStandings[Seed % (ulong)LateStandings.Length](data);
    }

    /// <summary>Also holds every colour's top gem, which opens the eternal gem's tab.</summary>
    private static void OpenLastTabs(Data_MG data)
    {
        foreach (var color in Enum.GetValues<GemColor>())
        {
            var top = data.Gems(color)[GemDataClass.Levels - 1];
            top.Ea = Math.Max(top.Ea, 1);
        }

        data.AtSoul(soul: 3, bonds: 12, level: 40);
        data.HellMaxStage = 5_000;
        foreach (var volume in Key.AncDeepRead)
            data.Change(volume, AncientBook.DeepReadingMastery);
    }
}
