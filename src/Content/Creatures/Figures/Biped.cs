using Brindlecove.Content.Art;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Ragdolls;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>
/// A jointed two-legged toy. Its limbs are Hips, Chest and Head, and the pairs Arm, Forearm, Thigh and Shin. Keep each
/// character in a static field, so that its copies share their meshes and clips.
/// </summary>
public sealed class Biped
{
    public Build Build { get; init; } = new();

    public required Outfit Outfit { get; init; }

    public Eyes Eyes { get; init; } = new();

    public Voice Voice { get; init; } = Voice.Plain;

    public Bearing Bearing { get; init; } = new();

    /// <summary>What it can do besides idling, running and getting up. Each is played on the trigger of its name.</summary>
    public Func<Bearing, IReadOnlyList<Clip>> Moves { get; init; } = _ => [];

    public Color HealthColor { get; init; } = Palette.Red;

    /// <summary>How far the head's gear rises above it, for the health bar to clear.</summary>
    public float HatHeight { get; init; } = 0.1f;

    /// <summary>From the middle of the right hand and, if there are two, the left.</summary>
    public IReadOnlyList<Vector3> Muzzles { get; init; } = [];

    public Color FlashColor { get; init; } = Palette.Yellow;

    /// <summary>Impacts hurt the lighter side more. A toy this light is felled by a crate from five metres up.</summary>
    public float Mass { get; init; } = 10;

    private Limbs Limbs => field ??= new Limbs(Build, Outfit);

    private AnimatorController Controller =>
        field ??= Acting.Controller(Bearing.StandUp(Build), [Bearing.Idle(), Bearing.Run(), .. Moves(Bearing)]);

    /// <summary>Gives a creature this body, which can be knocked down and dies limp.</summary>
    public Figure Embody(SceneObject creature)
    {
        var model = creature.AddChild("Model");
        creature.DiesLimp(AddSkeleton(model));
        creature.Add<SmartRagdoll>();
        creature.AddHealthBar(Build.Height + HatHeight + 0.3f, HealthColor);
        model.AddVoice(Voice, creature.Require<Health>());

        var muzzles = Muzzles
            .Select((place, hand) => AddMuzzle(model, hand == 0 ? "ForearmR" : "ForearmL", place))
            .ToList();
        return new Figure
        {
            Animator = model.Add(new Animator { Controller = Controller }),
            Height = Build.Height,
            Radius = Math.Clamp(Build.Chest + 0.08f, 0.35f, 0.45f),
            Mass = Mass,
            Muzzles = muzzles,
            MuzzleFlashes = [.. muzzles.Select(muzzle => muzzle.Require<ParticleEmitter>())],
        };
    }

    /// <summary>The limbs alone, standing on the parent's origin. Returns the hips.</summary>
    public SceneObject AddSkeleton(SceneObject parent)
    {
        var hips = parent.AddBone(SmartRagdoll.HipsName, Vector3.Up * Build.Leg, Limbs.Hips);
        var chest = hips.AddBone("Chest", Build.ChestJoint, Limbs.Chest, Play.Waist);
        Eyes.AddTo(chest.AddBone("Head", Build.Neck, Limbs.Head, Play.Neck), Build.HeadMiddle);
        AddSide("R", Vector3.One, Limbs.RightForearm);
        AddSide("L", new Vector3(-1, 1, 1), Limbs.LeftForearm);
        return hips;

        void AddSide(string side, Vector3 mirror, Model forearm)
        {
            chest
                .AddBone("Arm" + side, Build.Shoulder * mirror, Limbs.Arm, Play.Shoulder)
                .AddBone("Forearm" + side, Vector3.Down * Build.Arm / 2, forearm, Play.Elbow);
            hips.AddBone("Thigh" + side, Vector3.Right * Build.Waist * 0.58f * mirror, Limbs.Thigh, Play.Hip)
                .AddBone("Shin" + side, Vector3.Down * Build.Leg / 2, Limbs.Shin, Play.Knee);
        }
    }

    private SceneObject AddMuzzle(SceneObject model, string forearm, Vector3 fromHand)
    {
        var muzzle = model.RequireChild(forearm).AddChild("Muzzle", Vector3.Down * Build.Arm / 2 + fromHand);
        muzzle.Add(
            new ParticleEmitter
            {
                Look = ParticleLook.Bang,
                Burst = 1,
                Size = (0.5f, 0.7f),
                Lifetime = 0.09f,
                Colors = [FlashColor.Lighter(0.4f)],
                IsLocal = true,
                PlaysWhenEnabled = false,
            }
        );
        return muzzle;
    }
}
