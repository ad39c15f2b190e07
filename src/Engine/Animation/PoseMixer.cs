/*
 * Show builds one pose on the stack, a Vector4 for each channel of the controller, and a slot
 * index means the same channel in all the spans. Layers are mixed in order, each from its
 * playbacks, each of those from one clip or a blend of two. The skeleton is written only after the
 * last layer.
 */
namespace Brindlecove.Engine.Animation;

/// <summary>
/// Works out one controller's pose on one skeleton. Every clip is drawn over a copy of what the layers below left, so
/// whatever it does not key shows through, in a fade or a blend as well.
/// </summary>
internal sealed class PoseMixer(AnimatorController controller, Skeleton skeleton, ParameterValues values)
{
    private readonly Skeleton.Binding[] _bindings =
    [
        .. controller.Channels.Select(channel => skeleton.Bind(channel, controller)),
    ];

    /// <summary>With no layers, that is the rest pose.</summary>
    public void Show(ReadOnlySpan<LayerPlayer> layers)
    {
        Span<Vector4> pose = stackalloc Vector4[_bindings.Length];
        for (var slot = 0; slot < pose.Length; slot++)
            pose[slot] = _bindings[slot].Rest;

        foreach (var layer in layers)
            if (layer.Weight > 0)
                DrawLayer(layer, pose);

        // Slots that no clip has keyed are written too, which returns their limbs to rest.
        for (var slot = 0; slot < pose.Length; slot++)
            skeleton.Write(_bindings[slot], pose[slot]);
    }

    private void DrawLayer(LayerPlayer layer, Span<Vector4> pose)
    {
        Span<Vector4> mixed = stackalloc Vector4[pose.Length];
        Span<Vector4> state = stackalloc Vector4[pose.Length];
        pose.CopyTo(mixed);
        // Each playback covers the ones before it, so their order counts: at weight 0.25 it takes
        // a quarter and leaves them three quarters.
        foreach (ref var playback in layer.Playbacks)
        {
            pose.CopyTo(state);
            DrawState(playback, layer.Layer.IsAdditive, state);
            Mix(mixed, state, playback.Weight);
        }
        Mix(pose, mixed, layer.Weight);
    }

    private void DrawState(in Playback playback, bool isAdditive, Span<Vector4> pose)
    {
        var (from, to, share) = playback.State.Blend(values);
        if (share == 0)
        {
            DrawClip(from, playback.Share, isAdditive, pose);
            return;
        }

        Span<Vector4> other = stackalloc Vector4[pose.Length];
        // Copied before the first clip is drawn, since the second must start from the layers below
        // and not from the first clip's result.
        pose.CopyTo(other);
        DrawClip(from, playback.Share, isAdditive, pose);
        DrawClip(to, playback.Share, isAdditive, other);
        Mix(pose, other, share);
    }

    private void DrawClip(AnimatorState.Part part, float share, bool isAdditive, Span<Vector4> pose)
    {
        for (var i = 0; i < part.Slots.Length; i++)
        {
            var slot = part.Slots[i];
            // Slots and tracks run in parallel. Outside additive layers a relative track builds on
            // the rest pose, so it replaces the lower layers instead of adding to them.
            pose[slot] = part.Clip.Tracks[i].PoseAt(share, isAdditive ? pose[slot] : _bindings[slot].Rest, isAdditive);
        }
    }

    private void Mix(Span<Vector4> pose, ReadOnlySpan<Vector4> towards, float share)
    {
        if (share >= 1)
            towards.CopyTo(pose);
        else
            for (var slot = 0; slot < pose.Length; slot++)
                pose[slot] = _bindings[slot].Channel.Mix(pose[slot], towards[slot], share);
    }
}
