using Brindlecove.Content;
using Brindlecove.Desktop;
using Brindlecove.Gallery;

return DesktopHost.Run(
    new GameDefinition { Scenes = Exhibit.FindAll(), Assets = BrindlecoveGame.Define().Assets },
    args
);
