/*
 * Lines up the walking creatures in frozen poses, with a row for each entry in Poses and a column
 * for each creature. Build widens the spacing and moves the camera as rows are added, then Stand
 * fixes each creature in its pose. Subclasses supply only other poses and another yaw.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Gallery.Scenes;

/// <summary>The creatures that walk, side by side, as they wait.</summary>
internal class CastPoses : Exhibit
{
    /// <summary>A row for each, from the front: a clip and a share of it.</summary>
    protected virtual (string Clip, float At)[] Poses => [(Cues.Idle, 0)];

    protected virtual float Yaw => 195;

    protected override void Build(Scene scene)
    {
        AddGround(scene);
        // Zero for a single row. Three rows give 2, which lifts the eye from 3 to 15 and widens
        // the field of view from 20 to 21.6.
        var depth = Poses.Length - 1;
        var (eye, middle) = (new Vector3(0, 3 + depth * 6, -17), new Vector3(0, 1, depth * 2));
        AddCamera(scene, eye, middle, new Camera { FieldOfView = 20 + depth * 0.8f });
        foreach (var (row, pose) in Poses.Index())
        foreach (var (column, creature) in Walkers.All.Index())
            Stand(
                scene.Place(creature, new Vector3((column - 2.4f) * (1.75f + depth * 0.2f), 0, row * 4), Yaw),
                pose.Clip,
                pose.At
            );
    }

    private static void Stand(SceneObject creature, string clip, float at)
    {
        creature.Require<Body>().IsKinematic = true;
        var animator = creature.RequireChild("Model").Require<Animator>();
        animator.Clock = AnimatorClock.Manual;
        // The string may hold several clip names separated by spaces, and the first one this
        // creature's controller has is played. A creature with none of them, or with no
        // controller, plays nothing here.
        if (clip.Split(' ').FirstOrDefault(name => animator.Controller?.FindClip(name) is not null) is { } known)
            animator.Play(known, from: at);
        // On the manual clock the pose changes only when stepped. A step of zero applies it
        // without moving on from the chosen share.
        animator.Step(0);
    }
}

internal sealed class CastFighting : CastPoses
{
    protected override (string, float)[] Poses => [(Cues.Attack, 0.48f), (Cues.Attack, 0.22f), (Cues.Run, 0.25f)];

    protected override float Yaw => 125;
}

internal sealed class CastRising : CastPoses
{
    protected override (string, float)[] Poses =>
        [(Acting.StandUp, 0.3f), (Acting.StandUp, 0.66f), ($"{Cues.Heal} {Cues.Statue} {Cues.Prepare}", 0)];

    protected override float Yaw => 135;
}
