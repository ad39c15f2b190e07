using Brindlecove.Content.Art;

namespace Brindlecove.Content.Maps;

/// <summary>A place to stand something on a map, and the way that it faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float y, float z, float yaw = 0)
        : this(new Vector3(x, y, z), yaw) { }

    public Quaternion Rotation => Quaternion.Yaw(Yaw);

    public Shape Put(Shape shape) => shape.Yaw(Yaw).At(Position);
}
