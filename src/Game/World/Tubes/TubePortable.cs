/*
 * Switches a rider's listed renderers and objects together, hidden by TubePortal on boarding and
 * shown on alighting. Entries that no longer exist are passed over, so the rest are still
 * switched.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.World.Tubes;

/// <summary>The parts of a rider that are hidden during a ride.</summary>
public sealed class TubePortable : AEcsComponent<TubePortable>
{
    public IReadOnlyList<MeshRenderer> HideMeshRenderers { get; init; } = [];
    public IReadOnlyList<SceneObject> HideObjects { get; init; } = [];

    internal void SetShown(bool isShown)
    {
        foreach (var renderer in HideMeshRenderers)
            if (renderer.Exists())
                renderer.Enabled = isShown;
        foreach (var part in HideObjects)
            if (part.Exists())
                part.SetActive(isShown);
    }
}
