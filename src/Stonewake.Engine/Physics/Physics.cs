/*
 * Holds the colliders and bodies that are switched on and advances them one step at a time. Step
 * flies the bodies, lets the trackers follow their objects, pairs up neighbours and parts the
 * solids among them. Only then does it compare this step's sorted contacts with the last step's,
 * and tell components which began and which ended.
 */
using System.Runtime.InteropServices;

namespace Stonewake.Engine;

/// <summary>Moves bodies, keeps solids apart, reports contacts and casts rays.</summary>
public static partial class Physics
{
    /// <summary>Kept in order of their left edges, so that each need only be tried against its neighbours.</summary>
    private static readonly List<Tracker> Trackers = [];

    private static readonly List<ContactNews> News = [];
    private static List<Contact> contacts = [];
    private static List<Contact> formerContacts = [];
    private static long lastSerial;

    internal static List<RigidBody> Bodies { get; } = [];

    internal static void Admit(Tracker tracker)
    {
        tracker.Restart(++lastSerial);
        Trackers.Add(tracker);
    }

    internal static void Dismiss(Tracker tracker)
    {
        // No recorded contact carries serial 0, so those that still hold this tracker stop being
        // current and their ends go untold.
        tracker.Restart(0);
        Trackers.Remove(tracker);
    }

    internal static void Step()
    {
        foreach (RigidBody body in Bodies) body.Fly(Time.Delta);
        foreach (Tracker tracker in Trackers) tracker.Follow();

        (formerContacts, contacts) = (contacts, formerContacts);
        SortLeftToRight();
        FindContacts();
        PartSolids();
        // Strides tell PartSolids who walked into whom, so they restart only after it, and a push
        // does not count as walking in the next step.
        foreach (RigidBody body in Bodies) body.EndStride();

        GatherNews();
        // Handlers come last because they may switch colliders on or off, which changes Trackers,
        // and by now no loop is running over it.
        foreach (ContactNews news in News) World.Guarded(static each => each.Tell(), news);
    }

    internal static void Reset()
    {
        contacts.Clear();
        formerContacts.Clear();
        News.Clear();
        lastSerial = 0;
    }

    /// <summary>An insertion sort, because the order hardly changes from step to step.</summary>
    private static void SortLeftToRight()
    {
        Span<Tracker> all = CollectionsMarshal.AsSpan(Trackers);
        for (int i = 1; i < all.Length; i++)
        {
            for (int j = i; j > 0 && all[j].Min.X < all[j - 1].Min.X; j--) (all[j], all[j - 1]) = (all[j - 1], all[j]);
        }
    }

    private static void FindContacts()
    {
        contacts.Clear();
        Span<Tracker> all = CollectionsMarshal.AsSpan(Trackers);
        for (int i = 0; i < all.Length; i++)
        {
            // The first neighbour that starts beyond this right edge ends the search, as the rest
            // start no earlier: with Max.X at 5, a Min.X of 6 rules out all that follow.
            for (int j = i + 1; j < all.Length && all[j].Min.X <= all[i].Max.X; j++)
            {
                if (all[i].MayTouch(all[j])) TryPair(all[i], all[j]);
            }
        }

        contacts.Sort();
    }

    private static void TryPair(Tracker a, Tracker b)
    {
        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            if (Geometry.FirstOverlap(a, b) is { } share) contacts.Add(new Contact(a, b, isSolid: false, share));
        }
        else if ((a.Body ?? b.Body) is not null && Geometry.Depth(a, b, out _) > -Geometry.Skin)
        {
            contacts.Add(new Contact(a, b, isSolid: true, share: 1));
        }
    }

    /// <summary>Walks this step's and the last step's sorted contacts side by side.</summary>
    private static void GatherNews()
    {
        News.Clear();
        int former = 0;
        foreach (Contact contact in contacts)
        {
            while (former < formerContacts.Count && formerContacts[former].CompareTo(contact) < 0)
            {
                News.Add(new ContactNews(formerContacts[former++], Began: false));
            }

            // Equal means the same pair and kind, whatever the share, so the contact merely goes
            // on and makes no news.
            if (former < formerContacts.Count && formerContacts[former].CompareTo(contact) == 0) former++;
            else News.Add(new ContactNews(contact, Began: true));
        }

        while (former < formerContacts.Count) News.Add(new ContactNews(formerContacts[former++], Began: false));
        News.Sort();
    }
}
