namespace Torvane.Desktop;

/// <summary>
/// Depth runs from 1 at the near plane to 0 at the far one, in floats, whose precision then matches the perspective's:
/// a fraction of a millimetre at any range. That needs clip control. Without it the card squeezes depth into 0.5..1,
/// and the near plane moves out as the view narrows, which keeps what a scope magnifies from flickering.
/// </summary>
internal sealed unsafe class DepthRange
{
    private readonly bool exact = Gl.HasExtension("GL_ARB_clip_control");

    public DepthRange()
    {
        if (exact)
            Gl.ClipControl(Gl.LowerLeft, Gl.ZeroToOne);
    }

    /// <summary>What the depth buffer holds at the far plane of its far half.</summary>
    public double Farthest => exact ? 0 : 0.25;

    /// <summary>Takes a place in a depth texture (0..1 each way) to clip space.</summary>
    public Matrix4x4 TextureToClip =>
        Matrix4x4.CreateScale(2, 2, exact ? 1 : 2) * Matrix4x4.CreateTranslation(-1, -1, exact ? 0 : -1);

    public static void UseWhole() => Gl.DepthRange(0, 1);

    /// <summary>What is drawn in the near half hides all that is drawn in the far one.</summary>
    public static void UseHalf(bool near) => Gl.DepthRange(near ? 0.5 : 0, near ? 1 : 0.5);

    public Matrix4x4 WorldToClip(Camera camera)
    {
        var zoom = camera.FocalLength / (camera.Pixels.Size / 2).Y;
        var (near, far) = (exact ? camera.Near : Math.Max(camera.Near, (zoom - 4) / 20), camera.Far);
        var projection = new Matrix4x4
        {
            M11 = zoom * camera.Pixels.Height / camera.Pixels.Width,
            M22 = zoom,
            M33 = -near / (far - near),
            M34 = 1,
            M43 = near * far / (far - near),
        };
        return Matrix4x4.CreateTranslation(-camera.Object.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Object.Rotation))
            * projection;
    }
}
