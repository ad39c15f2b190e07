using Brindlecove.Desktop.Files;
using Brindlecove.Game.Core.Saves;

// Saves the game's record into the store in the given folder as fast as it can, one more opening of the yard each
// time, until it is killed. It first says how many openings the record held, then each count once it is saved.
using var game = new HeadlessHost(
    options: new() { Store = new FileStore(args[0], entry => Console.Error.WriteLine(entry)) }
);
var state = GameStateManager.GameState;
var yard = state.MapsState.GetOrCreate("Yard");

// About as much as the record of a player who has found everything in the catalogue.
for (var entry = 0; entry < 400; entry++)
    state.ContentsState.GetOrCreate($"prop-{entry}").Points = entry;

Console.WriteLine(yard.OpenCount);
while (true)
{
    yard.OpenCount++;
    if (!SaveManager.SaveGameState())
        return 1;
    Console.WriteLine(yard.OpenCount);
}
