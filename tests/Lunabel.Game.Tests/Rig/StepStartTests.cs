using Lunabel.Core.Quests;
using Lunabel.Rig.Bot;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The late accounts made to stand at the start of one step of the main quest.</summary>
public sealed class StepStartTests
{
    // The step before is done and this one is not: within a system (an awakening, a grade, a tier of the book), at the unlock
    // of the next system after the last of the one before, and past the last step of a system, which then stands as the profile.
    [Theory]
    [InlineData(106)]
    [InlineData(114)]
    [InlineData(117)]
    [InlineData(123)]
    [InlineData(127)]
    [InlineData(145)]
    [InlineData(146)]
    [InlineData(165)]
    [InlineData(171)]
    [InlineData(190)]
    [InlineData(191)]
    [InlineData(204)]
    public void TheStepBeforeIsDoneAndThisOneIsNot(int step)
    {
        var data = Late();
        StepStart.Arrange(data, step);
        Assert.Equal(step, data.MainQuest_Index);
        Assert.False(data.MainQuest_Check());
        Assert.True(MainQuest.Steps[step - 2].Goal.IsMet(data), $"step {step - 1} is not done");
    }

    // The systems after the step are still locked: the book is neither unlocked nor analysed while the balance is evolved.
    [Fact]
    public void TheSystemsAfterTheStepAreLocked()
    {
        var data = Late();
        StepStart.Arrange(data, 150);
        Assert.Equal((5, 0, 0, 0), (data.BalanceCosGrade, data.AncGrade, data.AncDeepRead.Sum(), data.SoulGrade));
    }

    // A step that the late profile has left behind and does not rewind, such as the dimension power's transcendence, is refused,
    // as are the steps before the late systems.
    [Theory]
    [InlineData(102)]
    [InlineData(98)]
    [InlineData(205)]
    public void AStepThatTheProfileIsPastIsRefused(int step) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => StepStart.Arrange(Late(), step));

    // Her first awakening and the ether weapon's first enhancements, each played by clicks from an account made for it.
    [Theory]
    [InlineData(123)]
    [InlineData(126)]
    public void ALateStepIsPlayedByClicks(int step)
    {
        using var driver = Driver.InMain(Profile.Late, data => StepStart.Arrange(data, step), new DriverOptions { KeepsGlance = true });
        new Player(driver, _ => { }) { LastDay = 1 }.FinishStep();
        Assert.Equal(step + 1, driver.Data.MainQuest_Index);
        Assert.True(driver.Clicks > 0);
    }

    private static Core.Store.Data_MG Late() => ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
}
