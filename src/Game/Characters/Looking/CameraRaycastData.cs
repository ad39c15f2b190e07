using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Characters.Looking;

/// <summary>What the player looks at in this frame.</summary>
public struct CameraRaycastData
{
    /// <summary>That of the nearest collector on or above what was hit. Not valid without one.</summary>
    public Entity Entity;

    /// <summary>After a miss, still the last hit.</summary>
    public Hit RaycastHit;

    public bool WasHit;
    public Vector3 RaycastOrigin;
    public Vector3 RaycastDirection;

    public readonly bool IsOn(Entity entity) => entity.IsValid && Entity == entity;
}

/// <summary>Casts the frame's one ray through the middle of the view. It passes triggers, the player and clutter.</summary>
public sealed class PlayerCameraRaycastSystem : EcsSystem
{
    private const float Reach = 1000;

    private LayerMask _mask;

    protected override void Init() =>
        _mask = Helper.CalculateLayerMask(Layers.Default).Without(Layers.Player).Without(Layers.Props);

    protected override void Run()
    {
        if (Camera.Main?.SceneObject is not { } eye)
            return;

        var wasHit = Casts.Ray(new Ray(eye.Position, eye.Forward), Reach, _mask, out var hit);
        var seen = wasHit ? hit.SceneObject.FindInParents<CollisionCollector>() : null;
        foreach (var player in World.With<ControlledByPlayer>())
        {
            ref var look = ref player.GetOrCreate<CameraRaycastData>();
            look.RaycastOrigin = eye.Position;
            look.RaycastDirection = eye.Forward;
            look.WasHit = wasHit;
            look.Entity = seen?.EcsEntity ?? default;
            if (wasHit)
                look.RaycastHit = hit;
        }
    }
}
