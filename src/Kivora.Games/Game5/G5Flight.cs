namespace Kivora.Games.Game5;

/// <summary>One stretch of a ball's way, which begins with a sound.</summary>
/// <param name="Sound">What is heard as it begins.</param>
/// <param name="Scale">How large the ball is at its end.</param>
/// <param name="To">Where it ends, from the middle of the screen.</param>
/// <param name="Seconds">How long it takes.</param>
public sealed record G5Leg(string Sound, float Scale, Vector2 To, float Seconds = 0.3f);

/// <summary>A stroke of the child's racket and the ball's way from there.</summary>
/// <param name="WindUp">Where the racket swings back to; null for a hasty stroke.</param>
/// <param name="Reach">Where the opponent's racket goes during the last leg.</param>
/// <param name="Legs">The ball's way.</param>
public sealed record G5Flight(Vector2? WindUp, Vector2 Reach, G5Leg[] Legs)
{
    public const string BandHit = "band-hit1";
    public const string DiscHit1 = "disc-hit1";
    public const string DiscHit2 = "disc-hit2";

    public static readonly Vector2 ballStart = new(60, -270);
    public static readonly Vector2 FollowThrough = new(130, -220);
    public static readonly Vector2 EnemyRest = new(150, 380);

    private static readonly Vector2 ballFinish = new(0, 350);
    private static readonly Vector2 Backhand = new(-170, -350);
    private static readonly Vector2 Forehand = new(280, -350);
    private static readonly Vector2 ReachLeft = new(-30, 370);
    private static readonly Vector2 ReachRight = new(30, 370);

    /// <summary>The flights of a right letter, which all end on the opponent's racket.</summary>
    public static IReadOnlyList<G5Flight> Right { get; } =
    [
        new(
            Forehand,
            ReachLeft,
            [new(BandHit, 0.9f, new(-170, -90)), new(BandHit, 0.8f, new(-150, 210)), new(DiscHit2, 0.7f, ballFinish)]
        ),
        new(
            Backhand,
            ReachRight,
            [new(BandHit, 0.9f, new(220, -90)), new(BandHit, 0.8f, new(170, 210)), new(DiscHit2, 0.7f, ballFinish)]
        )
        {
            Goal = "goal2",
        },
        new(
            Forehand,
            ReachRight,
            [
                new(BandHit, 0.92f, new(-90, -140)),
                new(BandHit, 0.84f, new(-170, 160)),
                new(BandHit, 0.76f, new(-100, 260)),
                new(BandHit, 0.7f, ballFinish),
            ]
        ),
        new(Forehand, ReachRight, [new(BandHit, 0.92f, new(-110, 180)), new(BandHit, 0.7f, ballFinish)]),
        new(Forehand, ReachRight, [new(BandHit, 0.92f, new(120, 180)), new(BandHit, 0.7f, ballFinish)]),
        new(Forehand, ReachRight, [new(BandHit, 0.7f, ballFinish, 0.6f)]) { ReachSeconds = 0.6f, ReturnSeconds = 0.3f },
    ];

    /// <summary>The flights of a wrong letter: off the table's sides, or back from the net.</summary>
    public static IReadOnlyList<G5Flight> Wrong { get; } =
    [
        new(
            Forehand,
            ReachRight,
            [
                new(BandHit, 0.9f, new(-200, -100)),
                new(DiscHit2, 0.8f, new(-330, 120)),
                new(DiscHit2, 0.7f, new(-470, 190)),
            ]
        ),
        Hasty(ReachLeft, DiscHit1, new(-140, 50), new(-260, -130)),
        Hasty(ReachRight, DiscHit2, new(300, 160), new(470, 240)),
        Hasty(ReachLeft, DiscHit1, new(170, 50), new(300, -120)),
        Hasty(ReachLeft, DiscHit1, new(-290, 170), new(-460, 260)),
        new(
            Forehand,
            ReachRight,
            [new(BandHit, 0.9f, new(240, -100)), new(DiscHit2, 0.8f, new(340, 110)), new(DiscHit2, 0.7f, new(480, 170))]
        ),
    ];

    /// <summary>What is heard when a right flight arrives.</summary>
    public string Goal { get; private init; } = "goal1";

    /// <summary>What is heard when the opponent's racket gets to its reach.</summary>
    public string? ReachSound { get; private init; }

    public float ReachSeconds { get; private init; } = 0.3f;
    public float ReturnSeconds { get; private init; } = 0.15f;

    private static G5Flight Hasty(Vector2 reach, string bounce, Vector2 first, Vector2 last) =>
        new(WindUp: null, reach, [new(BandHit, 0.9f, first, 0.4f), new(bounce, 0.8f, last, 0.4f)])
        {
            ReachSound = DiscHit2,
        };
}
