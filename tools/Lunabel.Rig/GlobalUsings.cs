// What nearly every verb opens: the driver and the accounts it plays, the store they hold, and the menus it presses.
global using Lunabel.Core.Store;
global using Lunabel.Game.UI.Main.Menus;
global using Lunabel.Rig.Driving;
global using Lunabel.Rig.Profiles;
