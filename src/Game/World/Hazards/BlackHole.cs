using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.World.Hazards;

/// <summary>Beside a body: no black hole takes it.</summary>
public sealed class IgnoreBlackHole : Component;

/// <summary>Beside a body: even a black hole that takes only prey takes it.</summary>
public sealed class BlackHolePrey : Component;

/// <summary>Swallows what enters the sphere trigger on its object, in a spiral about the object's up axis.</summary>
public sealed class BlackHole : AEcsComponent<BlackHole>
{
    /// <summary>In metres a second, as is the orbit's.</summary>
    public float AttractionSpeed { get; init; } = 10;

    public float OrbitSpeed { get; init; } = 20;
    public float RemoveRadius { get; init; } = 3;

    /// <summary>The swirl is strongest a little within this, and beyond it things fall straight in.</summary>
    public float OrbitRadius { get; init; } = 10;

    public bool OnlyPrey { get; init; }

    public float Radius => SceneObject.Require<SphereCollider>().Radius;

    public bool Takes(SceneObject body) =>
        body.Find<IgnoreBlackHole>() is null && (!OnlyPrey || body.Find<BlackHolePrey>() is not null);
}
