using Lunabel.Core.Save;
using Lunabel.Rig.Bot;
using Lunabel.Rig.Stress;

namespace Lunabel.Game.Tests;

/// <summary>What the tests of every screen do and check, beyond a player's gestures.</summary>
internal static class DriverSteps
{
    extension(Driver driver)
    {
        /// <summary>Nobody hits or drops while the enemies are hidden, so the stage and the balances stay as the test made them.</summary>
        public Driver StopTheFight()
        {
            driver.Game.Main.Battle.Layers.Enemies.Hide();
            return driver;
        }

        public Driver ClickAll(params string[] buttons) => buttons.Aggregate(driver, (it, button) => it.Click(button));

        public Driver ClickTimes(string button, int times) => driver.ClickAll([.. Enumerable.Repeat(button, times)]);

        /// <summary>How many of the latest requests hold some text in their address.</summary>
        public int Sent(string addressPart) =>
            driver.Transport.Sent.Count(call => call.Url.Contains(addressPart, StringComparison.Ordinal));

        public void AssertToast(string key, params object[] arguments) => Assert.Equal(Ambient.T(key, arguments), driver.Toast);

        public void AssertLogged(int log, int kind, int amount) =>
            Assert.Equal(1, driver.Sent($"Type1={log}&Type2={kind}&Amount1={amount}&"));

        /// <summary>
        /// Signs up and plays the main quest by clicks alone up to a step: the fixed step on which each step ended, then the save.
        /// </summary>
        public string[] PlayUntilQuest(int step)
        {
            var player = new Player(driver, _ => { });
            var play = new List<string>();
            player.SignUp();
            while (driver.Data.MainQuest_Index < step)
            {
                player.FinishStep();
                play.Add($"step {driver.Data.MainQuest_Index} done on fixed step {driver.Loop.StepCount}");
            }

            return [.. play, .. SaveText.Write(driver.Data)];
        }
    }

    extension(Parking park)
    {
        /// <summary>A game on the account with the park's stock, left where the park leaves it.</summary>
        public Driver Parked(Profile profile)
        {
            var driver = Driver.InMain(profile, park.Stock);
            try
            {
                park.Enter(driver);
                return driver;
            }
            catch
            {
                driver.Dispose();
                throw;
            }
        }
    }
}
