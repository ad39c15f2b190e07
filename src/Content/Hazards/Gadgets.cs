namespace Brindlecove.Content.Hazards;

/// <summary>The props of the spawn menu that act by themselves.</summary>
public static class Gadgets
{
    public static IEnumerable<Template> All => [BlackHoles.Plain, BlackHoles.Picky, Balloons.Red];
}
