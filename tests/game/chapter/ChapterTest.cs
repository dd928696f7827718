namespace Torvane.Tests.Game;

/// <summary>A test of the chapter's rules on a bare scene, with stick figures for targets.</summary>
public abstract class ChapterTest : WorldTest
{
    protected const float HeadHeight = 1.7f;

    protected static Template Nothing => new("Nothing", _ => { });

    protected static void PlayMission(int number) => Store.SetInt(SavedKeys.CurrentMission, number);

    protected static SceneObject Point(Vector3 at) => new("Point") { Position = at };

    protected static BezierMover Mover(SceneObject traveller, params Vector3[] points)
    {
        var path = new SceneObject("Path");
        path.Add(new AIWayPoints { waypoints = [.. points.Select(Point)] });
        traveller.Position = points[0];
        return traveller.Add(new BezierMover { waypointscontainer = path });
    }

    /// <summary>A target who stands, with a ball for a head and another for a body.</summary>
    protected static CharacterGenericHandler Target(Vector3 at, CharacterClass kind = CharacterClass.Plain)
    {
        var root = new SceneObject("Target") { Position = at, Layer = Layers.Actors };
        AddPart(root, Tags.Head, HeadHeight, 0.15f);
        AddPart(root, Tags.Body, 1, 0.4f);
        return root.Add(new CharacterGenericHandler { characterClass = kind, releventState = CharacterStates.Idle });
    }

    /// <summary>A target who walks from the origin along z, to a destination ten metres off.</summary>
    protected static CharacterGenericHandler Walker(CharacterClass kind = CharacterClass.Plain, string type = "")
    {
        var walker = Target(default, kind);
        Mover(walker.Object, default, new(0, 0, 10), new(0, 0, 20), new(0, 0, 30), new(0, 0, -10));
        (walker.releventState, walker.soldierType) = (CharacterStates.Walking, type);
        walker.destination = Point(new(0, 0, 10));
        return walker;
    }

    protected static SceneObject AddPart(SceneObject root, string tag, float height, float radius)
    {
        var part = root.AddChild(tag, Vector3.Up * height);
        part.Tag = tag;
        part.Add(new SphereCollider { Radius = radius });
        return part;
    }
}
