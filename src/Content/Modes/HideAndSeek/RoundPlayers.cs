/*
 * Sets up the two kinds of player in the round and the moth's weapon. Candle is built by
 * BuildCandle, which hangs a pair of hands and the key under the eyes and animates them with
 * Fidgeting. Monster gets a body but no hands, since the arm it shows belongs to Snuffer, which
 * BuildSnuffer makes with the Snuffing animator. The clips find what they move by object name, so
 * the names given in the builders and those used in the clips have to agree.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Players;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Swinging;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Modes.HideAndSeek;

/// <summary>The player as a candle and as the moth. Both are slower than the builder, so that a room seems large.</summary>
public static class RoundPlayers
{
    /// <summary>
    /// Names shared by the builders and the clips. The candle's fists are called FistR and FistL,
    /// so Stride and TurnBoth get only the common start of the name, while the moth's single arm is
    /// called just Fist.
    /// </summary>
    private const string Hands = "Hands";
    private const string Fist = "Fist";

    /// <summary>
    /// The arm stays outside the group, so the pitch and roll tilt only the hand. The three fingers
    /// fan out by -14, 0 and 14 degrees, 0.018 apart.
    /// </summary>
    private static readonly Model RightHand = new(() =>
        [
            Rod(new(0.04f, -0.14f, -0.3f), new(0, -0.02f, -0.04f), 0.026f, 0.02f, sides: 12).Paint(Palette.Sand),
            Group(
                    Candles.Tallow,
                    Ring(0.025f, 0.018f, sides: 12).AlongZ().At(0, 0, -0.04f),
                    Box(0.072f, 0.032f, 0.07f, bevel: 0.014f),
                    Each(3, i => Finger(0.05f).At(0, 0, 0.026f).Yaw(i * 14 - 14).At(i * 0.018f - 0.018f, 0, 0)),
                    Finger(0.04f).Yaw(-55).At(-0.026f, -0.004f, -0.008f)
                )
                .Pitch(-38)
                .Roll(-20),
        ]
    );

    /// <summary>
    /// Mirrors the right hand, so a change to that shape shows in both.
    /// </summary>
    private static readonly Model LeftHand = new(() => RightHand.Shape.Scale(-1, 1, 1));

    private static readonly Model ExitKey = new(() =>
        Group(
                Palette.Yellow.Glossy,
                Ring(0.035f, 0.018f, sides: 14).Pitch(90).At(0, 0.075f, 0),
                Rod(new(0, 0.105f, 0), new(0, 0.26f, 0), 0.01f),
                Box(0.045f, 0.018f, 0.012f).At(-0.025f, 0.21f, 0).Row(2, y: 0.035f)
            )
            .Pitch(20)
            .Roll(12)
    );

    private static readonly Model MothArm = new(() =>
        [
            Rod(new(0.16f, -0.25f, -0.45f), new(0.02f, -0.01f, -0.03f), 0.045f, 0.028f, sides: 12).Paint(Palette.Ink),
            Each(7, i => Lump(0.034f, seed: i).At(0, 0.035f, 0).Roll(i * 51).At(0.04f, -0.04f, -0.085f))
                .Paint(Moth.Ruff),
            Ball(0.046f, sides: 12).At(0.016f, 0, -0.012f).Paint(Moth.Fur),
            Ring(0.024f, 0.024f, sides: 10).Row(3, y: 0.026f).At(0, -0.026f, 0).Paint(Moth.Fur.Lighter(0.15f)),
            Moth.Snuffer.Scale(0.62f),
        ]
    );

    /// <summary>
    /// Work leads back only to Idle, so a player who walks off while still working passes through
    /// Idle before Scurry. Idle and Scurry both list Work first.
    /// </summary>
    private static readonly AnimatorController Fidgeting = new(machine =>
    {
        machine
            .State(Clip.Loop("Idle", 3, clip => clip.Bob(Hands, y: 0.006f)))
            .To("Work", When.On("Interact"))
            .To("Scurry", When.Above("Input", 0.1f));
        machine
            .State(Clip.Loop("Scurry", 0.5f, clip => clip.Stride(Fist, 12).Bob(Hands, y: 0.012f, cycles: 2)))
            .To("Work", When.On("Interact"))
            .To("Idle", When.Below("Input", 0.1f));
        machine.State(Clip.Loop("Work", 0.35f, Tinker)).To("Idle", When.Off("Interact"));
    });

    private static readonly AnimatorController Snuffing = new(machine =>
    {
        machine.State(Clip.Loop("Idle", 3, clip => clip.Swing(Fist, roll: 2)));
        machine.State(Clip.Once("Attack", 0.6f, Snuff)).OnTrigger(fade: 0.03f).Then("Idle");
    });

    /// <summary>
    /// The with expression copies the shared config and replaces just what is named. Monster
    /// replaces only the prefab, so it keeps the shared ragdoll.
    /// </summary>
    public static readonly PlayerConfig Candle = PlayerTemplates.Config with
    {
        PlayerPrefab = new Template("Hider", BuildCandle),
        PlayerRagdollPrefab = Candles.Snuffed,
    };

    public static readonly PlayerConfig Monster = PlayerTemplates.Config with
    {
        PlayerPrefab = new Template(
            "Seeker",
            player =>
            {
                player.Embody(BattleSide.Enemies, walkSpeed: 6.2f);
                player.Add<Player>();
            }
        ),
    };

    /// <summary>Comes with an arm of its own, since the builder's would give the game away.</summary>
    public static readonly Armament Snuffer = new("snuffer", "Snuffer", Shelf.Tools, Handling.Melee, BuildSnuffer);

    private static void BuildCandle(SceneObject player)
    {
        player.Embody(BattleSide.Player, walkSpeed: 6);
        player.AddChild("Flame", Vector3.Up * 2.2f).Add(new PointLight { Intensity = 0.6f, Range = 7 });

        var rig = player.RequireChild(FirstPerson.Eyes).AddChild("Candle");
        var hands = rig.AddChild(Hands, new Vector3(0, -0.25f, 0.55f));
        var right = AddHand(hands, "R", 1);
        AddHand(hands, "L", -1);
        var key = right.AddChild("Key", new Vector3(-0.01f, -0.06f, 0.33f), key => key.Show(ExitKey));
        // Has to come after the hands and the key are added, since it reaches the children that
        // exist at the time. The flame hangs on the player instead, and so keeps its own layer.
        rig.SetLayerWithChildren(Layers.FirstPerson);

        player.AddSurvivor(Candles.Tallow, key);
        player.Add(new Player { Animator = rig.Add(new Animator { Controller = Fidgeting }) });
        player.Add(new DieEffectComponent { SoundDataType = SoundTable.PlayerKnockOut });
    }

    /// <summary>
    /// The elbow is the pivot: it sits 0.3 back and the hand 0.3 forward of it, so at rest the hand
    /// is level with its parent, and a turn of the fist swings it in an arc. Pass 1 for the right
    /// side or -1 for the left, which mirrors the position and picks the model.
    /// </summary>
    private static SceneObject AddHand(SceneObject hands, string side, int outwards)
    {
        var elbow = hands.AddChild(Fist + side, new Vector3(0.27f * outwards, 0, -0.3f));
        elbow.AddChild("Hand", Vector3.Forward * 0.3f).Show(outwards > 0 ? RightHand : LeftHand);
        return elbow;
    }

    /// <summary>
    /// The extra 0.025 is twice the radius, for the round ends. A finger of 0.05 is 0.075 long and
    /// centred at 0.025, so it runs from -0.0125 to 0.0625 and bends about its knuckle at the
    /// origin.
    /// </summary>
    private static Shape Finger(float length) =>
        Capsule(0.0125f, length + 0.025f, sides: 8).AlongZ().At(0, 0, length / 2);

    private static void BuildSnuffer(SceneObject snuffer)
    {
        snuffer.AddChild(Fist).Show(MothArm);
        snuffer.SetLayerWithChildren(Layers.FirstPerson);
        snuffer.Add(
            new WeaponView { EquipLocalPosition = new(0.18f, -0.13f, 0.27f), EquipLocalRotation = new(22, -25, 0) }
        );
        // Sits on the same object as the animator, whose Attack clip raises this handler's event.
        snuffer.Add<WeaponAnimationEventHandler>();
        snuffer.Add(
            new Melee
            {
                AttackLayerMask = LayerMask.Of(Layers.Unit),
                Damage = 100,
                AttackSpeed = 1.4f,
                Force = 5,
                ForceMode = ForceMode.VelocityChange,
                Animator = snuffer.Add(new Animator { Controller = Snuffing }),
                AttackSoundType = SoundTable.Swing,
                HitEffectData = new SpawnEffectData(FlourishEffects.Poof, FlourishEffects.Seconds),
            }
        );
    }

    private static void Tinker(ClipWriter clip)
    {
        clip.At(0).Move(Hands, 0, 0.07f, 0.1f).TurnBoth(Fist, 0, -25);
        clip.Stride(Fist, 9);
    }

    /// <summary>
    /// Draws back to -30 degrees, then sweeps to 55, and raises the attack event at the end of the
    /// sweep, so the blow falls when the arm does. The pose is held until 0.3 and returns to rest
    /// by the end, so going back to Idle does not jump.
    /// </summary>
    private static void Snuff(ClipWriter clip)
    {
        clip.At(0.06f, Ease.Out).Move(Fist, 0, 0.08f, -0.04f).Turn(Fist, -30);
        clip.At(0.14f, Ease.In)
            .Move(Fist, -0.12f, 0.08f, 0.1f)
            .Turn(Fist, 55, 0, 10)
            .Event(WeaponAnimationEventHandler.Attack);
        clip.At(0.3f).Hold();
        clip.AtEnd().Rest();
    }
}
