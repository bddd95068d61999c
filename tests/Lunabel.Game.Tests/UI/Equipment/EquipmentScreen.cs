using Lunabel.Core.Store;

namespace Lunabel.Game.Tests.UI.Equipment;

internal static class EquipmentScreen
{
    public const string Gear = "PopUI/장비_기본장비";
    public const string Element = "PopUI/원소_원소의근원", Ether = "PopUI/에테르_메뉴에테르웨폰", Balance = "PopUI/균형_메뉴균형";
    public const string Book = "PopUI/마법서_메뉴마법서", Soul = "PopUI/영혼결속_영혼의결속";

    /// <summary>Opens the screen over a battle that drops nothing, and clicks on from there.</summary>
    public static Driver Open(Profile profile, Action<Data_MG> arrange, params string[] clicks)
    {
        var driver = Driver.InMain(profile, arrange).StopTheFight();
        return driver.OpenMenu(Menu.Weapon).ClickAll(clicks);
    }

    extension(Driver driver)
    {
        /// <summary>Lets the saves that were asked for arrive, and starts the game again.</summary>
        public Data_MG AfterRestart()
        {
            driver.Wait(2).Relaunch();
            driver.EnterMain();
            return driver.Data;
        }
    }
}
