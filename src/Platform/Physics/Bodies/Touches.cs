/*
 * Compares the touches of this step with those of the last and turns the differences into enter
 * and exit calls. Update scans around each body's hull, using the Hull and Shape that RigidBody's
 * BeginStep and Move leave behind, so it belongs after them. It queues the changes first and
 * raises them afterwards, which lets receivers switch colliders off meanwhile: Forget then strikes
 * the collider from both the current touches and the changes still waiting.
 */
namespace Platform.Collision;

/// <summary>A component that hears a body enter and leave a trigger, on the trigger's object or on the body's.</summary>
public interface ITriggerReceiver
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}

/// <summary>A component on a body's object that hears it meet and leave the solid level.</summary>
public interface IContactReceiver
{
    void OnContactEnter(Contact contact);

    void OnContactExit(Contact contact);
}

/// <summary>Where a body first touched a collider.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal);

/// <summary>Remembers what every body touches, and tells the receivers what changed in a step.</summary>
internal sealed class Touches
{
    private const float ContactGap = 0.01f;

    private readonly List<Change> _changes = [];
    private List<Touch> _before = [];
    private List<Touch> _now = [];
    private int _nextChange;

    public void Update(ColliderIndex index)
    {
        (_before, _now) = (_now, _before);
        // After the swap this is the list from two steps back, emptied for reuse.
        _now.Clear();
        foreach (var body in index.Bodies)
        {
            // A body without a hull adds no touches, so those it had in the last step are queued
            // as exits.
            if (body.Hull is { } hull)
            {
                Scan(index, body, hull);
            }
        }

        // Exits are queued ahead of enters, so receivers hear what was left before what was met.
        QueueMissing(_before, _now, isEnter: false);
        QueueMissing(_now, _before, isEnter: true);
        for (_nextChange = 0; _nextChange < _changes.Count;)
        {
            // The index moves on before the call, so a Forget made by a receiver removes only
            // changes not yet raised and leaves the index valid.
            Raise(_changes[_nextChange++]);
        }

        _changes.Clear();
    }

    /// <summary>A collider that is switched off leaves silently.</summary>
    public void Forget(Collider collider)
    {
        // These touches are what the next Update compares against, so one removed here causes no
        // exit then.
        for (var i = _now.Count - 1; i >= 0; i--)
        {
            if (_now[i].Involves(collider))
            {
                _now.RemoveAt(i);
            }
        }

        for (var i = _changes.Count - 1; i >= _nextChange; i--)
        {
            if (_changes[i].Touch.Involves(collider))
            {
                _changes.RemoveAt(i);
            }
        }
    }

    private static void Raise(in Change change)
    {
        var (hull, contact) = change.Touch;
        var other = contact.Collider;
        Tell(hull.Body!.Owner, contact, other.IsTrigger, change.IsEnter);
        // The body's receivers were told first and may have switched either collider off, so both
        // must still be in an index.
        if (other is { IsTrigger: true, Index: not null } && hull.Index is not null)
        {
            Tell(other.Owner, contact with { Collider = hull }, isTrigger: true, change.IsEnter);
        }
    }

    private static void Tell(SceneObject target, in Contact contact, bool isTrigger, bool isEnter)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            try
            {
                switch (target.Components[i], isTrigger, isEnter)
                {
                    case (ITriggerReceiver receiver, true, true):
                        receiver.OnTriggerEnter(contact.Collider);
                        break;
                    case (ITriggerReceiver receiver, true, false):
                        receiver.OnTriggerExit(contact.Collider);
                        break;
                    case (IContactReceiver receiver, false, true):
                        receiver.OnContactEnter(contact);
                        break;
                    case (IContactReceiver receiver, false, false):
                        receiver.OnContactExit(contact);
                        break;
                }
            }
            catch (Exception exception)
            {
                // A receiver that throws is logged, and the remaining components still hear of the
                // change.
                Log.Exception(exception);
            }
        }
    }

    private void Scan(ColliderIndex index, RigidBody body, Collider hull)
    {
        var region = Sweep.AtRest(body.Shape with { Radius = body.Shape.Radius + ContactGap });
        foreach (var other in index.Near(region, LayerMask.All, withTriggers: true))
        {
            // A body ignores its own triggers, and solids that belong to any body, so two bodies
            // never raise contacts with each other.
            var counts = other.IsTrigger ? other.Body != body : other.Body is null && Physics.SolidMask.Has(other.Owner.Layer);
            // Triggers need real overlap, while solids count within the margin, because Slide
            // pushes a body out of them: a gap of 0.005 touches a floor but not a trigger.
            if (counts && other.Nearest(body.Shape, ContactGap) is var nearest && nearest.Gap < (other.IsTrigger ? 0 : ContactGap))
            {
                _now.Add(new Touch(hull, new Contact(other, nearest.Point, nearest.Normal)));
            }
        }
    }

    private void QueueMissing(List<Touch> touches, List<Touch> from, bool isEnter)
    {
        foreach (var touch in touches)
        {
            var at = 0;
            // Only the pair of colliders is compared; the point shifts as a body slides, and
            // comparing it would raise an exit and enter each step.
            while (at < from.Count && (from[at].Hull != touch.Hull || from[at].Contact.Collider != touch.Contact.Collider))
            {
                at++;
            }

            if (at == from.Count)
            {
                _changes.Add(new Change(touch, isEnter));
            }
        }
    }

    private readonly record struct Touch(Collider Hull, Contact Contact)
    {
        public bool Involves(Collider collider) => Hull == collider || Contact.Collider == collider;
    }

    private readonly record struct Change(Touch Touch, bool IsEnter);
}
