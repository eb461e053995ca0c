namespace Stonewake.Engine;

/// <summary>Two colliders that touch during a step. Contacts sort by when their colliders were switched on.</summary>
internal readonly struct Contact : IComparable<Contact>
{
    private readonly long serialA;
    private readonly long serialB;

    public Contact(Tracker one, Tracker other, bool isSolid, float share)
    {
        (A, B) = one.Serial < other.Serial ? (one, other) : (other, one);
        (serialA, serialB, IsSolid, Share) = (A.Serial, B.Serial, isSolid, share);
    }

    public Tracker A { get; }

    public Tracker B { get; }

    public bool IsSolid { get; }

    /// <summary>How far through the step they met.</summary>
    public float Share { get; }

    /// <summary>Whether both colliders have stayed on since it was found.</summary>
    public bool IsCurrent => A.Serial == serialA && B.Serial == serialB;

    public int CompareTo(Contact other)
    {
        if (serialA != other.serialA) return serialA.CompareTo(other.serialA);
        return serialB != other.serialB ? serialB.CompareTo(other.serialB) : IsSolid.CompareTo(other.IsSolid);
    }
}

/// <summary>A contact's begin or end, waiting to be told. Ends come first, then begins in order of meeting.</summary>
internal readonly record struct ContactNews(Contact Contact, bool Began) : IComparable<ContactNews>
{
    private float Moment => Began ? Contact.Share : -1;

    public int CompareTo(ContactNews other) =>
        Moment != other.Moment ? Moment.CompareTo(other.Moment) : Contact.CompareTo(other.Contact);

    public void Tell()
    {
        // An earlier handler may have switched one of them off.
        if (!Contact.IsCurrent) return;

        TellSide(Contact.A.Collider, Contact.B.Collider);
        TellSide(Contact.B.Collider, Contact.A.Collider);
    }

    private void TellSide(Collider own, Collider other)
    {
        SceneObject root = own.Owner.Root;
        TellObject(own.Owner, other);
        if (root != own.Owner) TellObject(root, other);
    }

    private void TellObject(SceneObject listener, Collider other)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            Component component = listener.Components[i];
            if (!component.IsRunning) continue;

            if (Contact.IsSolid && Began) component.OnCollisionBegin(other);
            else if (Contact.IsSolid) component.OnCollisionEnd(other);
            else if (Began) component.OnTriggerBegin(other);
            else component.OnTriggerEnd(other);
        }
    }
}
