/*
 * Each step measures the boxes in play, tests every pair of them once and gathers the news, and
 * only then calls the components' hooks. The contacts of this step and of the last are kept in two
 * sets, and comparing them tells a beginning from a continuation and an end. Solid pairs are
 * parted during the tests, sideways only, so listeners hear of a contact after the pushes.
 */
namespace Vantorin.Engine;

/// <summary>Finds the boxes that touch, parts the solid ones and tells their nodes.</summary>
internal sealed class Physics(Stage stage)
{
    // Solid boxes that were just pushed apart still count as touching within this gap.
    private const float Skin = 2;

    private readonly List<(Box Box, Rect Bounds)> present = [];
    private readonly List<(Contact Contact, ContactPhase Phase)> news = [];
    private HashSet<Contact> touching = [];
    private HashSet<Contact> touched = [];

    public List<Box> Boxes { get; } = [];

    public void Step()
    {
        (touched, touching) = (touching, touched);
        // After the swap this set still holds the contacts of two steps ago.
        touching.Clear();
        news.Clear();
        FindContacts();
        foreach (var contact in touched)
        {
            if (!touching.Contains(contact))
                news.Add((contact, ContactPhase.End));
        }

        // Both sides hear of a contact, even if the first shrinks or switches off in answer to it.
        foreach (var (contact, phase) in news)
        {
            Tell(contact.First, contact.Second, contact.IsSolid, phase);
            Tell(contact.Second, contact.First, contact.IsSolid, phase);
        }
    }

    private void FindContacts()
    {
        present.Clear();
        foreach (var box in Boxes)
        {
            // Bounds are taken once, so a push made during the tests shows only in the next step.
            if (box.Enabled && stage.IsDue(box) && box.Bounds is { IsEmpty: false } bounds)
                present.Add((box, bounds));
        }
        for (var i = 0; i < present.Count; i++)
        {
            for (var j = i + 1; j < present.Count; j++)
                Test(present[i], present[j]);
        }
    }

    private void Test((Box Box, Rect Bounds) first, (Box Box, Rect Bounds) second)
    {
        var contact = new Contact(first.Box, second.Box, !first.Box.IsTrigger && !second.Box.IsTrigger);
        if (first.Box.Node == second.Box.Node || !first.Bounds.Grown(contact.IsSolid ? Skin : 0).Overlaps(second.Bounds))
            return;
        touching.Add(contact);
        news.Add((contact, touched.Contains(contact) ? ContactPhase.Stay : ContactPhase.Begin));
        // Boxes apart by less than the skin touch but have no overlap, so nothing is pushed.
        if (contact.IsSolid && first.Bounds.Intersect(second.Bounds) is { IsEmpty: false } overlap)
            Separate(first.Box, second.Box, overlap.Size.X * (first.Bounds.Centre.X < second.Bounds.Centre.X ? -1 : 1));
    }

    /// <summary>
    /// With an overlap 10 wide and the first box on the left, the shift is -10: two bodies move by
    /// -5 and 5, a lone one takes all 10.
    /// </summary>
    private static void Separate(Box first, Box second, float firstShift)
    {
        var (firstBody, secondBody) = (first.Node.Get<Body>(), second.Node.Get<Body>());
        var share = firstBody is not null && secondBody is not null ? firstShift / 2 : firstShift;
        Push(firstBody, share);
        Push(secondBody, -share);
    }

    private static void Push(Body? body, float shift)
    {
        if (body is null)
            return;
        body.Node.WorldPosition += new Vector2(shift, 0);
        // Only speed against the push is lost; a body already leaving keeps its own.
        if (body.Velocity.X * shift < 0)
            body.Velocity = body.Velocity with { X = 0 };
    }

    private void Tell(Box box, Box other, bool solid, ContactPhase phase)
    {
        var (listeners, hook) = (box.Node.Components, solid ? FrameHooks.Bump : FrameHooks.Overlap);
        // Counting by index lets a listener add components to its node during the loop, which
        // would make a foreach throw.
        for (var i = 0; i < listeners.Count; i++)
        {
            if ((listeners[i].Hooks & hook) == 0 || !stage.IsDue(listeners[i]) || !other.Exists())
                continue;
            if (solid)
                stage.Guard(listeners[i], (other, phase), static (listener, news) => listener.OnBump(news.other, news.phase));
            else
                stage.Guard(listeners[i], (other, phase), static (listener, news) => listener.OnOverlap(news.other, news.phase));
        }
    }

    /// <summary>
    /// Solidity is part of equality, so a touching pair that turns from solid to trigger ends one
    /// contact and begins another.
    /// </summary>
    private readonly record struct Contact(Box First, Box Second, bool IsSolid);
}
