namespace Torvane.Content;

/// <summary>The plain shapes that parts are made of. A foot is the middle of a shape's underside.</summary>
public static class SetShapes
{
    /// <summary>Flat details lie this far apart, so that they do not flicker from a distant perch.</summary>
    public const float Layer = 0.025f;

    extension(SetBuilder b)
    {
        /// <summary>A box that shots and walkers pass through: for trimmings, or inside a solid scope.</summary>
        public void Box(Paint paint, Vector3 foot, Vector3 size) =>
            b.Mesh.Box(paint, foot + Vector3.Up * size.Y / 2, size);

        /// <summary>A solid box.</summary>
        public void Block(Paint paint, Vector3 foot, Vector3 size)
        {
            b.Box(paint, foot, size);
            b.Hull(foot, size);
        }

        /// <summary>A solid box over a plot, between two heights.</summary>
        public void Block(Paint paint, Plot plot, float bottom, float top) =>
            b.Block(paint, plot.Centre with { Y = bottom }, new(plot.Width, top - bottom, plot.Depth));

        /// <summary>A solid upright cylinder or cone.</summary>
        public void Post(Paint paint, Vector3 foot, float radius, float height, float? topRadius = null, int sides = 6)
        {
            using (b.Solid())
                b.Mesh.Tube(paint, foot, foot + Vector3.Up * height, radius, topRadius, sides);
        }

        /// <summary>A solid shape turned from (radius, height) points, listed from the bottom up.</summary>
        public void Turned(Paint paint, Vector3 foot, int sides, params (float Radius, float Y)[] profile)
        {
            using (b.Solid())
            using (b.Mesh.At(foot))
                b.Mesh.Lathe(paint, Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y)), sides);
        }

        /// <summary>A solid roof or plinth, which narrows from one plot to another.</summary>
        public void Taper(Paint paint, Plot lower, float bottom, Plot upper, float top)
        {
            using (b.Solid())
                b.Mesh.Loft(paint, [lower.Corners(bottom), upper.Corners(top)]);
        }

        /// <summary>A bar too thin to stop a shot: a rail, a leg, a wire.</summary>
        public void Rod(Paint paint, Vector3 from, Vector3 to, float radius = 0.025f)
        {
            var along = (to - from).Direction;
            var u = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.Up : Vector3.Right).Direction * radius;
            var v = Vector3.Cross(along, u);
            ReadOnlySpan<Vector3> ring = [u * 1.2f, v - u * 0.6f, -v - u * 0.6f];
            for (var i = 0; i < 3; i++)
                b.Mesh.Face(paint, from + ring[i], from + ring[(i + 1) % 3], to + ring[(i + 1) % 3], to + ring[i]);
        }

        /// <summary>An upright rectangle that looks along z, with the middle of its lower edge at (x, y, z).</summary>
        public void Panel(Paint paint, float x, float y, float width, float height, float z = Layer, Paint? top = null)
        {
            var (left, right) = (x - width / 2, x + width / 2);
            var first = b.Mesh.Point(paint, new(left, y, z), Vector3.Forward);
            b.Mesh.Point(paint, new(right, y, z), Vector3.Forward);
            b.Mesh.Point(top ?? paint, new(right, y + height, z), Vector3.Forward);
            b.Mesh.Point(top ?? paint, new(left, y + height, z), Vector3.Forward);
            b.Mesh.Join(first, first + 1, first + 2);
            b.Mesh.Join(first, first + 2, first + 3);
        }

        /// <summary>An upright disc that looks along z, or with <paramref name="half"/> the head of an arch.</summary>
        public void Disc(Paint paint, Vector3 centre, float radius, int sides = 12, bool half = false)
        {
            Span<Vector3> rim = stackalloc Vector3[half ? sides / 2 + 1 : sides];
            for (var i = 0; i < rim.Length; i++)
                rim[i] = centre + new Vector3(float.CosPi(2f * i / sides), float.SinPi(2f * i / sides), 0) * radius;
            b.Mesh.Face(paint, rim);
        }

        /// <summary>A shelf that stands out of the wall at z = 0: a sill, a cornice, a pilaster.</summary>
        public void Ledge(Paint paint, float x, float y, float width, float height, float depth)
        {
            var (left, right, top) = (x - width / 2, x + width / 2, y + height);
            b.Panel(paint, x, y, width, height, depth);
            b.Mesh.Face(paint, new Plot(left, 0, right, depth).Corners(top));
            if (depth < 0.2f && height < 0.3f)
                return;

            b.Mesh.Face(paint, new(left, y, 0), new(right, y, 0), new(right, y, depth), new(left, y, depth));
            b.Mesh.Face(paint, new(left, y, 0), new(left, y, depth), new(left, top, depth), new(left, top, 0));
            b.Mesh.Face(paint, new(right, y, depth), new(right, y, 0), new(right, top, 0), new(right, top, depth));
        }

        /// <summary>A few bricks picked out of the wall at z = 0, to give it scale through a scope. The area's z is height.</summary>
        public void Stonework(Colour wall, Plot area)
        {
            const float course = 0.18f;
            using var fine = b.Trimming();

            for (var x = area.West + 0.6f; x < area.East - 1.2f; x += 1.9f)
            {
                var (at, y) = (x + b.Dice.Range(0, 0.8f), b.Dice.Range(area.South, area.North - course));
                b.Panel(wall.Shade(0.86f), at, y, 0.46f, course - 0.03f, 0.02f);
                b.Panel(wall.Shade(1.14f), at + 0.25f, y + course, 0.46f, course - 0.03f, 0.02f);
            }
        }

        /// <summary>Cloth or sheet metal, seen from both sides.</summary>
        public void Sheet(Paint paint, params Vector3[] corners)
        {
            b.Mesh.Face(paint, corners);
            b.Mesh.Face(paint, [.. Enumerable.Reverse(corners)]);
        }

        /// <summary>Paint on a floor.</summary>
        public void Mark(Paint paint, Plot plot, float floor = 0) => b.Mesh.Face(paint, plot.Corners(floor + Layer));

        /// <summary>A painted ring on a floor; with no inner radius, a patch.</summary>
        public void MarkRing(Paint paint, Vector3 centre, float radius, float inner = 0, int sides = 20)
        {
            centre.Y += Layer;
            for (var i = 0; i < sides; i++)
            {
                var (from, to) = (Spoke(i), Spoke(i + 1));
                b.Mesh.Face(
                    paint,
                    centre + from * inner,
                    centre + from * radius,
                    centre + to * radius,
                    centre + to * inner
                );
            }

            Vector3 Spoke(int i) => new(float.SinPi(2f * i / sides), 0, float.CosPi(2f * i / sides));
        }

        /// <summary>A solid stage with a top to walk on. The plot is in the set's own space.</summary>
        public void Platform(Paint paint, Plot plot, float top, float bottom = 0)
        {
            // Walkers keep clear of an obstacle, so it stops short of the top, where a step may adjoin.
            const float belowTop = 0.6f;
            var (foot, size) = (plot.Centre with { Y = bottom }, new Vector3(plot.Width, top - bottom, plot.Depth));
            using (b.Solid(stopsWalkers: false))
                b.Box(paint, foot, size);
            if (size.Y > belowTop)
                b.Obstacle(foot, size - Vector3.Up * belowTop);
            b.Floor(plot, top);
        }

        /// <summary>A flight of steps that goes down the way its top faces, which is along an axis.</summary>
        public void Steps(Paint paint, Spot top, float width, float bottom = 0, float tread = 0.5f)
        {
            var count = (int)MathF.Ceiling((top.Position.Y - bottom) / 0.16f);
            for (var step = 1; step < count; step++)
            {
                var height = float.Lerp(top.Position.Y, bottom, (float)step / count);
                var plot = Plot.Behind(top.Ahead(step * tread), width, tread);
                b.Platform(paint.Shade(step % 2 == 0 ? 1 : 0.94f), plot, height, bottom);
            }
        }
    }
}
