using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Rig.Attachments;
using Brindlecove.Game.Weapons.Rig.Motions;
using Brindlecove.Game.Weapons.Rig.Sounds;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>
/// A gun that the first-person arms aim, fire and reload. Where its cartridges are counted, and what leaves its barrel,
/// is up to each kind.
/// </summary>
public abstract class WeaponBehaviour : AEcsComponent
{
    /// <summary>Fires while the trigger is held. Any other gun fires when it is let go.</summary>
    public bool IsAutomatic { get; init; }

    public bool IsBoltAction { get; init; }

    /// <summary>Is loaded one cartridge at a time.</summary>
    public bool HasCycledReload { get; init; }

    public bool CanReloadWhenFull { get; init; } = true;
    public bool CanReloadAimed { get; init; } = true;
    public float ReloadAnimationSpeedMultiplier { get; init; } = 1;
    public int RoundsPerMinute { get; init; } = 200;

    /// <summary>Pellets in a shot.</summary>
    public int ShotCount { get; init; } = 1;

    /// <summary>The most that a pellet strays, in degrees.</summary>
    public float Spread { get; init; } = 0.25f;

    /// <summary>In metres a second.</summary>
    public float ProjectileImpulse { get; init; } = 400;

    public required Template PrefabProjectile { get; init; }
    public Template? PrefabCasing { get; init; }
    public SceneObject? SocketEjection { get; init; }

    /// <summary>What the arms play while they hold it.</summary>
    public AnimatorController? Controller { get; init; }

    /// <summary>All but the shot, which is the muzzle's.</summary>
    public IReadOnlyDictionary<SoundType, GunSound> Sounds { get; init; } = new Dictionary<SoundType, GunSound>();

    public Animator Animator => field ??= SceneObject.Require<Animator>();
    public ItemAnimationDataBehaviour? AnimationData => SceneObject.Find<ItemAnimationDataBehaviour>();
    public ScopeBehaviour? Scope => GetAttachmentManager()?.GetEquippedScope();
    public MuzzleBehaviour? Muzzle => GetAttachmentManager()?.GetEquippedMuzzle();
    public MagazineBehaviour? Magazine => GetAttachmentManager()?.GetEquippedMagazine();

    public bool HasAmmunition => GetAmmunitionCurrent() > 0;
    public bool IsFull => GetAmmunitionCurrent() >= GetAmmunitionTotal();
    public abstract bool HasAmmunitionForReload { get; }

    internal string ReloadState =>
        HasCycledReload ? RigStates.ReloadOpen
        : HasAmmunition ? RigStates.Reload
        : RigStates.ReloadEmpty;

    public WeaponAttachmentManagerBehaviour? GetAttachmentManager() =>
        SceneObject.Find<WeaponAttachmentManagerBehaviour>();

    public abstract int GetAmmunitionCurrent();

    /// <summary>The size of the magazine.</summary>
    public abstract int GetAmmunitionTotal();

    /// <summary>The seconds after running empty at which it reloads by itself, if it does.</summary>
    public abstract float? GetAutomaticallyReloadOnEmptyDelay();

    /// <summary>Loads this many cartridges, or with 0 as many as fit.</summary>
    public abstract void FillAmmunition(int amount);

    /// <summary>By how much aiming narrows the view of the world, and that of the gun.</summary>
    public (float World, float Weapon) GetFieldOfViewMultipliersAim()
    {
        if (Scope is { } scope)
            return (scope.FieldOfViewMultiplierAim, scope.FieldOfViewMultiplierAimWeapon);
        Log.Error("Weapon has no scope equipped!");
        return (1, 1);
    }

    public virtual void Fire(float spreadMultiplier)
    {
        Animator.Play(RigStates.Fire, layer: 0);
        SpendCartridge();
        if (!HasAmmunition)
            SetSlideBack(true);
        Muzzle?.Effect();

        if (Camera.Main?.SceneObject is not { } eye)
            return;
        for (var i = 0; i < ShotCount; i++)
        {
            // Turned about the eye's own axes, so that the pattern is round whichever way the player faces.
            var stray = Quaternion.Euler((Rand.InUnitSphere * Spread * spreadMultiplier) with { Z = 0 });
            Launch(eye.Position, eye.DirectionToWorld(stray * Vector3.Forward) * ProjectileImpulse);
        }
    }

    /// <summary>Only starts the gun's part of it: the arms' clip says when the cartridges are in.</summary>
    public void Reload()
    {
        Animator.SetBool(AHashes.Reloading, true);
        PlayAudioClip(HasAmmunition ? SoundType.Reload : SoundType.ReloadEmpty);
        Animator.Play(ReloadState, layer: 0);
    }

    public void SetSlideBack(bool isBack) => Animator.SetBool(AHashes.SlideBack, isBack);

    public void EjectCasing()
    {
        if (PrefabCasing is null || SocketEjection is null)
            return;
        var casing = PrefabCasing.Spawn(SocketEjection.Position, SocketEjection.Rotation);
        casing.Find<Body>()?.Velocity += SceneObject.FindInParents<Body>()?.Velocity ?? Vector3.Zero;
    }

    public void PlayAudioClip(SoundType type, float delay = 0) =>
        (type == SoundType.Fire ? Muzzle?.FireSound : Sounds.GetValueOrDefault(type))?.Play(delay);

    protected abstract void SpendCartridge();

    protected abstract void Launch(Vector3 position, Vector3 velocity);
}
