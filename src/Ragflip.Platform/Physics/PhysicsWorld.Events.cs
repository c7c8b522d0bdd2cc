using Jitter2.Dynamics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

// Contacts and trigger overlaps: recorded during the step, sorted, and sent to components after it.
public sealed partial class PhysicsWorld
{
    enum Callback { CollisionEnter, TriggerEnter, TriggerStay, TriggerExit }

    readonly List<ColliderPair> _contacts = new();
    readonly HashSet<ColliderPair> _contactsSeen = new();
    readonly HashSet<ColliderPair> _overlaps = new();
    readonly HashSet<ColliderPair> _touching = new();
    readonly List<ColliderPair> _enters = new();
    readonly List<ColliderPair> _stays = new();
    readonly List<ColliderPair> _exits = new();

    void BeginRecording()
    {
        _contacts.Clear();
        _contactsSeen.Clear();
        _overlaps.Clear();
    }

    /// <summary>Jitter raises this once per shape pair on each of the two bodies; one entry per collider pair remains.</summary>
    void RecordContact(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var a = ColliderOf(data.Key.Key1);
        var b = ColliderOf(data.Key.Key2);
        if (a == null || b == null) return;
        var pair = ColliderPair.Of(a, b);
        if (_contactsSeen.Add(pair)) _contacts.Add(pair);
    }

    internal void RecordOverlap(Collider a, Collider b) => _overlaps.Add(ColliderPair.Of(a, b));

    /// <summary>
    /// Trigger enters, stays and exits from the overlaps of this step against the pairs already inside. A collider
    /// that left the simulation overlaps nothing any more, so its pairs end here too.
    /// </summary>
    void FinishRecording()
    {
        _enters.Clear();
        _stays.Clear();
        _exits.Clear();
        foreach (var pair in _overlaps) (_touching.Contains(pair) ? _stays : _enters).Add(pair);
        foreach (var pair in _touching)
            if (!_overlaps.Contains(pair)) _exits.Add(pair);
        _contacts.Sort(ColliderPair.Compare);
        _enters.Sort(ColliderPair.Compare);
        _stays.Sort(ColliderPair.Compare);
        _exits.Sort(ColliderPair.Compare);
    }

    /// <summary>Contacts that have begun so far (each collision-enter pair sent once).</summary>
    public long ContactsBegun { get; private set; }

    /// <summary>Sends what the last step recorded, in the order documented on <see cref="PhysicsWorld"/>.</summary>
    internal void DispatchEvents()
    {
        ContactsBegun += _contacts.Count;
        foreach (var pair in _exits)
            if (_touching.Remove(pair)) Notify(pair, Callback.TriggerExit);
        foreach (var pair in _enters)
            if (pair.BothSimulated && _touching.Add(pair)) Notify(pair, Callback.TriggerEnter);
        foreach (var pair in _stays)
            if (pair.BothSimulated && _touching.Contains(pair)) Notify(pair, Callback.TriggerStay);
        foreach (var pair in _contacts)
            if (pair.BothSimulated) Notify(pair, Callback.CollisionEnter);

        _exits.Clear();
        _enters.Clear();
        _stays.Clear();
        _contacts.Clear();
    }

    void Notify(ColliderPair pair, Callback callback)
    {
        Notify(pair.First, pair.Second, callback);
        Notify(pair.Second, pair.First, callback);
    }

    /// <summary>The receiver's object hears of the other collider, and so does its body's object when that is another one.</summary>
    void Notify(Collider receiver, Collider other, Callback callback)
    {
        var own = receiver.GameObject;
        NotifyObject(own, other, callback);
        var bodyObject = own.GetComponentInParent<Rigidbody>()?.GameObject;
        if (bodyObject != null && bodyObject != own) NotifyObject(bodyObject, other, callback);
    }

    void NotifyObject(GameObject go, Collider other, Callback callback)
    {
        var components = go.ComponentList;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (go.IsDestroyed) return;
            var component = components[i];
            if (!component.Started || !component.IsLive) continue;
            try
            {
                switch (callback)
                {
                    case Callback.CollisionEnter: component.RunCollisionEnter(other.AsCollision); break;
                    case Callback.TriggerEnter: component.RunTriggerEnter(other); break;
                    case Callback.TriggerStay: component.RunTriggerStay(other); break;
                    case Callback.TriggerExit: component.RunTriggerExit(other); break;
                }
            }
            catch (HookFailedException) { throw; }
            catch (Exception e) { _engine.ReportHookFailure(component, HookName(callback), e); }
        }
    }

    static string HookName(Callback callback) => callback switch
    {
        Callback.CollisionEnter => "OnCollisionEnter",
        Callback.TriggerEnter => "OnTriggerEnter",
        Callback.TriggerStay => "OnTriggerStay",
        _ => "OnTriggerExit",
    };
}
