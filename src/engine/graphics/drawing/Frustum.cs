namespace Torvane.Engine;

/// <summary>The part of the world that a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Plane[] inward = new Plane[6];

    public void Fit(Camera camera)
    {
        var (eye, turn) = (camera.Object.Position, camera.Object.Rotation);
        var slope = camera.Pixels.Size / 2 / camera.FocalLength;
        inward[0] = Facing(new(1, 0, slope.X));
        inward[1] = Facing(new(-1, 0, slope.X));
        inward[2] = Facing(new(0, 1, slope.Y));
        inward[3] = Facing(new(0, -1, slope.Y));
        inward[4] = Facing(Vector3.Forward, -camera.Near);
        inward[5] = Facing(-Vector3.Forward, camera.Far);

        Plane Facing(Vector3 local, float offset = 0)
        {
            var normal = turn * local.Direction;
            return new(normal, offset - Vector3.Dot(normal, eye));
        }
    }

    /// <summary>Never false for a box that can be seen, and seldom true for one that cannot.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (centre, half) = (bounds.Centre, bounds.Size / 2);
        foreach (var plane in inward)
        {
            if (Plane.DotCoordinate(plane, centre) < -Vector3.Dot(Vector3.Abs(plane.Normal), half))
                return false;
        }
        return true;
    }
}
