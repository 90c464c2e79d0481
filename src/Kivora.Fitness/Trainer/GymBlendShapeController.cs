namespace Kivora.Fitness.Trainer;

/// <summary>
/// The trainer's living face: eyes that blink at a random rate, a mouth that moves while the trainer speaks and a
/// smile raised to a strength, all as weights of the face's morph targets, driven by tweens on the game's clock that
/// show where they are as often as the body is posed.
/// </summary>
public sealed class GymBlendShapeController : KRBaseComponent
{
    private const string Talk = "talk";
    private const string TalkFinish = "talkFinish";
    private const string SmileKey = "smile";
    private const string Blink = "blink";
    private const string BlinkLoop = "blinkLoop";
    private const int FewestBlinksAMinute = 12;
    private const int MostBlinksAMinute = 15;

    private readonly Dictionary<string, Tween> animIds = [];
    private Morph3D? face;
    private GymCharacterBlendShapeSettings settings = new();

    public bool IsTalking { get; private set; }

    public bool IsSmiling { get; private set; }

    public bool IsBlinking { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>How often a second the face shows where it is: as often as the body is posed.</summary>
    public float PosesASecond { get; set; } = TrainerTemplates.PosesASecond;

    /// <summary>The face's weight at a blend index, 0 to 100.</summary>
    public float Weight(int index) => face?[index] ?? 0;

    /// <summary>Takes the settings of a trainer other than the one the manager holds now, as a picture of it needs.</summary>
    public void Use(GymCharacterBlendShapeSettings faceSettings) => settings = faceSettings;

    /// <summary>Moves the mouth for so many seconds, then closes it.</summary>
    public void StartTalkingAnimation(float talkTime)
    {
        if (IsTalking)
            Cancel(Talk, TalkFinish);

        IsTalking = true;
        animIds[Talk] = this.Value(settings.TalkStartRate, settings.TalkFinishRate, settings.TalkingSpeed, Mouth)
            .PingPong()
            .Stepped(PosesASecond);
        animIds[TalkFinish] = this.After(
            talkTime,
            () =>
            {
                this.Value(Weight(settings.MouthBlendIndex), 0, settings.TalkingSpeed, Mouth).Stepped(PosesASecond);
                Cancel(Talk);
                IsTalking = false;
            }
        );
    }

    /// <summary>Raises the smile once to a strength, where it then stays.</summary>
    public void Smile(float smilePower)
    {
        if (IsSmiling)
        {
            Cancel(SmileKey);
            IsSmiling = false;
        }

        IsSmiling = true;
        animIds[SmileKey] = this.Value(0, smilePower, settings.SmileSpeed, SetSmile).Stepped(PosesASecond);
    }

    /// <summary>Blinks for ever, between these weights, or the settings' when the finish is -1.</summary>
    public void StartBlinking(int customStartRate, int customFinishRate)
    {
        if (IsBlinking)
        {
            Cancel(Blink, BlinkLoop);
            IsBlinking = false;
        }

        IsBlinking = true;
        var (from, to) =
            customFinishRate == -1
                ? (settings.BlinkStartRate, settings.BlinkFinishRate)
                : (customStartRate, customFinishRate);
        var blinksAMinute = World.Random.Range(FewestBlinksAMinute, MostBlinksAMinute + 1);
        animIds[BlinkLoop] = this.Every(
            60f / blinksAMinute,
            () => animIds[Blink] = this.Value(from, to, settings.BlinkSpeed, Eyes).PingPong(1).Stepped(PosesASecond)
        );
    }

    /// <summary>Resumes a paused face; otherwise starts a smile (a random one when it is not above 0) and blinking.</summary>
    public void Play(float smile)
    {
        if (IsPaused)
        {
            foreach (var tween in animIds.Values)
                tween.Resume();
            return;
        }

        if (!(smile > 0))
            smile = World.Random.Range(settings.SmileStartRate, settings.SmileFinishRate + 1);
        Smile(smile);
        StartBlinking(-1, -1);
    }

    /// <summary>Opens the eyes and holds every movement where it is.</summary>
    public void Pause()
    {
        Eyes(0);
        foreach (var tween in animIds.Values)
            tween.Pause();
        IsPaused = true;
    }

    public void DestroyAllTween()
    {
        foreach (var tween in animIds.Values)
            tween.Cancel();
        (IsTalking, IsSmiling, IsBlinking) = (false, false, false);
    }

    protected override void OnCreate()
    {
        face = Node.Find<Morph3D>(includeInactive: true);
        if (GymCharacterManager.instance.CurrentCharacter is > 0 and var trainer)
            settings = GymCharacterBlendShapeSettings.Read(
                GymConfigManager.instance.GetBlendShapeSettingsById(trainer)
            );
    }

    protected override void OnDestroy()
    {
        DestroyAllTween();
        base.OnDestroy();
    }

    private void Cancel(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            if (animIds.TryGetValue(key, out var tween))
                tween.Cancel();
        }
    }

    private void Mouth(float weight) => Set(settings.MouthBlendIndex, weight);

    private void Eyes(float weight) => Set(settings.EyeBlendIndex, weight);

    private void SetSmile(float weight) => Set(settings.SmileBlendIndex, weight);

    private void Set(int index, float weight)
    {
        if (face is not null)
            face[index] = weight;
    }
}
