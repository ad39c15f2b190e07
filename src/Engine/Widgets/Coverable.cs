namespace Brindlecove.Engine.Widgets;

/// <summary>
/// Something that is to be seen only while no popup lies over it, such as the cap of a key, which does nothing there.
/// </summary>
public abstract class Coverable : Component
{
    /// <summary>Whether it is shown behind a <see cref="Modal"/> that covers what it is drawn over, as of the last survey.</summary>
    public bool IsCovered { get; internal set; }
}
