/*
 * Grows palms, ferns, broadleaved trees and firs out of a handful of faces each. Palm and Fern
 * share Fronds for their leaves, JungleTree and FarTree share Thicket for their crowns, and Fir
 * builds its own tiers from a ring of five corners. Dice turn and tint each plant, so that copies
 * set side by side don't look alike.
 */
namespace Torvane.Content;

/// <summary>Plants cheap enough to stand in their hundreds. They stop nothing, so keep them out of the line of fire.</summary>
public static class WildPlants
{
    /// <summary>
    /// A ring of radius 1, worked out once and shared by all firs. Treat it as read-only: Fir's
    /// Ring makes new arrays from it.
    /// </summary>
    private static readonly Vector3[] Pentagon = Array.ConvertAll(new Spot(0, 0).Ring(5, 1), spot => spot.Position);

    extension(SetBuilder b)
    {
        public void Palm(Vector3 foot, float height)
        {
            using var _ = b.Mesh.At(foot, b.Dice.Range(0, 360));
            // The trunk bends at half its height and leans further above: 0.03 of the height at
            // the knee, 0.12 at the top. The random turn of the scope decides which way.
            var (knee, top) = (new Vector3(0, 0.5f, 0.03f) * height, new Vector3(0, 0.92f, 0.12f) * height);
            b.Rod(Palette.Wood.Shade(0.85f), default, knee, 0.24f);
            b.Rod(Palette.Wood, knee, top, 0.19f);
            b.Fronds(top, 2.2f + height * 0.13f, Palette.Leaf.Shade(b.Dice.Range(0.85f, 1.1f)), count: 8, droop: 0.3f);
        }

        public void Fern(Vector3 foot, float radius, Colour leaves)
        {
            using (b.Trimming())
                b.Fronds(foot, radius, leaves, count: 6, droop: -0.3f);
        }

        /// <summary>A tall bare trunk under flat crowns, with a creeper.</summary>
        public void JungleTree(Vector3 foot, float height, Colour leaves)
        {
            // The crown widens with height up to 5.5, a limit met at a height of about 15.4.
            var spread = Math.Min(5.5f, 1.2f + height * 0.28f);
            b.Rod(Palette.Bark.Shade(1.3f), foot, foot + Vector3.Up * height * 0.8f, height * 0.035f);
            b.Thicket(foot + Vector3.Up * height * 0.7f, spread, height * 0.3f, leaves);
            // AtHeight sets the height outright and adds nothing to the foot's, so the bough and
            // its creeper count from ground level 0. A tree 10 high has its bough 2.4 out and 4.8
            // up.
            var bough = new Spot(foot, b.Dice.Range(0, 360)).Ahead(spread * 0.6f).AtHeight(height * 0.48f);
            b.Thicket(bough, spread * 0.7f, height * 0.24f, leaves.Shade(0.85f));
            b.Rod(Palette.Pine, bough.AtHeight(0), bough, 0.06f);
        }

        /// <summary>A rounded mass of leaves.</summary>
        public void Thicket(Vector3 foot, float radius, float height, Colour leaves)
        {
            using var _ = b.Mesh.At(
                foot,
                Quaternion.FromAngles(b.Dice.Range(-7, 7), b.Dice.Range(0, 360), 0),
                new(radius, height, radius)
            );
            // Points are shares of radius and height. The crown is widest at 0.35 and ends at
            // 0.95, below the height asked for.
            b.Mesh.Lathe(
                leaves.Shade(b.Dice.Range(0.88f, 1.12f)),
                [new(0.7f, -0.05f), new(1, 0.35f), new(0.55f, 0.95f)],
                sides: 6
            );
        }

        public void FarTree(Vector3 foot, float height, Colour leaves)
        {
            b.Rod(Palette.Bark, foot, foot + Vector3.Up * height * 0.3f, height * 0.04f);
            // The crown starts inside the trunk's top and ends near 0.82 of the tree's height.
            b.Thicket(foot + Vector3.Up * height * 0.25f, height * 0.42f, height * 0.6f, leaves);
        }

        /// <summary>A conifer with snow on every tier.</summary>
        public void Fir(Vector3 foot, float height, int tiers = 3)
        {
            // The scope scales by the height, so all numbers below are shares of it.
            using var _ = b.Mesh.At(foot, Quaternion.FromAngles(0, b.Dice.Range(0, 360), 0), new(height));
            var needles = Palette.Pine.Shade(b.Dice.Range(0.75f, 1.05f));
            b.Rod(Palette.Bark, default, Vector3.Up * 0.15f, 0.025f);
            for (var tier = 0f; tier < tiers; tier++)
            {
                // Three tiers start at 0.1, 0.35 and 0.6 with tips at 0.5, 0.75 and 1. The last
                // tip comes to 1 for any number of tiers, and each tier's hem lies 0.15 below the
                // tip beneath it.
                var (y, radius) = (0.1f + 0.75f * tier / tiers, 0.25f - 0.17f * tier / tiers);
                var (hem, snowline, tip) = (
                    Ring(radius, y),
                    Ring(radius * 0.62f, y + 0.17f),
                    Vector3.Up * (y + 0.15f + 0.75f / tiers)
                );
                b.Mesh.Loft(needles, [hem, snowline], capped: false);
                for (var i = 0; i < snowline.Length; i++)
                    b.Mesh.Face(Arctic.Snow, snowline[i], snowline[(i + 1) % snowline.Length], tip);
            }

            static Vector3[] Ring(float radius, float y) =>
                Array.ConvertAll(Pentagon, corner => corner * radius + Vector3.Up * y);
        }

        /// <summary>Long leaves that arch out from a point, and whose tips hang below it by a share of their length.</summary>
        private void Fronds(Vector3 heart, float length, Colour leaves, int count, float droop)
        {
            for (var i = 0; i < count; i++)
            {
                // Leaves stray by up to 0.3 of their spacing, too little for two neighbours to
                // change places.
                var way = Quaternion.FromAngles(0, (i + b.Dice.Range(-0.3f, 0.3f)) * 360 / count, 0);
                var (reach, side) = (way * Vector3.Forward * length, way * Vector3.Right * length * 0.17f);
                // Odd leaves end 0.2 of a length higher than even ones. A droop of 0.3 and a
                // length of 3 put the tips 0.9 and 0.3 below the heart; a negative droop, as ferns
                // have, lifts them above it.
                var lift = Vector3.Up * length * (i % 2 * 0.2f - droop);
                var (arch, tip) = (
                    heart + reach * 0.5f + lift * 0.5f + Vector3.Up * length * 0.28f,
                    heart + reach + lift
                );
                var paint = leaves.Shade(b.Dice.Range(0.88f, 1.15f));
                b.Sheet(paint, heart, arch - side, arch + side);
                b.Sheet(paint, arch - side, tip, arch + side);
            }
        }
    }
}
