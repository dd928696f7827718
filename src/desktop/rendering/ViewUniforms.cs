/*
 * Gathers what the shaders need to know of one camera's view into a block that is uploaded whole.
 * It is built anew each time the painter changes camera, and reads the shadow map's size and
 * matrix, so ShadowMap.Refresh must have run first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>The <c>View</c> block of <c>common.glsl</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms
{
    private readonly Matrix4x4 worldToClip;
    private readonly Matrix4x4 worldToShadow;
    private readonly Vector4 eye;
    private readonly Vector4 toSun;
    private readonly Vector4 sunColour;
    private readonly Vector4 skyLight;
    private readonly Vector4 groundLight;
    private readonly Vector4 hazeColour;
    private readonly ForEachLight lightPlaces;
    private readonly ForEachLight lightColours;

    public ViewUniforms(CameraView view, Daylight day, ShadowMap shadows, DepthRange depthRange)
    {
        worldToClip = depthRange.WorldToClip(view.Camera);
        worldToShadow = shadows.WorldToMap;
        eye = new(view.Camera.Object.Position, shadows.TexelMetres);
        toSun = new(day.ToSun.Direction, 1f / shadows.Size);
        sunColour = new(Rgb(day.Sun), day.HazeStart);
        // Haze from 200 to 1000 gives 1/800; the floor of 1 avoids a division by zero when start
        // and end meet.
        skyLight = new(Rgb(day.SkyLight), 1 / Math.Max(1, day.HazeEnd - day.HazeStart));
        groundLight = new(Rgb(day.GroundLight), 0);
        hazeColour = new(Rgb(day.Haze), 0);
        // Slots past Count stay zero. A Count above MostLights would run off the array and throw.
        for (var i = 0; i < view.Lights.Count; i++)
        {
            var light = view.Lights[i];
            lightPlaces[i] = new(light.Object.Position, 1 / (light.Range * light.Range));
            lightColours[i] = new(Rgb(light.Colour * light.Colour) * light.Intensity, 0);
        }
    }

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    [InlineArray(CameraView.MostLights)]
    private struct ForEachLight
    {
        private Vector4 first;
    }
}
