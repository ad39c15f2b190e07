/*
 * Builds glass elevators in two halves that must agree. Tower returns the fixed shaft, fronts and
 * balconies as a shape, and AddElevator puts the landings, cabin, doors and buttons into the
 * scene. Give both the same floor heights, in ascending order, and the same place, or the doors
 * will not meet their openings. Both halves measure from the shaft's centre and share the
 * constants and plots below, so a change to one of those moves fixed and moving parts together.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Lifts;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Contraptions;

/// <summary>Glass elevators, 4 m square, with their doors towards +z and a balcony round each upper floor.</summary>
public static class Elevators
{
    /// <summary>
    /// Measured from the shaft wall, so a balcony's outer edge lies 2 + 3 = 5 m from the centre and
    /// a tower needs a clear square of 10 m.
    /// </summary>
    public const float BalconyWidth = 3;

    private const float Half = 2;
    private const float Headroom = 3.2f;
    private const float LeafWidth = 1.1f;

    /// <summary>
    /// Static fields are set in the order they are written, and Cabin is worked out from Shaft, so
    /// Shaft must stay above it. The cabin spans 1.75 m each way from the centre, which leaves 0.25
    /// m to the shaft.
    /// </summary>
    private static readonly Plot Shaft = new(-Half, -Half, Half, Half);
    private static readonly Plot Cabin = Shaft.Grown(-0.25f);
    private static readonly CallButton Call = new("CALL");
    /// <summary>
    /// Matched to the floors by index, lowest first, and set along the cabin's back wall at x 1.05,
    /// 0 and -1.05. A fourth floor would run past the end of this array.
    /// </summary>
    private static readonly CallButton[] Destinations = [new("QUAY"), new("DECK"), new("TOP")];

    /// <summary>
    /// The three walls are one piece turned by 90, 180 and 270 degrees, which leaves +z open for
    /// the doors. The panels are only a metre high, and an unseen block behind each closes the rest
    /// up to the ceiling.
    /// </summary>
    private static readonly Model Car = new(() =>
        Group(
            Walls.Indoors(Palette.White),
            Cabin.Fill(-0.25f, 0.05f).Paint(Walls.Indoors(Surfaces.Planks)).Solid(),
            Cabin.Fill(Headroom, Headroom + 0.25f).Solid(),
            Dome(0.4f, 10).Scale(1, -0.4f, 1).At(0, Headroom, 0).Paint(Surfaces.Lamplight),
            Each(
                3,
                side =>
                    Group(
                            Block(3.4f, 1, 0.08f).On(0, 0, 0).Paint(Walls.Indoors(Palette.Teal.With(Pattern.Ribs))),
                            Block(3.4f, 0.08f, 0.16f).On(0, 1, 0).Paint(Surfaces.Brass),
                            Block(3.4f, Headroom, 0.08f).On(0, 0, 0).Unseen()
                        )
                        .At(0, 0, 1.7f)
                        .Yaw(90 + side * 90)
            ),
            Block(0.6f, Headroom, 0.08f).On(1.42f, 0, 1.6f).MirrorX().Solid()
        )
    );

    private static readonly Model Leaf = new(() =>
        [
            Block(LeafWidth, 1.1f, 0.07f).On(0, 0, 0).Paint(Walls.Indoors(Palette.Yellow)),
            Block(0.12f, 1.9f, 0.07f).On(0.49f, 1.1f, 0).MirrorX().Paint(Walls.Indoors(Palette.Yellow)),
            Block(LeafWidth, 1.9f, 0.02f).On(0, 1.1f, 0).Paint(Surfaces.Glass),
            Block(LeafWidth, 3, 0.07f).On(0, 0, 0).Unseen(),
        ]
    );

    /// <summary>The shaft and its balconies, whose backs have no railing. They belong with the map's scenery.</summary>
    public static Shape Tower(float[] floors, Color color)
    {
        // The roof must clear the cabin at its highest stop. With floors at 0, 4 and 8 this gives
        // 12.2, while the cabin's ceiling there ends at 8 + 3.2 + 0.25 = 11.45. An empty array
        // fails here.
        var top = floors[^1] + Headroom + 1;
        return Group(
            color,
            Block(0.4f, top, 0.4f).On(Half, 0, Half).Around(4).Solid(),
            Each(3, side => Side(top).Yaw(90 + side * 90)),
            Each(floors.Length, i => Front(floors[i], i + 1 < floors.Length ? floors[i + 1] : top)),
            Each(floors.Length - 1, i => Balcony(floors[i + 1])),
            Box(5, 0.4f, 5).On(0, top, 0).Paint(Palette.White).Solid(),
            Taper(5.4f, 2.2f, 5.4f, 0, 0).On(0, top + 0.4f, 0).Paint(Palette.Red.With(Pattern.Shingles)).Solid(),
            Street.Flag(2.4f, Palette.Yellow).At(0, top + 2.2f, 0),
            Lettering.Board("ELEVATOR", 0.45f, Palette.Ink).At(0, 4, Half + 0.25f)
        );
    }

    /// <summary>The moving parts of a <see cref="Tower"/> of two or three floors.</summary>
    public static ElevatorController AddElevator(this Scene scene, Spot spot, float[] floors)
    {
        // ToList makes the landings at once and only once. Left lazy, they would be built after
        // the cabin, and again on each pass over them.
        var shaft = scene.Mark("Elevator", spot);
        var landings = floors.Select(height => AddLanding(shaft, height)).ToList();
        var cabin = AddCabin(shaft);
        if (landings.Count > 2)
            foreach (var (i, landing) in landings.Index())
                Destinations[i].AddTo(cabin, new Spot(1.05f - i * 1.05f, 1.6f, -1.58f), landing.CallLift);
        return shaft.Add(new ElevatorController { DoorTime = 0.6f });
    }

    /// <summary>
    /// The landing's own transform marks where the cabin stops, so landing and cabin both count
    /// height from the same origin. The call button stands outside the shaft, beside the doorway.
    /// </summary>
    private static Elevator_Floor AddLanding(SceneObject shaft, float height)
    {
        var landing = shaft.AddChild("Landing", Vector3.Up * height).AsFixture();
        var floor = landing.Add(new Elevator_Floor { CabineTransform = landing, Doors = AddDoors(landing, z: 1.85f) });
        Call.AddTo(landing, new Spot(-1.65f, 1.6f, Half + 0.28f), floor.CallLift);
        return floor;
    }

    private static SceneObject AddCabin(SceneObject shaft)
    {
        var car = shaft.AddChild("Cabin").AsFixture();
        car.Solid(Car);

        // It notices only someone who is well clear of the doors.
        var rear = (Cabin with { North = 0.8f }).Grown(-0.2f).Volume(0.2f, 2.5f);
        // This comes to x from -1.55 to 1.55 and z from -1.55 to 0.6, about a metre short of the
        // cabin doors at 1.69. The riders' volume below takes in nearly the whole cabin and has
        // its own child object, which keeps the two triggers apart.
        car.Add(
            new BoxCollider
            {
                Center = rear.Center,
                Size = rear.Size,
                IsTrigger = true,
            }
        );
        var cabin = car.Add(
            new Elevator_Cabin
            {
                MovementSpeed = 4,
                Doors = AddDoors(car, z: 1.69f),
                TriggerArea = car.AddChild("Riders")
                    .MakeTrigger(Cabin.Grown(-0.1f).Volume(0, Headroom))
                    .Add<RiderArea>(),
            }
        );
        car.Add(new SoundCue(Jingles.Notice, () => cabin.IsDoorOpen));
        return car;
    }

    /// <summary>
    /// Landing doors sit at z 1.85 and cabin doors at 1.69. Leaves are 0.07 thick, so 0.09 m stays
    /// between the two pairs as the cabin passes.
    /// </summary>
    private static Elevator_DoorData[] AddDoors(SceneObject doorway, float z)
    {
        return [Door(-1), Door(1)];

        Elevator_DoorData Door(int side)
        {
            // For side 1 the leaf's centre goes from x 0.55 when closed to 1.55 when open. The two
            // leaves meet in the middle, and each slides 0.1 less than its width, leaving a way 2
            // m wide.
            var closed = new Vector3(side * LeafWidth / 2, 0.05f, z);
            var leaf = doorway.AddChild("Door", closed, door => door.Solid(Leaf));
            return new Elevator_DoorData(leaf, closed + Vector3.Right * side * (LeafWidth - 0.1f), closed);
        }
    }

    /// <summary>
    /// The division is cut down to whole bars: a top of 12.2 gives three, at 3.5, 7 and 10.5.
    /// </summary>
    private static Shape Side(float top) =>
        Group(
                Block(Half * 2, top, 0.06f).On(0, 0, 0).Paint(Palette.Sky.WithAlpha(0.14f).Glossy).Solid(),
                Each((int)(top / 3.5f), bay => Block(Half * 2, 0.2f, 0.2f).At(0, 3.5f * (bay + 1), 0))
            )
            .At(0, 0, Half);

    private static Shape Front(float floor, float next) =>
        Walls.Bare(Half * 2, next - floor, Opening.Door(0)).Scale(1, 1, 0.6f).At(0, floor, Half);

    /// <summary>
    /// The hazard sill fills z 1.78 to 2, between the edge of the cabin floor at 1.75 and the
    /// balcony at 2, so nobody steps into a gap.
    /// </summary>
    private static Shape Balcony(float height)
    {
        const float Edge = Half + BalconyWidth - 0.15f;
        return
        [
            Shaft.Rim(BalconyWidth, height - 0.3f, height + 0.02f).Paint(Surfaces.Planks).Solid(),
            Block(2.2f, 0.3f, 0.22f).At(0, height - 0.14f, Half - 0.11f).Paint(Surfaces.Hazard).Solid(),
            Beam(new(Half, height - 2.6f, Half), new(Edge - 0.4f, height - 0.3f, Edge - 0.4f), 0.25f).Around(4),
            Structures.Railing(height, Palette.White, (-Edge, -Edge), (-Edge, Edge), (Edge, Edge), (Edge, -Edge)),
        ];
    }
}
