using System.Runtime.InteropServices;

namespace PellamEngine;

/// <summary>Compares each step's touching pairs with the last step's, and tells both sides what began and what ended.</summary>
internal sealed class Contacts
{
    readonly List<Contact> begun = [];
    readonly List<Contact> ended = [];
    Dictionary<long, Contact> previous = [];
    Dictionary<long, Contact> current = [];

    public void Test(Collider a, Collider b)
    {
        if (a.Node == b.Node || (a.Owner is not null && a.Owner == b.Owner))
        {
            return;
        }

        (a, b) = a.Tracking.Id < b.Tracking.Id ? (a, b) : (b, a);
        var pair = (long)a.Tracking.Id << 32 | (uint)b.Tracking.Id;

        // A pair that touched before is only asked whether it still does: its sweep would start in contact.
        var touched = previous.ContainsKey(pair);
        if (a.Solid.FirstTouch(b.Solid, touched ? Vector2.Zero : a.Tracking.Travel - b.Tracking.Travel) is { } share)
        {
            var contact = current[pair] = new Contact(share, (a.Tracking.Id, b.Tracking.Id), a, b);
            if (!touched)
            {
                begun.Add(contact);
            }
        }
    }

    /// <summary>Exits first; then entries in the order in which they happened, and among equals the oldest collider first.</summary>
    public void Deliver()
    {
        foreach (var (pair, contact) in previous)
        {
            if (!current.ContainsKey(pair))
            {
                ended.Add(contact);
            }
        }

        TellAll(ended, static call => call.Listener.OnTriggerExit(call.Other));
        TellAll(begun, static call => call.Listener.OnTriggerEnter(call.Other));
        (previous, current) = (current, previous);
        current.Clear();
    }

    static void TellAll(List<Contact> changed, Action<(Component Listener, Collider Other)> call)
    {
        CollectionsMarshal.AsSpan(changed).Sort();
        foreach (var contact in changed)
        {
            contact.Tell(call);
        }

        changed.Clear();
    }

    readonly record struct Contact(float Share, (int A, int B) Ids, Collider A, Collider B) : IComparable<Contact>
    {
        public int CompareTo(Contact other) => Share == other.Share ? Ids.CompareTo(other.Ids) : Share.CompareTo(other.Share);

        // Once one side has heard, the other hears too unless it is gone itself: two bullets that meet both know it.
        public void Tell(Action<(Component Listener, Collider Other)> call)
        {
            if (A.Tracking.Id != Ids.A || B.Tracking.Id != Ids.B)
            {
                return;
            }

            TellSide(A, B, call);
            if (B.Tracking.Id == Ids.B)
            {
                TellSide(B, A, call);
            }
        }

        static void TellSide(Collider side, Collider other, Action<(Component, Collider)> call)
        {
            TellNode(side.Node, other, call);
            if (side.Owner is { } owner && owner != side.Node)
            {
                TellNode(owner, other, call);
            }
        }

        static void TellNode(Node node, Collider other, Action<(Component, Collider)> call)
        {
            for (var i = 0; i < node.Components.Count && node.ActiveInScene; i++)
            {
                Log.Guard((node.Components[i], other), call);
            }
        }
    }
}
