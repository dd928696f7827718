/*
 * Turns the frame's movement into calls on the components that listen for touches. Touches reach
 * the table through Note, either from the sweeps here or from a caller, and stay there until the
 * pair parts. Report goes through a frame in a fixed order: it confirms old touches, sweeps round
 * the listeners, closes the travel, then picks out the new touches and tells both sides. It
 * compares frame numbers with the last one, so it is meant to run once a frame.
 */
using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>
/// Sweeps each frame's travel and reports the touches that begin, in order of travel. It searches only round objects
/// with a component that listens. Two objects touch once, however many of their shapes meet, until they part.
/// </summary>
internal sealed class ContactFinder(ColliderIndex index, LayerTable layers)
{
    /// <summary>A simulated body is drawn behind its simulation and trembles as it lands, which is no parting.</summary>
    private const double SolidGrace = 3 * Clock.FixedDelta;

    private readonly Dictionary<Pair, Touch> touches = [];
    private readonly List<Touch> begun = [];
    /// <summary>
    /// The colliders of the listener being searched, refilled for each one.
    /// </summary>
    private readonly List<Collider> own = [];
    private readonly HashSet<SceneObject> searched = [];

    /// <summary>Records a touch at a fraction of the frame's travel, keeping the earliest of each pair.</summary>
    public void Note(in Contact contact, float fraction)
    {
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(
            touches,
            Pair.Of(contact.Own, contact.Other),
            out var known
        );
        var isNew = !known || touch.IsNew;
        // A touch already reported is renewed and stays old, so it is not told twice. Among new
        // ones the earliest wins: 0.6 followed by 0.3 leaves 0.3, and so does 0.3 followed by 0.6.
        if (!known || !isNew || fraction < touch.Fraction)
            touch = new(contact, fraction, isNew, Time.Frame, Time.Now);
    }

    public void Report()
    {
        index.Refresh();
        KeepLastingTouches();
        searched.Clear();
        SearchRound(Scene.Listening(Callback.Trigger));
        SearchRound(Scene.Listening(Callback.Collision));
        // Comes after the searches, which need the travel and the stirred marks, and before the
        // calls, so that whatever listeners move counts towards the next travel.
        index.EndTravel();

        CollectBegun();
        foreach (var touch in begun)
        {
            // An earlier report may have switched a collider off, which ends its travel.
            if (touch.Contact is not { Own.IsRunning: true, Other.IsRunning: true } contact)
                continue;

            Tell(contact);
            Tell(contact.Reversed);
        }
    }

    private void KeepLastingTouches()
    {
        // Only values are changed, through references, so the walk over the keys stays valid.
        foreach (var pair in touches.Keys)
        {
            ref var touch = ref CollectionsMarshal.GetValueRefOrNullRef(touches, pair);
            var (a, b) = (touch.Contact.Own, touch.Contact.Other);
            // A solid pair that touched last frame and has not stirred since must still touch,
            // which saves the exact test. Trigger pairs are tested every time.
            var undisturbed = touch.Frame == Time.Frame - 1 && !MayHaveMoved(a) && !MayHaveMoved(b);
            if (a.IsRunning && b.IsRunning && ((undisturbed && !pair.IsTrigger) || a.Solid.Overlaps(b.Solid)))
                touch = touch with { Frame = Time.Frame, At = Time.Now };
            else
            {
                // The two objects may still touch with other shapes.
                index.Stir(a);
                // Without the stirring, Sweep would pass over a pair in which nothing moved, and a
                // touch by other shapes would be lost.
                index.Stir(b);
            }
        }
    }

    private void SearchRound(List<Component> listeners)
    {
        foreach (var listener in listeners)
        {
            // The set is shared by both searches of a report, so an object that listens for
            // triggers and collisions is searched once.
            if (!listener.IsRunning || !searched.Add(listener.Object))
                continue;

            own.Clear();
            // An object with its own body gathers colliders through GatherColliders, any other
            // uses just those attached to it.
            if (listener.Object.OwnBody is not null)
                listener.Object.GatherColliders(own);
            else if (listener.Object.Colliders is { } colliders)
                own.AddRange(colliders);
            if (own.Count > 0)
                SearchRoundOwn(listener.Object);
        }
    }

    private void SearchRoundOwn(SceneObject listener)
    {
        var (extent, hasTrigger, body) = (Bounds.Empty, false, listener.NearestBody);
        foreach (var collider in own)
        {
            extent = extent.With(collider.Extent.Min).With(collider.Extent.Max);
            hasTrigger |= collider.IsTrigger;
        }

        foreach (var other in index.Near(extent))
        {
            var otherBody = other.Body;
            var hasBody = body is not null || otherBody is not null;
            // With a body on either side, only shapes of the same body are passed over. With none,
            // one side must have a trigger, so two bodiless walls never touch.
            if (other.Object == listener || (hasBody ? body == otherBody : !hasTrigger && !other.IsTrigger))
                continue;

            foreach (var collider in own)
            {
                if (hasBody || collider.IsTrigger || other.IsTrigger)
                    Sweep(collider, other);
            }
        }
    }

    private void Sweep(Collider a, Collider b)
    {
        if (!(MayHaveMoved(a) || MayHaveMoved(b)) || !a.Extent.Meets(b.Extent) || !layers.Meet(a.Layer, b.Layer))
            return;
        if (a.IsScenery && b.IsScenery)
            return;
        // Already confirmed this frame. A new touch is still swept, because another pair of shapes
        // may have met earlier.
        if (touches.TryGetValue(Pair.Of(a, b), out var touch) && !touch.IsNew && touch.Frame == Time.Frame)
            return;

        // Both shapes go back to where their travel began, and b is held still while a takes the
        // difference. If a went 3 metres and b 1 the same way, a sweeps 2. The point then gets b's
        // share of travel back.
        var from = a.Solid.Moved(-a.Travel);
        if (from.Sweep(a.Travel - b.Travel, b.Solid.Moved(-b.Travel), out var fraction, out var point, out var normal))
            Note(new(a, b, point + b.Travel * fraction, normal), fraction);
    }

    private void CollectBegun()
    {
        begun.Clear();
        foreach (var (pair, touch) in touches)
        {
            if (touch.IsNew)
            {
                begun.Add(touch);
                // Overwriting a value and removing an entry both leave a dictionary's enumerator
                // valid, while adding one would not.
                CollectionsMarshal.GetValueRefOrNullRef(touches, pair) = touch with { IsNew = false };
            }
            else if (touch.Frame != Time.Frame && !IsInGrace(touch))
                touches.Remove(pair);
        }
        begun.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>
    /// A solid touch lost for up to three fixed steps stays in the table, so meeting again in that
    /// time is no new touch. Triggers and colliders switched off get no such delay.
    /// </summary>
    private static bool IsInGrace(in Touch touch) =>
        touch.Contact is { IsTrigger: false, Own.IsRunning: true, Other.IsRunning: true }
        && Time.Now - touch.At <= SolidGrace;

    /// <summary>Nobody watches a bone, so a shape that follows one may always have moved.</summary>
    private static bool MayHaveMoved(Collider collider) => collider.IsStirred || collider.Follows is not null;

    private static void Tell(in Contact contact)
    {
        // A shape on a child is heard by its own object and by the one that holds the body, but
        // once if they are the same.
        var (holder, bodyHolder) = (contact.Own.Object, contact.Own.Body?.Object);
        Tell(holder, contact);
        if (bodyHolder is not null && bodyHolder != holder)
            Tell(bodyHolder, contact);
    }

    private static void Tell(SceneObject listener, in Contact contact)
    {
        // The count is read again on each turn, since a called component may change the list.
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is { IsRunning: true } component)
                component.Call(contact);
        }
    }

    /// <summary>
    /// A trigger touch and a solid touch between the same two objects are separate entries, each
    /// reported by itself.
    /// </summary>
    private readonly record struct Pair(SceneObject First, SceneObject Second, bool IsTrigger)
    {
        public static Pair Of(Collider a, Collider b) => new(a.Object, b.Object, a.IsTrigger || b.IsTrigger);

        public bool Equals(Pair other) =>
            IsTrigger == other.IsTrigger
            && ((First, Second) == (other.First, other.Second) || (First, Second) == (other.Second, other.First));

        /// <summary>
        /// Exclusive or gives the same hash in either order, as Equals treats (A, B) and (B, A) as
        /// one pair.
        /// </summary>
        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
    }

    /// <param name="Frame">The frame, and <paramref name="At"/> the scaled time, at which the two last touched.</param>
    private readonly record struct Touch(Contact Contact, float Fraction, bool IsNew, long Frame, double At)
    {
        /// <summary>
        /// The serials settle equal fractions, so that the order of reports does not hang on the
        /// sort.
        /// </summary>
        public (float, long, long) Order => (Fraction, Contact.Own.Serial, Contact.Other.Serial);
    }
}
