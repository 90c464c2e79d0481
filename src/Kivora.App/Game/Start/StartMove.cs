namespace Kivora.App.Game;

/// <summary>
/// A tap, or a drag from one place to another, on a start picture. Places are in the picture's own units, which are
/// the screen's, counted from its top left as its drawing counts them.
/// </summary>
public sealed record StartMove(Vector2 From, Vector2? To = null)
{
    /// <summary>Where the room for the pieces begins: the instruction card, as it is spoken, ends above it.</summary>
    public const float PiecesTop = 1000;

    public static StartMove Tap(float x, float y) => new(new Vector2(x, y));

    /// <summary>A tap at a place that the game's picture generator stored as the data [x, y] of that name.</summary>
    public static StartMove TapStored(string name)
    {
        var place = GameAssets.Data<double[]>(name);
        return Tap((float)place[0], (float)place[1]);
    }

    public static StartMove Drag(float fromX, float fromY, float toX, float toY) =>
        new(new Vector2(fromX, fromY), new Vector2(toX, toY));

    /// <summary>A drag that the game's picture generator stored as the data [fromX, fromY, toX, toY] of that name.</summary>
    public static StartMove DragStored(string name)
    {
        var drag = GameAssets.Data<double[]>(name);
        return Drag((float)drag[0], (float)drag[1], (float)drag[2], (float)drag[3]);
    }

    /// <summary>Shows the move with the hand, on a screen of that height.</summary>
    internal void Show(HintHand hand, float screenHeight)
    {
        Vector2 OnScreen(Vector2 place) => new(place.X, screenHeight - place.Y);
        if (To is { } to)
            hand.ShowDrag(OnScreen(From), OnScreen(to));
        else
            hand.ShowTap(OnScreen(From));
    }
}
