/*
 * Draws a fixed scene straight through the graphics device, as a measure to hold the game's own
 * frames against. The textures are made once with the object, Frame draws and presents one
 * picture, and Dispose releases the batch and both textures but not the device, which belongs to
 * the caller.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Tools.Bench;

/// <summary>The yardstick for a frame: a background and 300 sprites, drawn with nothing of ours in between.</summary>
internal sealed class BareLoop(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch batch = new(device);
    private readonly Texture2D background = Plain(device, 540, 960);
    private readonly Texture2D sprite = Plain(device, 48, 48);

    public void Frame()
    {
        device.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(background, Xna.Vector2.Zero, Xna.Color.White);
        for (var i = 0; i < 300; i++)
        {
            // Scatters the sprites the same way in each frame and keeps them inside the
            // background: at most 489 + 48 = 537 of 540 across and 909 + 48 = 957 of 960 down.
            batch.Draw(sprite, new Xna.Vector2(i * 37 % 490, i * 91 % 910), Xna.Color.White);
        }

        batch.End();
        device.Present();
    }

    public void Dispose() => Array.ForEach<IDisposable>([batch, background, sprite], part => part.Dispose());

    private static Texture2D Plain(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData(Enumerable.Repeat(0xC0406080, width * height).ToArray());
        return texture;
    }
}
