namespace Kivora.Engine;

/// <summary>Compares the pairs that touch in a fixed step with those of the step before, and tells the colliders.</summary>
internal sealed class ContactTracker
{
    private readonly HashSet<Pair> noted = [];
    private readonly HashSet<Pair> entered = [];
    private List<(Pair Pair, Vector3 Point)> before = [];
    private List<(Pair Pair, Vector3 Point)> now = [];

    public void Note(Collider a, Collider b, Vector3 point)
    {
        var pair = new Pair(a, b, a.IsTrigger || b.IsTrigger);
        if (noted.Add(pair))
            now.Add((pair, point));
    }

    public void Report()
    {
        // Partings come first, so that whatever slides from one zone to the next ends up in the next.
        foreach (var (pair, point) in before)
        {
            if (!noted.Contains(pair) && entered.Remove(pair))
                pair.Tell(ContactPhase.Exit, point);
        }

        foreach (var (pair, point) in now)
        {
            // An earlier listener may have done away with one of the two.
            if (pair.A.IsRunning && pair.B.IsRunning)
                pair.Tell(entered.Add(pair) ? ContactPhase.Enter : ContactPhase.Stay, point);
        }

        (before, now) = (now, before);
        now.Clear();
        noted.Clear();
    }

    private readonly record struct Pair(Collider A, Collider B, bool IsTrigger)
    {
        public bool Equals(Pair other) =>
            IsTrigger == other.IsTrigger && ((A == other.A && B == other.B) || (A == other.B && B == other.A));

        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();

        public void Tell(ContactPhase phase, Vector3 point)
        {
            var (tellsA, tellsB) = (A.IsRunning, B.IsRunning);
            if (tellsA)
                A.Hear(phase, IsTrigger, new Contact(B, point));
            if (tellsB)
                B.Hear(phase, IsTrigger, new Contact(A, point));
        }
    }
}
