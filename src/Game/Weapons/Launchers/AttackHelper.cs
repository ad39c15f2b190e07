namespace Brindlecove.Game.Weapons.Launchers;

public static class AttackHelper
{
    /// <summary>Directions spaced evenly round the centre, each tilted by a random angle up to the spread.</summary>
    /// <param name="ignoreFirst">The first is the centre itself.</param>
    public static List<Vector3> Get3DConeBulletDirections(Vector3 center, int count, float spread, bool ignoreFirst)
    {
        List<Vector3> directions = ignoreFirst && count > 0 ? [center] : [];
        var (strays, start) = (count - directions.Count, Rand.OnUnitCircle);
        for (var i = 0; i < strays; i++)
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(i * 360 / strays));
            directions.Add(CalculateDirectionWithSpread(center, spread, Vector2.Transform(start, turn)));
        }
        return directions;
    }

    /// <summary>The centre, tilted by up to so many degrees towards the offset, or else towards any side.</summary>
    public static Vector3 CalculateDirectionWithSpread(Vector3 center, float spread, Vector2? offset = null)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rand.Range(0, spread)));
        return (Quaternion.Look(center) * new Vector3((offset ?? Rand.OnUnitCircle) * sin, cos)).Normalized;
    }
}
