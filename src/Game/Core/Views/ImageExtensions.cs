using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Core.Views;

public static class ImageExtensions
{
    /// <summary>Without a sprite the image is switched off, and so takes no room in a row.</summary>
    public static void ShowOrHide(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SceneObject.SetActive(sprite is not null);
    }
}
