using Brindlecove.Content;
using Brindlecove.Desktop;
using Brindlecove.Gallery;

// The game's own scenes are there for the exhibits that go on to play it.
var game = BrindlecoveGame.Define();
return DesktopHost.Run(game with { Scenes = [.. Exhibit.FindAll(), .. game.Scenes], BeforeFirstScene = null }, args);
