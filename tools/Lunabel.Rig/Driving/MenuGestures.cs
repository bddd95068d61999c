namespace Lunabel.Rig.Driving;

/// <summary>The way from the main panel to each screen.</summary>
public static class MenuGestures
{
    private const double UnfoldSeconds = 0.5;

    extension(Driver driver)
    {
        /// <summary>Clicks an opener as a player would: unfolds its group, waits out its lock, and waits for the server's answer.</summary>
        public Driver OpenMenu(Menu menu) => driver.PressMenu(menu).WaitUntil(() => !driver.Game.Main.Panel.Openers.IsChecking(menu));

        /// <summary>Clicks an opener as <see cref="OpenMenu"/> does, and lets the player go on while the server's answer comes.</summary>
        public Driver PressMenu(Menu menu)
        {
            string name = MenuTable.Of(menu).Name;
            // The panel takes no press while the field darkens into a mode or out of it: a player waits for the field.
            driver.WaitUntil(() => driver.Game.Main.Panel.Openers.IsReady(menu) && !driver.Game.Main.Battle.IsChangingField);
            if (MenuGroup.All.FirstOrDefault(it => it.Tabs.Contains(menu)) is { } group && driver.Buttons(name).Count == 0)
                driver.Unfold(group);
            return driver.Click(name);
        }

        public Driver EnterPowerSave() => driver.OpenMenu(Menu.Setting).Click("PopUI/설정_방치모드");

        public Driver Unfold(MenuGroup group) => driver.Click(group.Name).Wait(UnfoldSeconds);
    }
}
