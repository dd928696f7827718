namespace Torvane.Content;

/// <summary>The towers that carry perches. Each stands behind its perch's edge, and claims the ground under it.</summary>
public static class PerchTowers
{
    extension(SetBuilder b)
    {
        /// <summary>Lays the perch's deck. Until disposed of, the origin is on the ground so far behind its edge.</summary>
        public MeshBuilder.Scope Under(Perch perch, Colour deck, float behind)
        {
            var foot = perch.Edge.Ahead(-behind).AtHeight(0);
            b.Deck(perch, deck);
            b.Plan.KeepOpen(Plot.Around(foot, 8, 8));
            return b.At(foot);
        }

        /// <summary>A crag that stands in sand, moss or snow.</summary>
        public void Outcrop(Perch perch, Colour rock, Colour ground)
        {
            b.Plan.KeepOpen(Plot.Around(perch.Edge.Ahead(-3), 20, 20));
            b.Crag(perch, rock, ground);

            // Buttresses break up the crag's smooth flanks, and stay low on the side that is shot over.
            var height = perch.Edge.Position.Y;
            foreach (var (i, flank) in perch.Edge.Ahead(-3.2f).AtHeight(0).Ring(7, height * 0.33f).Index())
            {
                var (top, girth) = (height * (i == 0 ? 0.4f : b.Dice.Range(0.45f, 0.85f)), b.Dice.Range(4, 5.5f));
                b.Pinnacle(flank, girth, top, rock.Shade(b.Dice.Range(0.85f, 1.1f)), rock.Mix(ground, 0.7f));
            }
        }

        public void RoofedMast(Perch perch, Colour frame, Colour roof)
        {
            var foot = perch.Edge.Ahead(-1.5f).AtHeight(0);
            b.Mast(perch, frame);
            b.Plan.KeepOpen(Plot.Around(foot, 8, 8));
            using var _ = b.At(foot);
            var top = perch.Edge.Position.Y;

            foreach (var corner in new Plot(-2.1f, -1.4f, 2.1f, -0.2f).Corners(top))
                b.Rod(frame, corner, corner + Vector3.Up * 3, 0.07f);
            b.Taper(roof, Plot.Around(default, 5.2f, 3.8f), top + 3, Plot.Around(default, 1.6f, 0.2f), top + 4.3f);
            b.Box(b.Lit(Palette.Red), Vector3.Up * (top + 4.3f), new(0.3f));
        }

        /// <summary>A banded water tank on legs, with the deck before it.</summary>
        public void TankTower(Perch perch, Colour band)
        {
            using var _ = b.Under(perch, Palette.Steel, 5.6f);
            var top = perch.Edge.Position.Y;
            b.Truss(Palette.Steel, default, Vector3.Up * (top - 1.5f), 3.4f);
            b.Turned(Palette.Steel, Vector3.Up * (top - 2), 10, (1.5f, 0), (3.2f, 1.7f));
            for (var ring = 0; ring < 3; ring++)
                b.Post(ring == 1 ? Palette.White : band, Vector3.Up * (top - 0.3f + ring * 1.5f), 3, 1.5f, sides: 10);
            b.Turned(Palette.White, Vector3.Up * (top + 4.2f), 10, (3.2f, 0), (0, 1.4f));
        }
    }
}
