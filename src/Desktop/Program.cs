/*
 * Runs the game in the desktop host, whose result becomes the exit code.
 */
using Brindlecove.Content;
using Brindlecove.Desktop;

return DesktopHost.Run(BrindlecoveGame.Define(), args);
