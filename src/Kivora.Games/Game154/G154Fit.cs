namespace Kivora.Games.Game154;

/// <summary>
/// Where a jigsaw piece may go, in the frame of the board's paper: x to the right and y upward from its top-left
/// corner, so that rows run down to negative y.
/// </summary>
public static class G154Fit
{
    /// <summary>How near its place, as a share of a piece's side, a piece must be let go to lock there.</summary>
    public const float LockShare = 0.8f;

    /// <summary>How near the bar's top edge, or how far below the board, the corner of a piece let go takes it back into the bar.</summary>
    public const float BarReach = 230;

    public const float BelowBoard = -1150;

    /// <summary>The distance within which a piece locks: a share of the side of a piece of a square cut as wide as the paper.</summary>
    public static float Tolerance(float paperWidth, int pieceCount) => paperWidth / MathF.Sqrt(pieceCount) * LockShare;

    public static bool Locks(Vector2 at, Vector2 home, float tolerance) => Vector2.Distance(at, home) <= tolerance;

    /// <summary>Whether a piece let go with its corner at this height goes back into the bar whose top lies at <paramref name="barY"/>.</summary>
    public static bool ReturnsToBar(float y, float barY) => MathF.Abs(y - barY) <= BarReach || y <= BelowBoard;

    /// <summary>
    /// Whether <paramref name="other"/> is a true neighbour of <paramref name="moved"/> lying where it should, near
    /// enough, and if so how far the moved one must shift to fit it exactly. Along a neighbour below or to the left the
    /// gap must also point the right way; above or to the right only its size counts, which lets a child join a piece
    /// that was put on the wrong side, and fits it round to the right one.
    /// </summary>
    public static Vector2? Shift(G154Cell moved, Vector2 movedAt, G154Cell other, Vector2 otherAt)
    {
        var e = moved.Home - other.Home;
        var a = movedAt - otherAt;
        var fits = (other.Row - moved.Row, other.Column - moved.Column) switch
        {
            (1, 0) => Between(a.Y, e.Y) && MathF.Abs(a.X) < MathF.Abs(e.Y),
            (-1, 0) => Between(MathF.Abs(a.Y), MathF.Abs(e.Y)) && MathF.Abs(a.X) < MathF.Abs(e.Y),
            (0, 1) => Between(MathF.Abs(a.X), MathF.Abs(e.X)) && MathF.Abs(a.Y) < MathF.Abs(e.X),
            (0, -1) => Between(a.X, e.X) && MathF.Abs(a.Y) < MathF.Abs(e.X),
            _ => false,
        };
        return fits ? e - a : null;

        static bool Between(float gap, float side) => 0.6f * side < gap && gap < 1.4f * side;
    }

    /// <summary>
    /// The seconds each piece flies into the bar, the next one starting as it lands: 0.7 s for all of up to 4 pieces,
    /// growing evenly to 4 s for 64 and more.
    /// </summary>
    public static float FlightSeconds(int pieceCount)
    {
        var grown = Math.Clamp((pieceCount - 4) / 60f, 0, 1);
        return (0.7f + 3.3f * grown) / pieceCount;
    }
}

/// <summary>A piece's cell of the cut, and where its corner lies in the finished picture.</summary>
public readonly record struct G154Cell(int Row, int Column, Vector2 Home);
