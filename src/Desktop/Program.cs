/*
 * Starts the game through the launcher with its first scene, component assemblies and layouts, and
 * returns the launcher's result as the exit code.
 */
using Vyx.Desktop;

return Launcher.Run(args, new Client(FirstScene: "Main", ComponentAssemblies: ["Vyx.Core", "Vyx.Middleware", "Vyx.Game"])
{
    FirstLayouts = ["Boot/BootContext", "Popup_NetworkConnecting", "Popup_Error", "Title"],
    NextLayouts = ["Prologue", "Home", "DungeonTop", "Battle"],
});
