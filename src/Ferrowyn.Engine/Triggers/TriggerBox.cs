using System.Runtime.InteropServices;

namespace Ferrowyn.Engine.Triggers;

/// <summary>A box that follows its entity's position, rotation and scale, and reports when it begins to touch another.</summary>
/// <remarks>
/// Contacts that begin together are reported nearest first. A box that is deactivated forgets its contacts, and is
/// new to every box that touched it.
/// </remarks>
public sealed class TriggerBox : Component
{
    /// <summary>Boxes made in answer to a contact get theirs in the same frame, down to this depth.</summary>
    private const int MaxPasses = 4;

    private static readonly List<TriggerBox> Active = [];
    private static readonly List<(TriggerBox Box, int Life, TriggerBox Other, int OtherLife)> Begun = [];
    private static bool anyNew;

    private List<(TriggerBox Box, int Life)> touching = [];
    private List<(TriggerBox Box, int Life)> touchedBefore = [];
    private int life;
    private Vector2 centre;
    private Vector2 halfX;
    private Vector2 halfY;
    private Vector2 reach;

    /// <summary>Raised with the other box when a contact with a box of a group in <see cref="Meets"/> begins.</summary>
    public event Action<TriggerBox>? Touched;

    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The groups that this box belongs to, one bit each.</summary>
    public int Group { get; set; }

    /// <summary>The groups whose boxes this one reports, one bit each.</summary>
    public int Meets { get; set; }

    internal override bool TakesUpdates => false;

    internal static void ReportContacts()
    {
        var pass = 0;
        do
        {
            anyNew = false;
            FindContacts();
            foreach (var (box, life, other, otherLife) in Begun)
            {
                if (box.life == life && other.life == otherLife)
                {
                    Log.Guard(other, box.Touched);
                }
            }

            Begun.Clear();
        }
        while (anyNew && ++pass < MaxPasses);
    }

    protected override void Activated()
    {
        Active.Add(this);
        anyNew = true;
    }

    protected override void Deactivated()
    {
        Active.Remove(this);
        touching.Clear();
        life++;
    }

    private static void FindContacts()
    {
        if (!Active.Exists(static box => box.Meets != 0))
        {
            return;
        }

        foreach (var box in Active)
        {
            box.Place();
        }

        foreach (var box in Active)
        {
            if (box.Meets != 0)
            {
                var first = Begun.Count;
                box.FindOwnContacts();
                CollectionsMarshal.AsSpan(Begun)[first..].Sort(static (a, b) => a.Box.DistanceTo(a.Other).CompareTo(b.Box.DistanceTo(b.Other)));
            }
        }
    }

    private float DistanceTo(TriggerBox other) => Vector2.Distance(centre, other.centre);

    private void Place()
    {
        var world = Entity.WorldMatrix;
        centre = Vector2.Transform(Offset, world);
        halfX = new Vector2(world.M11, world.M12) * Size.X / 2;
        halfY = new Vector2(world.M21, world.M22) * Size.Y / 2;
        reach = Vector2.Abs(halfX) + Vector2.Abs(halfY);
    }

    private void FindOwnContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var other in Active)
        {
            if ((Meets & other.Group) == 0 || other == this || !Overlaps(other))
            {
                continue;
            }

            touching.Add((other, other.life));
            if (!touchedBefore.Contains((other, other.life)))
            {
                Begun.Add((this, life, other, other.life));
            }
        }
    }

    private bool Overlaps(TriggerBox other)
    {
        var gap = Vector2.Abs(centre - other.centre) - reach - other.reach;
        return gap.X <= 0 && gap.Y <= 0
            && !Separates(halfX, other) && !Separates(halfY, other) && !Separates(other.halfX, other) && !Separates(other.halfY, other);
    }

    /// <summary>Whether a line parallel to <paramref name="edge"/> fits between the two boxes.</summary>
    private bool Separates(Vector2 edge, TriggerBox other)
    {
        var axis = new Vector2(-edge.Y, edge.X);
        float Along(Vector2 vector) => MathF.Abs(Vector2.Dot(vector, axis));
        return Along(centre - other.centre) > Along(halfX) + Along(halfY) + Along(other.halfX) + Along(other.halfY);
    }
}
