/*
 * Hands the launcher's result to the system as the exit code.
 */
using Sniper.Desktop;

return Launcher.Run(args);
