using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>Hands the engine's pictures to Raylib.</summary>
public static unsafe class Pictures
{
    public static void SavePng(this Texture picture, string path) =>
        picture.AsImage(image =>
        {
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        });

    /// <summary>The image borrows the picture's pixels, and is good only during the call.</summary>
    internal static void AsImage(this Texture picture, Action<Image> use)
    {
        fixed (uint* pixels = picture.Pixels)
        {
            use(
                new Image
                {
                    Data = pixels,
                    Width = picture.Width,
                    Height = picture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }
}
