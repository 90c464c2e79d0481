/*
 * Builds a screen with a video player, a sound source and a picture, then prepares the clip and
 * starts it once the player says it is ready. Open fills the three public fields, and OnStart
 * wires them together, so a test attached in another way must have them set first. What the player
 * reports goes to the world's log, which a caller can listen to.
 */
namespace Kivora.Playtest;

/// <summary>Plays a clip and writes what the video player reports of it once it is prepared, and when it ends.</summary>
public sealed class VideoTest : Component
{
    public VideoPlayer videoPlayer = null!;
    public AudioSource audioSource = null!;
    public Image renderTexture = null!;

    /// <summary>A screen-sized test of the clip at <paramref name="source"/>: the picture kept whole on black.</summary>
    public static VideoTest Open(Node parent, string source)
    {
        var screen = parent.Add(new Node("VideoTest")).Sized(1080, 1920);
        // A clip of 16:9 fills 1080 x 607.5 of the screen, and this black shows above and below
        // it.
        screen.Attach(new Image { Color = Color.Black });
        return screen.Attach(
            new VideoTest
            {
                videoPlayer = screen.Attach(new VideoPlayer { Source = source }),
                audioSource = screen.Attach(new AudioSource()),
                renderTexture = screen
                    .Add(new Node("renderTexture"))
                    .Sized(1080, 1920)
                    .Attach(new Image { KeepAspect = true }),
            }
        );
    }

    protected override void OnStart()
    {
        videoPlayer.TargetImage = renderTexture;
        videoPlayer.AudioOutput = audioSource;
        // The handlers are added before Prepare is called, so that a clip that is ready at once is
        // not missed.
        videoPlayer.EndReached += EndReached;
        videoPlayer.Prepared += PrepareCompleted;
        videoPlayer.Prepare();
    }

    /// <summary>
    /// Takes the handlers off again, so that the player cannot call into a destroyed test.
    /// </summary>
    protected override void OnDestroy()
    {
        videoPlayer.EndReached -= EndReached;
        videoPlayer.Prepared -= PrepareCompleted;
    }

    private void PrepareCompleted(VideoPlayer player)
    {
        // These values are read before Play, so clock, frame and time show the state after
        // preparing.
        World.Log.Info($"Done Preparing Intro : {player.IsPrepared}");
        World.Log.Info($"CAN SET SKIP ON CFOP : {player.CanSetSkipOnDrop}");
        World.Log.Info($"canSetTime : {player.CanSetTime}");
        World.Log.Info($"canSetTimeSource : {player.CanSetTimeSource}");
        World.Log.Info($"clockTime : {player.ClockTime}");
        World.Log.Info($"frame : {player.Frame}");
        World.Log.Info($"frameCount : {player.FrameCount}");
        World.Log.Info($"time : {player.Position}");
        World.Log.Info($"timeReference : {player.TimeReference}");
        World.Log.Info($"timeSource: {player.TimeSource}");
        // Set before playback starts, so that it holds from the first frame; the player may then
        // skip frames to keep up.
        player.SkipOnDrop = true;
        World.Log.Info("INTRO PLAYING");
        player.Play();
        audioSource.Play();
    }

    private void EndReached(VideoPlayer player) => World.Log.Info("Intro Finished!");
}
