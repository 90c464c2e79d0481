namespace Kivora.Playtest;

/// <summary>Plays a clip and writes what the video player reports of it once it is prepared, and when it ends.</summary>
public sealed class VideoTest : Component
{
    public VideoPlayer videoPlayer = null!;
    public AudioSource audioSource = null!;
    public Image renderTexture = null!;

    protected override void OnStart()
    {
        videoPlayer.TargetImage = renderTexture;
        videoPlayer.AudioOutput = audioSource;
        videoPlayer.EndReached += EndReached;
        videoPlayer.Prepared += PrepareCompleted;
        videoPlayer.Prepare();
    }

    protected override void OnDestroy()
    {
        videoPlayer.EndReached -= EndReached;
        videoPlayer.Prepared -= PrepareCompleted;
    }

    private void PrepareCompleted(VideoPlayer player)
    {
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
        player.SkipOnDrop = true;
        World.Log.Info("INTRO PLAYING");
        player.Play();
        audioSource.Play();
    }

    private void EndReached(VideoPlayer player) => World.Log.Info("Intro Finished!");
}
