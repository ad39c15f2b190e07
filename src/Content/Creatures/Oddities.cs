using Brindlecove.Content.Creatures.Cast;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Movers;
using static Brindlecove.Content.Creatures.Bestiary;

namespace Brindlecove.Content.Creatures;

/// <summary>The creatures of the spawn menu that fly, burst, charge or have too many legs.</summary>
public static class Oddities
{
    // Slow enough for a player who keeps moving sideways to stay ahead of a beam.
    private const float FlyingTurnRate = 2;

    // In the air nothing else stops a body that has been shoved.
    private const float AirDrag = 3;

    public static readonly Template Flyer = Creature(
        "flyer",
        "Glimmergill",
        Shelf.Foes,
        Angler.Embody,
        OddMinds.Flyer,
        Flying
    );
    public static readonly Template Bomber = Creature(
        "bomber",
        "Pip Popper",
        Shelf.Foes,
        Puffer.Embody,
        OddMinds.Bomber
    );
    public static readonly Template Charger = Creature("charger", "Rumpus", Shelf.Foes, Ram.Embody, OddMinds.Charger);
    public static readonly Template Spider = Creature(
        "spider",
        "Madam Tangle",
        Shelf.Foes,
        Longshanks.Embody,
        OddMinds.Spider,
        Striding
    );
    public static readonly Template Drone = Creature(
        "drone",
        "Whirr",
        Shelf.Friends,
        Whirligig.Embody,
        OddMinds.Drone,
        Flying
    );

    public static IReadOnlyList<Template> All => [Flyer, Bomber, Charger, Spider, Drone];

    private static MoveAgentSpace Flying(SceneObject root, Figure figure)
    {
        var body = root.Require<Body>();
        body.Drag = AirDrag;
        root.Add(new Hovering { Body = body });
        return root.Add(
            new MoveAgentSpace { TransformRotator = root.Add(new TransformRotator { Speed = FlyingTurnRate }) }
        );
    }

    /// <summary>The legs decide the body's height, so it has no weight of its own.</summary>
    private static MoveAgent Striding(SceneObject root, Figure figure)
    {
        root.Require<Body>().IsKinematic = true;
        return Walking(root, figure);
    }
}
