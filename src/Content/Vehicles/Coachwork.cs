using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Players;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Cutting;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Footsteps;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Water;

namespace Brindlecove.Content.Vehicles;

/// <summary>What all vehicles have in common. Each stands on its origin and faces +z.</summary>
public static class Coachwork
{
    /// <summary>The turn speed at which a vehicle answers the mouse as the bare eye does.</summary>
    public const float EyeTurnSpeed = -1 / Time.Step;

    /// <summary>Over the player's own eyes.</summary>
    private const int CameraPriority = 20;
    private const float FloatHeight = 0.8f;

    private const float ArmsReach = 2;

    /// <param name="girth">About how far its sides are from its middle.</param>
    /// <param name="build">Gives it its model, its body and its kind.</param>
    /// <param name="stuff">What it sounds like when it hits something; metal unless given.</param>
    public static Template Vehicle(
        string id,
        string title,
        Shelf shelf,
        float hp,
        float girth,
        Action<SceneObject> build,
        Stuff? stuff = null
    ) =>
        Recipes.Entry(
            id,
            title,
            shelf,
            root =>
            {
                root.Layer = Layers.Vehicle;
                build(root);
                root.Add(new Health { MaxHp = hp });
                root.Add<CollisionCollector>();
                if (root.Find<SwimComponent>() is null)
                    root.FloatsAt(FloatHeight);
                root.Add(
                    new Targetable
                    {
                        Side = BattleSide.None,
                        Girth = girth,
                        AimPoint = root.AddChild("Aim point", Vector3.Up),
                    }
                );
                root.Add(new ImpactNoise { Clip = (stuff ?? Stuff.Metal).Knock });

                // All show and no harm, since the driver is put out right beside it.
                root.DiesWith(BlastEffects.Explosion, SoundTable.Blast);
                root.Shatters(Substance.Shell, pieces: 14, inside: Surfaces.Iron, burstSpeed: 6);
                AddEnterZone(root, girth + ArmsReach);
            }
        );

    /// <summary>Puffs that stream out of the back of their object, for as long as that is switched on.</summary>
    public static ParticleEmitter Exhaust(float size, float rate) =>
        new()
        {
            Loops = true,
            Rate = rate,
            Shape = EmitterShape.Cone(14) with { Euler = new Vector3(0, 180, 0) },
            Speed = (1, 2),
            Drag = 2,
            Gravity = -1.5f,
            Size = (size / 2, size),
            SizeOverLife = Sizing.Billow,
            Lifetime = (0.3f, 0.5f),
            Colors = [Palette.White, Palette.Stone.Lighter(0.4f)],
        };

    extension(SceneObject part)
    {
        /// <summary>The player's figure, which the vehicle is to show while it is driven.</summary>
        public SceneObject AddDriver(Vector3 cushion, float scale = 1, Model? figure = null)
        {
            var driver = part.AddChild("Driver", cushion, hidden => hidden.SetActive(false));
            driver.LocalScale = new Vector3(scale);
            driver.Show(figure ?? ToyFigure.Seated);
            return driver;
        }

        public VirtualCamera AddCamera(ChaseCamera chase)
        {
            var view = part.AddChild("Chase camera", hidden => hidden.SetActive(false));
            var camera = view.Add(new VirtualCamera { Priority = CameraPriority, FieldOfView = 64 });
            view.Add(chase);
            return camera;
        }

        /// <summary>Looks where the subject points, over its top.</summary>
        public VirtualCamera AddAimingCamera(SceneObject subject, Vector3 offset) =>
            part.AddCamera(
                new ChaseCamera
                {
                    Subject = subject,
                    Offset = offset,
                    Frame = ChaseFrame.Aim,
                    Tilt = 7,
                }
            );

        public void FloatsAt(float waterline) =>
            part.Add(new SwimComponent { WaterPivot = part.AddChild("Float point", Vector3.Up * waterline) });

        public FootstepComponent AddFootfalls(IReadOnlyList<SoundClip> steps, float seconds) =>
            part.Add(
                new FootstepComponent
                {
                    SoundSource = part.Add(new SoundSource { PitchSpread = 0.07f }),
                    DefaultClips = steps,
                    DefaultInterval = seconds,
                    SwimClips = BodySounds.Strokes,
                }
            );

        /// <summary>For a <see cref="VehicleSound"/> to switch on.</summary>
        public SoundSource AddMotor(SoundClip drone) =>
            part.Add(
                new SoundSource
                {
                    Clip = drone,
                    Loops = true,
                    Volume = 0.7f,
                    Enabled = false,
                }
            );

        /// <summary>A child that shows one rigid piece.</summary>
        public SceneObject AddPiece(string name, Model model, Vector3 place = default) =>
            part.AddChild(name, place, piece => piece.Show(model));
    }

    private static void AddEnterZone(SceneObject root, float reach)
    {
        var zone = root.AddChild("Enter zone", Vector3.Up);
        (zone.Tag, zone.Layer) = (VehicleZoneCheckSystem.ZoneTag, Layers.VehicleZone);
        zone.Add(new SphereCollider { Radius = reach, IsTrigger = true });
    }
}
