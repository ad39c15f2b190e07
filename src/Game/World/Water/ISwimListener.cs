namespace Brindlecove.Game.World.Water;

/// <summary>On a floating body's own object: hears when it begins and ceases to swim.</summary>
public interface ISwimListener
{
    void OnSwimEnter();

    void OnSwimLeave();
}
