using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game86;

/// <summary>
/// Balloons with numbers up to 100 drift down the sky; the child flies a little rocket into the balloon of the number
/// that is spoken. A wrong balloon blows the rocket up, and it comes back a moment later.
/// </summary>
public sealed class Game86SceneController : BalloonsScene<Game86GameManager>
{
    public static readonly BalloonsLook Look = new(
        "rocket-",
        FrameCount: 4,
        new Vector2(200, 300),
        HitPoint: new(0, 130)
    )
    {
        Flames = [new(0, -170)],
        FlameFrames = "flame-",
        FlameFrameCount = 4,
        ExplosionFrames = "boom-",
        ExplosionFrameCount = 5,
    };

    protected override GameSetup Setup =>
        new() { StartPicture = "startscreen", FirstMove = StartMove.Drag(370, 1620, 540, 1330) };

    protected override BalloonsVariant Variant { get; } =
        new()
        {
            RestAfterRight = 1,
            BurstSeconds = 0.5f,
            SpeakerLineSeconds = 0.22f,
            CountsEachBalloon = true,
            Explodes = true,
            Music = "background-sound",
            MusicVolume = 0.2f,
            MusicOnlyInPlay = true,
            SlideInSound = "LevelSlideIn",
            RightSound = "shining",
            TutorialSound = "ItemSuccess",
            WrongSound = "ItemFail",
        };
}
