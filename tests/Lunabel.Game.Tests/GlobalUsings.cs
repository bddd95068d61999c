// What nearly every test opens: the driver and its accounts, the menus, and the widgets and the kit's basics as the game opens them.
global using Lunabel.Engine.Widgets;
global using Lunabel.Game.UI.Common;
global using Lunabel.Game.UI.Common.Controls;
global using Lunabel.Game.UI.Common.Displays;
global using Lunabel.Game.UI.Common.Layers;
global using Lunabel.Game.UI.Common.Messages;
global using Lunabel.Game.UI.Common.Sound;
global using Lunabel.Game.UI.Main.Menus;
global using Lunabel.Rig.Driving;
global using Lunabel.Rig.Profiles;
