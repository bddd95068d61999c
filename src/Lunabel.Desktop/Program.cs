/*
 * Hands DesktopApp the game to build and returns its exit code.
 */
using Lunabel.Desktop;
using Lunabel.Game;

return DesktopApp.Run(args, (loop, options) => _ = new LunabelGame(loop, options));
