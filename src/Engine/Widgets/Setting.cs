namespace Brindlecove.Engine.Widgets;

/// <summary>What an object hands down to all within it, as a tree of widgets is walked to paint it or to press it.</summary>
internal readonly record struct Setting(Matrix3x2 Transform, Rect Rect, Rect Clip, Color Tint, bool TakesInput = true)
{
    public bool IsInvisible => Tint.A <= 0 || Clip.IsEmpty;
    public Rect Box => Rect.Transformed(Transform);

    public static Setting Root(Rect clip) => new(Matrix3x2.Identity, default, clip, Color.White);

    /// <summary>The setting of a child of the object that has this one.</summary>
    public Setting Enter(SceneObject child)
    {
        var scale = child.LocalScale;
        var (right, up) = (child.LocalRotation * Vector3.Right * scale.X, child.LocalRotation * Vector3.Up * scale.Y);
        var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, child.LocalPosition.X, child.LocalPosition.Y);
        return (this with { Transform = local * Transform }).Adopt(child);
    }

    /// <summary>As <see cref="Enter"/>, in the child's own space.</summary>
    public Setting Adopt(SceneObject child)
    {
        var setting = this with { Rect = child.Find<Widget>()?.RectIn(Rect) ?? default };
        foreach (var component in child.Components)
            if (component.IsRunning && component is ISettingChanger changer)
                setting = changer.Change(setting);
        return setting;
    }

    public bool Contains(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(Transform, out var inverse)
        && Rect.Contains(Vector2.Transform(point, inverse));
}

internal interface ISettingChanger
{
    Setting Change(in Setting setting);
}
