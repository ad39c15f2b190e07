/*
 * Sets up a rocket rack with a kiosk beside it, where a finished use of the kiosk sends up a
 * salvo. AddFireworks gives the kiosk one action per burst template; the action runs FireSalvo,
 * which schedules delayed calls to Launch, and Launch flies a single rocket and sets off the burst
 * where it ends. The models and templates are static and shared between racks. Flying rockets are
 * spawned separately, so the ones seen on the rack are part of its model and stay there.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Interaction;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Amusements;

/// <summary>A rack of rockets that never runs out, and goes round three sets of colours.</summary>
public static class Fireworks
{
    /// <summary>
    /// The literal 2 in Rack and FireSalvo is the middle index of five, so changing this number
    /// means changing those too. An even number would also make the x pattern in FireSalvo repeat
    /// itself.
    /// </summary>
    private const int Salvo = 5;
    private const float Tilt = 50;

    private static readonly Kiosk Post = new("ROCKETS", Palette.Blue);

    /// <summary>
    /// Modelled upright with the nose along +y, which Launch relies on when it turns a rocket
    /// towards its target.
    /// </summary>
    private static readonly Model RocketModel = new(() =>
        Group(
            Drum(0.11f, 0.5f).Paint(Palette.White),
            Drum(0.115f, 0.09f, 0).Row(2, y: 0.22f).Paint(Palette.Blue),
            Cone(0.16f, 0.28f).On(0, 0.25f, 0).Paint(Palette.Red),
            Block(0.03f, 0.6f, 0.03f).At(0, -0.5f, 0).Paint(Palette.Wood)
        )
    );

    /// <summary>
    /// Rocket i leans (2 - i) * 8 degrees sideways and stands at (i - 2) * 0.33, so the five fan
    /// out from 16 to -16 degrees about an upright middle one. The lift of 0.75 comes before the
    /// turns, so that each pivots near the foot of its stick.
    /// </summary>
    private static readonly Model Rack = new(() =>
        [
            Box(1.9f, 0.55f, 0.9f).On(0, 0, 0).Paint(Surfaces.Planks).Solid(),
            Box(1.96f, 0.14f, 0.96f).On(0, 0.45f, 0).Paint(Surfaces.Hazard),
            Each(
                Salvo,
                i =>
                    RocketModel.Shape.At(0, 0.75f, 0).Pitch(Tilt / 2).Roll((2 - i) * 8).At((i - 2) * 0.33f, 0.5f, -0.1f)
            ),
        ]
    );

    private static readonly Template Rocket = new(
        "Rocket",
        rocket =>
        {
            rocket.Show(RocketModel);
            rocket.Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Flame,
                    Loops = true,
                    Rate = 90,
                    Speed = (0.3f, 1),
                    Size = (0.2f, 0.4f),
                    Lifetime = (0.2f, 0.45f),
                    ColorOverLife = Emitters.Cooling,
                }
            );
        }
    );

    private static readonly Template[] Bursts =
    [
        Burst(Palette.Red, Palette.Yellow),
        Burst(Palette.Purple, Palette.Pink),
        Burst(Palette.Green, Palette.Orange),
    ];

    /// <summary>The rockets fly the way that the spot faces, low enough to be seen from the post.</summary>
    public static void AddFireworks(this Scene scene, Spot spot)
    {
        var rack = scene.Add("Fireworks", spot.Position);
        rack.Rotation = spot.Rotation;
        rack.Solid(Rack);
        rack.Add<CollisionCollector>();
        Post.AddTo(
            rack,
            new Vector3(-1.8f, 0, -0.4f),
            new InteractionObjectExt
            {
                InteractionTime = 2,
                InteractionCD = 3,
                Cycled = true,
                OnEndEvents = [.. Bursts.Select(burst => (Action)(() => FireSalvo(rack, burst)))],
            }
        );
    }

    private static void FireSalvo(SceneObject rack, Template burst)
    {
        for (var i = 0; i < Salvo; i++)
        {
            // The x values come out as -10, 0, 10, -5, 5 for i = 0 to 4: each column is used once,
            // and neighbours in time burst well apart.
            var sky = new Vector3((i * 2 % Salvo - 2) * 5, Rand.Range(8f, 12f), 26);
            // Launches are 0.3 seconds apart, the last at 1.2. The target is turned into world
            // space only at launch, from the rack's position at that moment.
            rack.CallAfter(i * 0.3f, () => Launch(rack.Position + Vector3.Up, rack.PointToWorld(sky), burst));
        }
    }

    private static void Launch(Vector3 from, Vector3 to, Template burst)
    {
        var rocket = Rocket.Spawn(from, Quaternion.FromTo(Vector3.Up, to - from));
        SoundSource.PlayAt(FairSounds.Whistle, from);
        rocket.TweenPosition(to, seconds: 1).Then(Explode);

        void Explode()
        {
            // The burst is played at the target rather than on the rocket, which is destroyed
            // straight afterwards.
            burst.PlayAt(to);
            SoundSource.PlayEverywhere(FairSounds.Crackle);
            rocket.Destroy();
        }
    }

    private static Template Burst(Color outer, Color inner) =>
        new(
            "Firework",
            burst =>
            {
                burst.Add(Shell(90, speed: 18, outer));
                burst.Add(Shell(40, speed: 9, inner));
                burst.Add(Emitters.Flash(ParticleLook.Bang, size: 7, seconds: 0.25f, Emitters.WhiteHot));
            }
        );

    private static ParticleEmitter Shell(int stars, float speed, Color color) =>
        new()
        {
            Look = ParticleLook.Star,
            Burst = stars,
            Speed = (speed * 0.9f, speed),
            Drag = 3,
            Gravity = 3,
            Size = (1.1f, 1.7f),
            Spin = (60, 240),
            Lifetime = (1.6f, 2.4f),
            Colors = [color],
        };
}
