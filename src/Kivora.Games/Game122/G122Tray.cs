namespace Kivora.Games.Game122;

/// <summary>What becomes of a piece let go over the board.</summary>
public enum G122Drop
{
    /// <summary>It snaps into the slot, and pieces are still to come.</summary>
    Placed,

    /// <summary>It snaps into the slot, and it was the last piece.</summary>
    Finished,

    /// <summary>It goes back to the tray, and nothing is counted.</summary>
    Back,

    /// <summary>It was thrown from afar onto a slot that it cannot take: it shakes, goes back, and is counted wrong.</summary>
    Wrong,
}

/// <summary>
/// The tray's rules, apart from any node: which slot a piece let go at a place and a turn takes, and which are taken.
/// Places are on the screen, in pixels; turns in degrees counter-clockwise.
/// </summary>
public sealed class G122Tray(IReadOnlyList<Vector2> slots, IReadOnlyList<float> slotAngles, float screenWidth)
{
    /// <summary>How far from a slot's middle a piece may land and still take it.</summary>
    public float SnapDistance => screenWidth / 10;

    /// <summary>How far a piece must have been thrown for a landing on a slot that it cannot take to count as wrong.</summary>
    public float ThrowDistance => screenWidth / 3;

    private const float AngleTolerance = 10;

    private readonly bool[] taken = new bool[G122Figures.PieceCount];

    public int correctCount { get; private set; }

    public bool IsTaken(int slot) => taken[slot];

    /// <summary>Judges a piece let go, and takes its slot if it snaps; the slot is given for a snap, else -1.</summary>
    public (G122Drop Drop, int Slot) Drop(int piece, Vector2 at, float angle, Vector2 home)
    {
        var nearAny = slots.Any(slot => Vector2.Distance(slot, at) < SnapDistance);
        var target = Target(piece, at, angle);
        if (Vector2.Distance(slots[target], at) < SnapDistance)
        {
            if (taken[target] || !Fits(target, angle))
                return (G122Drop.Back, -1);
            taken[target] = true;
            correctCount++;
            return (correctCount == G122Figures.PieceCount ? G122Drop.Finished : G122Drop.Placed, target);
        }
        var isThrow = Vector2.Distance(home, at) >= ThrowDistance;
        return (isThrow && nearAny ? G122Drop.Wrong : G122Drop.Back, -1);
    }

    /// <summary>
    /// The slot a piece is tested against: its own, or its twin's where it lands on that one while it is free; on both,
    /// a free one, or the one whose turn it matches, the lower-numbered twin's being the first of 0 and 3, and the
    /// higher's of 1 and 4.
    /// </summary>
    public int Target(int piece, Vector2 at, float angle)
    {
        var twin = G122Figures.Twin(piece);
        if (twin < 0)
            return piece;
        var (first, second) = (Math.Min(piece, twin), Math.Max(piece, twin));
        var (onFirst, onSecond) = (IsOn(first, at), IsOn(second, at));
        var target = piece;
        if (onFirst && !taken[first])
            target = first;
        else if (onSecond && !taken[second])
            target = second;
        if (!onFirst || !onSecond)
            return target;
        if (taken[first])
            return second;
        if (taken[second])
            return first;
        var (tried, other) = first == 1 ? (second, first) : (first, second);
        if (Near(angle, slotAngles[tried], 360))
            return tried;
        return Near(angle, slotAngles[other], 360) ? other : target;
    }

    /// <summary>
    /// Whether a piece at that turn lies as the slot's does, each turn rounded to a whole degree: the square may be a
    /// quarter turn off, the parallelogram a half, the others not at all.
    /// </summary>
    public bool Fits(int slot, float angle)
    {
        var period = G122Figures.Kinds[slot] switch
        {
            G122Kind.Square => 90,
            G122Kind.Parallelogram => 180,
            _ => 360,
        };
        var (piece, wanted) = (
            MathF.Round(angle, MidpointRounding.ToEven),
            MathF.Round(slotAngles[slot], MidpointRounding.ToEven)
        );
        return Near(piece, wanted, period);
    }

    /// <summary>Whether two turns differ by less than the tolerance, either way round, after any whole periods.</summary>
    public static bool Near(float a, float b, float period)
    {
        var apart = ((a - b) % period + period) % period;
        return apart < AngleTolerance || period - apart < AngleTolerance;
    }

    private bool IsOn(int slot, Vector2 at) => Vector2.Distance(slots[slot], at) < SnapDistance;
}
