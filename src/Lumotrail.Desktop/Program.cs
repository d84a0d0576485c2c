/*
 * Runs a new game; what DesktopApp.Run returns becomes the process's exit code.
 */
using Lumotrail;
using Lumotrail.Desktop;

return DesktopApp.Run(new LumotrailGame(), args);
