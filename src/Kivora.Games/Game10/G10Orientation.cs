namespace Kivora.Games.Game10;

/// <summary>The side of the picture on which the mirror stands.</summary>
public enum G10MirrorSide
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>How a copy of the picture lies: first flipped left to right or not, then turned counter-clockwise.</summary>
/// <param name="Turn">Degrees from 0 to 359.</param>
/// <param name="IsFlipped">Whether left and right are swapped.</param>
public readonly record struct G10Orientation(int Turn, bool IsFlipped)
{
    public const int FullTurn = 360;

    /// <summary>A mirror undoes the turn; one above or below also stands the picture on its head.</summary>
    public static G10Orientation InMirror(G10MirrorSide side, int turn)
    {
        var headstand = side is G10MirrorSide.Top or G10MirrorSide.Bottom ? FullTurn / 2 : 0;
        return new((FullTurn + headstand - turn) % FullTurn, IsFlipped: true);
    }
}
