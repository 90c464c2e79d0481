namespace Kivora.Games.Shared;

/// <summary>
/// The race track of the racing games, on a game's board: walls round the track off which the racers bounce, six
/// lanes, and the racers themselves. Lengths are the board's, from its middle; the grandstand above the track and the
/// grass below it take the rest of the board.
/// </summary>
public static class MoverTrack
{
    /// <summary>A racer's side at scale 1: most of a lane's height, so that even a full track shows big racers.</summary>
    public const float RacerSize = 200;

    /// <summary>The part of its picture that a racer's round body fills.</summary>
    private const float BodyShare = 0.86f;

    public const int Lanes = 6;

    // The inner edges of the track's tyre walls and kerbs, as its picture draws them: six lanes of 220, with the
    // grandstand above them and the grass below.
    public const float Left = -470;
    public const float Right = 470;
    public const float Top = 630;
    public const float Bottom = -690;

    /// <summary>Neither rubs nor loses speed at a bounce, so that a racer never stops and never leaves the track.</summary>
    public static readonly PhysicsMaterial Bouncy = new(Friction: 0, Bounciness: 1);

    /// <summary>The height of the middle of a lane, the top lane first.</summary>
    public static float LaneY(int lane) => Top - (Top - Bottom) * (lane + 0.5f) / Lanes;

    /// <summary>Puts the walls round the track on the board and returns the layer that the racers go on.</summary>
    public static Node Build(Node board)
    {
        var walls = board.Add(new Node("Walls"));
        walls.Attach(
            new EdgeCollider2D
            {
                Material = Bouncy,
                Points = [new(Left, Top), new(Right, Top), new(Right, Bottom), new(Left, Bottom), new(Left, Top)],
            }
        );
        return board.Add(new Node("Racers"));
    }

    /// <summary>A racer, not yet set up: the screen gives it its look and its value, and its body where it moves.</summary>
    public static Mover Racer(Node into)
    {
        var node = into.Add(Ui.Node("Mover", RacerSize, RacerSize)).TakingHits();
        var image = node.Add(GameAssets.Icon(Mover.Names[0], RacerSize));
        image.Node.BlocksHits = false;
        node.Attach(new CircleCollider2D { Radius = RacerSize * BodyShare / 2, Material = Bouncy });
        var racer = node.Attach<Mover>();
        racer.image = image;
        node.OnPress(_ => racer.ButtonClick());
        return racer;
    }
}
