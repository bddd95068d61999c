// What most tests of the engine open: the headless host and the services it is handed.
global using Lunabel.Engine.Platform;
