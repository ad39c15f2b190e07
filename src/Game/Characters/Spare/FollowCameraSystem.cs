/*
 * Gives each camera found at Init an entity of its own, and on each run sets them all to follow
 * the last target that the loop meets.
 */
using Brindlecove.Engine.Cameras;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Characters.Spare;

public readonly record struct CameraComponent(VirtualCamera Camera);

/// <summary>Has every virtual camera that the scene began with follow the latest <see cref="CameraTarget"/>.</summary>
public sealed class FollowCameraSystem : EcsSystem
{
    protected override void Init()
    {
        foreach (var camera in Stage.FindAll<VirtualCamera>())
            World.AddNew(new CameraComponent(camera));
    }

    protected override void Run()
    {
        // Stays null without a target, which clears Follow.
        SceneObject? followed = null;
        foreach (var target in World.With<CameraTarget>())
            followed = target.Get<CameraTarget>().Transform;
        foreach (var camera in World.With<CameraComponent>())
            camera.Get<CameraComponent>().Camera.Follow = followed;
    }
}
