namespace Brindlecove.Content.Maps;

/// <summary>Stands things about a spot, at places that count from it.</summary>
internal readonly record struct StackSite(Scene Scene, Spot Spot)
{
    private const float Pitch = 1.08f;

    public StackSite Put(Template prop, float x, float y, float z, float yaw = 0)
    {
        Scene.Place(prop, Spot.Position + Spot.Rotation * new Vector3(x, y, z), Spot.Yaw + yaw);
        return this;
    }

    /// <summary>Of things a metre each way.</summary>
    public StackSite Pyramid(Template block, int rows)
    {
        for (var row = 0; row < rows; row++)
        for (var i = 0; i < rows - row; i++)
            Put(block, (i - (rows - row - 1) / 2f) * Pitch, row, 0, yaw: (i + row) % 3 * 3 - 3);
        return this;
    }
}
