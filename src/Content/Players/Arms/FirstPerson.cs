/*
 * Builds the player's head as nested objects, each moved by something else: Head holds the look
 * and the animator, View takes the camera's motions, Eyes takes jolts and carries the camera, and
 * Item takes the weapon's motions, with Mount inside it for the clips. What moves an outer object
 * carries the inner ones along. AddFirstPerson makes the objects first, then the rig that the
 * motions share, then the motions and arms. The caller gets back the head, the camera and the
 * mount to hang weapons on.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Cameras;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Kinematics;
using Brindlecove.Game.Weapons.Rig.Motions;
using Brindlecove.Game.Weapons.Rig.Relays;

namespace Brindlecove.Content.Players.Arms;

/// <summary>The player's head: the eyes, the arms, and everything that moves them.</summary>
public static class FirstPerson
{
    /// <summary>The limb that jolts the view, arms and all.</summary>
    public const string Eyes = "Eyes";

    /// <summary>The limb that weapons are mounted on.</summary>
    public const string Mount = "Mount";

    private const float FieldOfView = 68;

    /// <summary>The player must have its <see cref="CharacterMovement"/> already.</summary>
    public static (SceneObject Head, VirtualCamera Eyes, SceneObject Mount) AddFirstPerson(
        this SceneObject player,
        float eyeHeight
    )
    {
        var head = player.AddChild("Head", Vector3.Up * eyeHeight);
        var view = head.AddChild("View");
        var eyes = view.AddChild(Eyes);
        // Starts where OffsetMotion will hold a tool by default, since both read
        // RigFeel.ToolOffsets.
        var item = eyes.AddChild("Item", RigFeel.ToolOffsets.Standing.Location);
        var camera = eyes.Add(new VirtualCamera { FieldOfView = FieldOfView });
        item.Layer = Layers.FirstPerson;

        // Only these two layers count as walls, so the player's own capsule, on the Player layer,
        // does not.
        var walls = new WallAvoidance
        {
            LayerMask = LayerMask.Of(Layers.Default, Layers.Ground),
            Radius = 0.15f,
            Distance = 0.85f,
        };
        // The initializer runs before the outer Add, so the animator, the wall check and
        // LowerWeapon are in place by the time the rig joins the player. The field of view is the
        // camera's own, and running widens it from 68 to 74.8 degrees.
        var rig = player.Add(
            new AdvancedWeaponCharacter
            {
                CharacterAnimator = head.Add(new Animator { Controller = ArmsControllers.Default }),
                DefaultAnimatorController = ArmsControllers.Default,
                LowerWeapon = player.Add(new LowerWeapon { WallAvoidance = head.Add(walls) }),
                VirtualCamera = camera,
                FieldOfView = FieldOfView,
                FieldOfViewRunningMultiplier = 1.1f,
                DampTimeAiming = 0.06f,
            }
        );
        head.Add(new CharacterAnimationEventHandler { CharacterBehaviour = rig });
        // Stops 5 degrees short of straight up and straight down.
        head.Add(new CameraLook { PlayerCharacter = rig, YClamp = new(-85, 85) });

        var feel = head.Add(new FeelManager { Preset = RigFeel.Preset });
        // Item lies inside View, so a weapon gets the camera's motions as well as its own.
        AddMotions(view, MotionType.Camera, rig, feel);
        AddMotions(item, MotionType.Item, rig, feel);
        AddItemMotions(item, rig, feel);
        AddArms(eyes, rig.CharacterAnimator);
        // Mount is a child of Item, so the clips' poses add to the motions instead of overwriting
        // them.
        return (head, camera, item.AddChild(Mount));
    }

    private static void AddMotions(SceneObject moved, MotionType type, CharacterBehaviour rig, FeelManager feel)
    {
        // The reason that CharacterMovement has to be on the player before AddFirstPerson is
        // called.
        var legs = rig.SceneObject.Require<CharacterMovement>();
        // AddItemMotions adds no applier of its own and counts on this one, so it comes after
        // AddMotions.
        moved.Add<MotionApplier>();
        moved.Add(
            new JumpMotion
            {
                CharacterBehaviour = rig,
                MotionType = type,
                FeelManager = feel,
                MovementBehaviour = legs,
            }
        );
        moved.Add(
            new LandMotion
            {
                CharacterBehaviour = rig,
                MotionType = type,
                FeelManager = feel,
                MovementBehaviour = legs,
            }
        );
        moved.Add(new RecoilMotion { CharacterBehaviour = rig, MotionType = type });
    }

    private static void AddItemMotions(SceneObject item, CharacterBehaviour rig, FeelManager feel)
    {
        // These motions are for the item alone, so the view does not sway, lean or sink with the
        // weapon.
        const MotionType Type = MotionType.Item;
        item.Add(
            new OffsetMotion
            {
                CharacterBehaviour = rig,
                MotionType = Type,
                FeelManager = feel,
                DefaultItemOffsets = RigFeel.ToolOffsets,
            }
        );
        item.Add(
            new SwayMotion
            {
                CharacterBehaviour = rig,
                MotionType = Type,
                FeelManager = feel,
            }
        );
        item.Add(new LeaningMotion { CharacterBehaviour = rig, MotionType = Type });
        item.Add(new LoweredMotion { CharacterBehaviour = rig, MotionType = Type });
    }

    // The left shoulder leads, as a shooter's does, so that its hand reaches far along a barrel.
    private static void AddArms(SceneObject eyes, Animator animator)
    {
        // The arms hang from Eyes and not from Item, so the shoulders stay put while the weapon
        // moves and the hands reach after it. AddArm picks the glove by the sign of the shoulder's
        // X: -0.22 gives the left, 0.4 the right. The hint lies 1.2 m below the eyes, which draws
        // the elbows downwards.
        var arms = eyes.AddChild("Arms");
        arms.Layer = Layers.FirstPerson;
        arms.Add(
            new CharacterKinematics
            {
                CharacterAnimator = animator,
                ArmLeft = new ArmReach(arms.AddArm(new Vector3(-0.22f, -0.44f, 0.2f))),
                ArmRight = new ArmReach(arms.AddArm(new Vector3(0.4f, -0.42f, -0.18f))),
                Hint = arms.AddChild("Elbows", new Vector3(0.05f, -1.2f, 0)),
                WeightHint = 1,
            }
        );
    }
}
