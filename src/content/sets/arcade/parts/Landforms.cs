/*
 * Builds scenery as faceted meshes: dunes, mesas, mountains, pinnacles and ponds. The hills differ
 * only in the bands they hand to the private Landform, which scales unit rings to size, roughens
 * them by dice and skins them from the foot up. Pond goes its own way and fans three flat layers
 * out from one uneven shoreline. It alone sets down an obstacle; the hills add nothing but faces
 * to the mesh.
 */
namespace Torvane.Content;

/// <summary>The lie of the land, far off and near. Shots pass through it.</summary>
public static class Landforms
{
    extension(SetBuilder b)
    {
        public void Dune(Spot foot, float radius, Colour sand) =>
            b.Landform(
                foot,
                new(radius, radius * 0.2f, radius * 0.6f),
                0.12f,
                (1, 0, sand),
                (0.55f, 0.5f, sand),
                (0.12f, 1, sand)
            );

        // The foot flares to 1.3 radii, then the radius barely shrinks between 0.4 and 0.78 of the
        // height, which is what makes the walls look sheer.
        public void Mesa(Spot foot, float radius, float height, Colour rock, Colour sand) =>
            b.Landform(
                foot,
                new(radius, height, radius * 0.7f),
                0.1f,
                (1.3f, 0, rock.Mix(sand, 0.5f)),
                (0.8f, 0.4f, rock.Shade(0.9f)),
                (0.76f, 0.68f, rock.Shade(1.12f)),
                (0.72f, 0.78f, rock),
                (0.68f, 1, rock.Mix(sand, 0.4f))
            );

        public void Mountain(Spot foot, float radius, float height, Colour low, Colour middle, Colour top) =>
            b.Landform(
                foot,
                new(radius, height, radius),
                0.2f,
                (1, 0, low),
                (0.7f, 0.25f, middle),
                (0.4f, 0.58f, top),
                (0.17f, 0.84f, top),
                (0.02f, 1, top)
            );

        /// <summary>A steep peak with bare flanks, and whatever covers the ground on its foot and its cap.</summary>
        public void Pinnacle(Spot foot, float radius, float height, Colour rock, Colour cover) =>
            b.Landform(
                foot,
                new(radius, height, radius),
                0.16f,
                (1.2f, 0, cover),
                (0.7f, 0.3f, rock),
                (0.58f, 0.6f, cover),
                (0.42f, 0.87f, cover.Shade(1.15f)),
                (0.15f, 1, cover.Shade(1.2f))
            );

        /// <summary>Still water or ice within a bank, which nobody walks on.</summary>
        public void Pond(Vector3 middle, float radius, Colour water, Colour bank)
        {
            // Offsets from the middle, rolled once and shared by the three layers, so that their
            // outlines run parallel and never cross.
            var shore = Array.ConvertAll(
                new Spot(0, 0).Ring(18, radius),
                spot => spot.Position * b.Dice.Range(0.86f, 1.02f)
            );
            Lay(bank, 1, 1);
            Lay(new(water.Mix(bank, 0.35f), Gloss: 0.7f), 0.9f, 2);
            Lay(new(water, Gloss: 0.8f), 0.72f, 3);
            // The obstacle is square: a radius of 10 gives sides of 15, whose corners reach about
            // 10.6 from the middle.
            b.Obstacle(middle, new(radius * 1.5f, 1, radius * 1.5f));

            void Lay(Paint paint, float share, int layer)
            {
                // Each layer lies one step above the last, or the bank would share a plane with
                // the water.
                var centre = middle + Vector3.Up * layer * SetShapes.Layer;
                for (var (i, j) = (shore.Length - 1, 0); j < shore.Length; i = j++)
                    b.Mesh.Face(paint, centre, centre + shore[i] * share, centre + shore[j] * share);
            }
        }

        /// <summary>Jagged rings from the foot up, as shares of the size. Each gives its colour to the slope above it.</summary>
        private void Landform(
            Spot foot,
            Vector3 size,
            float jitter,
            params (float Radius, float Y, Colour Colour)[] bands
        )
        {
            const int sides = 9;
            // Sinks the foot ring 0.3 below the spot, which costs the top the same: a dune of
            // radius 10 is 2 high but shows 1.7.
            using var _ = b.Mesh.At(foot.Position + Vector3.Down * 0.3f, foot.Rotation, size);
            var rings = Array.ConvertAll(
                bands,
                band => Array.ConvertAll(new Spot(0, 0).Ring(sides, band.Radius), spot => Jog(spot, band.Y))
            );
            for (var band = 1; band < rings.Length; band++)
            {
                // The lower ring's colour wins, so a mountain is `low` up to a quarter of its
                // height and `middle` from there to 0.58.
                var (low, high, colour) = (rings[band - 1], rings[band], bands[band - 1].Colour);
                for (var (i, j) = (sides - 1, 0); j < sides; i = j++)
                {
                    b.Mesh.Face(colour.Shade(b.Dice.Range(0.94f, 1.03f)), low[i], low[j], high[j]);
                    // Three in ten of these upper triangles borrow the next band's colour, which
                    // frays the line between two bands.
                    b.Mesh.Face(
                        (b.Dice.Odds(0.3f) ? bands[band].Colour : colour).Shade(b.Dice.Range(0.94f, 1.03f)),
                        low[i],
                        high[j],
                        high[i]
                    );
                }
            }
            b.Mesh.Face(bands[^1].Colour, rings[^1]);

            // Foot and top keep their exact heights. Rings between them shift by up to 0.4 of the
            // jitter, so neighbouring bands must lie further apart than twice that: a mesa's 0.68
            // and 0.78 move 0.04 each and stay in order.
            Vector3 Jog(Vector3 point, float y) =>
                (point * (1 + b.Dice.Range(-jitter, jitter))) with
                {
                    Y = y is 0 or 1 ? y : y + b.Dice.Range(-jitter, jitter) * 0.4f,
                };
        }
    }
}
