/*
 * Builds the sky mesh for one daylight in a single call. Every layer makes corners that are
 * directions from the eye, tints them from one shared gradient and adds them in rows to one grid.
 * Later layers cover earlier ones, so the order of calls is the order of painting. Stars and
 * clouds roll the same fixed-seed dice, so one more roll in either shifts all that follow.
 */
namespace Torvane.Engine;

/// <summary>
/// The sky as one mesh of directions, painted from back to front: gradient, stars, sun, clouds. Colours at corners
/// cost a software renderer far less than a sky worked out for each pixel. It ends at the horizon.
/// </summary>
public sealed class SkyDome
{
    private readonly ColouredGrid grid = new();
    private readonly Dice dice = new(11);
    private readonly Daylight day;

    private SkyDome(Daylight day) => this.day = day;

    public static Mesh For(Daylight day)
    {
        var sky = new SkyDome(day);
        sky.Gradient();
        if (day.Stars)
            sky.Stars();
        sky.Sun();
        sky.Clouds();
        return sky.grid.Build();
    }

    private static Vector3 Toward(float heading, float height) =>
        Quaternion.FromAngles(-height, heading, 0) * Vector3.Forward;

    /// <summary>
    /// Height is the sine of the elevation: at 30 degrees it is 0.5, which lies 1 - 0.5^3.5 = 0.91
    /// of the way from haze to zenith. A broad and a tight glow add up to 0.6 at the sun's centre.
    /// </summary>
    private Colour ColourToward(Vector3 direction)
    {
        var height = Maths.Clamp01(direction.Y);
        var nearSun = Maths.Clamp01(Vector3.Dot(direction, day.ToSun.Direction));
        var glow = 0.2f * MathF.Pow(nearSun, 4) + 0.4f * MathF.Pow(nearSun, 40);
        // The glow dies at the horizon, where the sky must match the haze that hides the world's edge.
        return day.Haze.Mix(day.Zenith, 1 - MathF.Pow(1 - height, 3.5f)).Mix(day.Sun, glow * Maths.Smooth(height * 9));
    }

    private void Gradient()
    {
        // Rows crowd toward the horizon, where the colour changes fastest, because colours are
        // worked out at corners alone. The row at 90 shrinks to a point and closes the dome.
        ReadOnlySpan<float> heights = [0, 2, 4, 7, 10, 14, 18, 23, 28, 34, 40, 47, 55, 65, 77, 90];
        foreach (var height in heights)
            grid.Row(48, t => (Toward(t * 360, height), ColourToward(Toward(t * 360, height))));
        grid.EndSheet();
    }

    private void Stars()
    {
        for (var i = 0; i < 450; i++)
        {
            // Rolling the sine evenly, and not the angle, spreads stars evenly over the dome; even
            // angles would crowd them at the zenith.
            var at = Toward(dice.Range(0, 360), MathF.Asin(dice.Range(0.06f, 1)) * Maths.ToDegrees);
            var (sky, size) = (ColourToward(at), dice.Range(0.07f, 0.15f));
            var light = sky.Mix(Colour.White, dice.Range(0.4f, 1) * Maths.Clamp01(at.Y * 4));
            Disc(at, 5, [(0, _ => light), (size, _ => sky.Mix(light, 0.25f))]);
        }
    }

    private void Sun()
    {
        var (face, radius) = (day.Sun.Mix(Colour.White, 0.75f), day.Stars ? 1.3f : 1.7f);
        // The first two rings share a colour for a flat face. The last takes the sky's own colour,
        // so the halo ends without an edge.
        Disc(
            day.ToSun.Direction,
            28,
            [
                (0, _ => face),
                (radius, _ => face),
                (radius * 1.1f, at => ColourToward(at).Mix(face, 0.5f)),
                (radius * 2, at => ColourToward(at).Mix(face, 0.18f)),
                (radius * 4.5f, ColourToward),
            ]
        );
    }

    /// <summary>
    /// Rings run outward from the centre, each at an angle from it. A rim point is tilted off the
    /// forward axis, rolled round it, then turned to face the centre.
    /// </summary>
    private void Disc(Vector3 centre, int sides, ReadOnlySpan<(float Degrees, Func<Vector3, Colour> Colour)> rings)
    {
        var facing = Quaternion.Facing(centre);
        foreach (var (degrees, colour) in rings)
        {
            var rim = Toward(0, degrees);
            grid.Row(
                sides,
                t =>
                {
                    var at = facing * (Quaternion.FromAngles(0, 0, t * 360) * rim);
                    return (at, colour(at));
                }
            );
        }
        grid.EndSheet();
    }

    /// <summary>Low clouds are far ones: small, faint, and painted first.</summary>
    private void Clouds()
    {
        var count = (int)(day.CloudCover * 110);
        for (var i = 0; i < count; i++)
        {
            // Squaring crowds clouds toward the horizon: halfway through the loop the foot is at
            // 12.5 degrees, not 22.5. It also rises with i, which gives the order from far to
            // near.
            var foot = 2.5f + 40 * MathF.Pow((float)i / count, 2);
            var heading = i * 137.5f + dice.Range(-20, 20);
            var width = (6 + foot * 0.55f) * dice.Range(0.6f, 1.3f) * (0.7f + day.CloudCover);
            // The sun is already painted, so a cloud too near would cover it. A width of 20
            // degrees needs more than 15 between them.
            if (Maths.Angle(Toward(heading, foot), day.ToSun) > width * 0.6f + 3)
                Cloud(Quaternion.FromAngles(-foot, heading, 0), width * Maths.ToRadians);
        }
    }

    /// <summary>Two ranks of humps on one flat foot, lit at the top and shaded below.</summary>
    private void Cloud(Quaternion facing, float width)
    {
        var belly = day.Cloud.Mix(day.Zenith, 0.22f).Mix(day.Haze, 0.3f);
        Rank(humps: 6, tallest: 0.2f);
        Rank(humps: 5, tallest: 0.1f);

        void Rank(int humps, float tallest)
        {
            for (var i = 0; i < humps; i++)
            {
                var along = (i + dice.Range(0.2f, 0.8f)) / humps;
                var height = tallest * (0.2f + MathF.Sin(along * MathF.PI) * dice.Range(0.4f, 0.9f));
                var (middle, half) = ((along - 0.5f) * 0.85f, 0.1f + height * 0.45f);
                // The flat foot uses the same x at each t as the arch above, so their corners pair
                // up.
                grid.Row(10, t => Corner(middle + half * MathF.Cos(t * MathF.PI), 0, 0));
                grid.Row(
                    10,
                    t =>
                    {
                        var (sin, cos) = MathF.SinCos(t * MathF.PI);
                        return Corner(middle + half * cos, height * sin, height * sin / tallest);
                    }
                );
                grid.EndSheet();
            }
        }

        (Vector3, Colour) Corner(float x, float y, float lit)
        {
            var at = facing * new Vector3(x * width, y * width, 1).Direction;
            // Low clouds sink into the haze: at 2.5 degrees up only about 0.43 of the cloud's
            // colour shows, and from about 12 degrees 0.92.
            return (at, ColourToward(at).Mix(belly.Mix(day.Cloud, lit * 1.2f), Math.Min(0.92f, 0.3f + at.Y * 3)));
        }
    }
}
