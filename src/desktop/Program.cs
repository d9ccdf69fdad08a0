/*
 * Runs the command line; its result, or 2 after a reported mistake, becomes the exit code.
 */
using Pacifolium.Desktop;

return OneLineErrors.Invoke(new LaunchCommand(Launcher.Run), args, Console.Error);
