/*
 * Scales a sprite to fill an orthographic camera's view, each axis on its own, so proportions may
 * change. Scene builders call it again after a resize.
 */
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

public static class FullScreen
{
    /// <summary>Stretches a sprite over the camera's view; each non-zero argument fits its axis and divides the fill.</summary>
    public static void ResizeSpriteToScreen(SceneObject theSprite, Camera theCamera, int fitToScreenWidth, int fitToScreenHeight)
    {
        var renderer = theSprite.Require<SpriteRenderer>();
        // Measuring at scale one keeps a repeated call from building on the previous fit.
        theSprite.LocalScale = Vector3.One;
        var bounds = renderer.BoundsSize;
        float spriteWidth = bounds.X;
        float spriteHeight = bounds.Y;
        float worldHeight = 2f * theCamera.OrthographicSize;
        int screenHeight = theCamera.ScreenHeight;
        int screenWidth = theCamera.ScreenWidth;
        if (fitToScreenWidth != 0)
        {
            // View width is view height times the screen's aspect: 10 units on a 1080 × 2400
            // screen give 4.5, so a sprite 5.625 wide gets 0.8.
            float x = worldHeight / screenHeight * screenWidth / spriteWidth / fitToScreenWidth;
            theSprite.LocalScale = new Vector3(x, theSprite.LocalScale.Y, 0);
        }
        if (fitToScreenHeight != 0)
        {
            float y = worldHeight / spriteHeight / fitToScreenHeight;
            theSprite.LocalScale = new Vector3(theSprite.LocalScale.X, y, 0);
        }
    }
}
