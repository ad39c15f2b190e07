namespace Brindlecove.Content.Hazards;

/// <summary>The props of the spawn menu that act by themselves.</summary>
public static class Gadgets
{
    public static IEnumerable<Template> All =>
        [
            Shredder.Template,
            BlackHoles.Plain,
            BlackHoles.Picky,
            Spawners.Dispenser,
            Spawners.Den,
            Balloons.Red,
            Gramophone.Template,
        ];
}
