namespace Kivora.Fitness.Trainer;

/// <summary>
/// Keeps the one trainer of the fitness module: loads the trainer and outfit of the profile, places it in the fitness
/// world, plays its clips by key, pauses and resumes it with the exercise, and passes on face and voice requests.
/// </summary>
public sealed class GymCharacterManager : KRSingleton<GymCharacterManager>
{
    public const string IdleClip = "-2";
    public const string SeatedClip = "-1";
    public const string StandingClip = "0";

    /// <summary>Where the trainer stands at rest, and how it is turned: facing the camera.</summary>
    public static readonly Vector3 RestPosition = new(0, -0.5f, 0);
    public static readonly Vector3 RestRotation = new(0, 180, 0);

    private readonly Dictionary<string, Clip> clips = [];
    private GymCharacterController? character;

    public string CharSuffix { get; private set; } = "";

    public int CurrentCharacter { get; private set; }

    public int CurrentCostume { get; private set; }

    public bool IsCharacterOnScreen { get; private set; }

    public bool IsCharacterCreated { get; private set; }

    /// <summary>The trainer that stands in the world now; none before a load has completed.</summary>
    public GymCharacterController? Character => character is { IsAlive: true } ? character : null;

    /// <summary>Makes sure that this trainer wears this outfit, then calls back; an outfit change builds it anew.</summary>
    public void LoadCharacter(int characterId, int costumeId, Action? onLoad)
    {
        if (Character is not null)
        {
            if (characterId == CurrentCharacter && costumeId == CurrentCostume)
            {
                onLoad?.Invoke();
                return;
            }

            DestroyCharacter();
        }

        (CurrentCharacter, CurrentCostume) = (characterId, costumeId);
        CharSuffix = GymConfigManager.instance.GetCharSuffixById(characterId);
        StartRoutine(
            KRAddressablesManager.instance.GymLoadCharacterAndCostume(
                characterId,
                costumeId,
                percent => GymConfigManager.instance.DownloadPercent = percent,
                templates =>
                {
                    // A load of other ids that a later request overtook answers that request, whose own load follows.
                    if (!OnCharacterAndCostumeLoaded(templates, characterId, costumeId))
                        return;
                    onLoad?.Invoke();
                }
            )
        );
    }

    public void DestroyCharacter()
    {
        Character?.DestroyItself();
        (IsCharacterOnScreen, IsCharacterCreated, character) = (false, false, null);
    }

    public void CharacterDefaultTransform() =>
        AdjustForAnimation(RestPosition, RestRotation, TrainerTemplates.RestScale);

    public void AdjustForAnimation(
        float posX,
        float posY,
        float posZ,
        float rotX,
        float rotY,
        float rotZ,
        float scale
    ) => AdjustForAnimation(new(posX, posY, posZ), new(rotX, rotY, rotZ), scale);

    public void AdjustForAnimation(Vector3 position, Vector3 rotation, float scale)
    {
        if (Character?.Node is not { } body)
            return;
        (body.LocalPosition3, body.EulerAngles, body.Scale3) = (position, rotation, new Vector3(scale));
    }

    /// <summary>Plays the clip of a key once it has loaded; without a key, the last clip again at once.</summary>
    public void PlayAnimation(string? animId)
    {
        if (animId is null)
        {
            PlayAnimation((Clip?)null);
            return;
        }

        KRAddressablesManager.instance.GymLoadAnimationClip(animId, data => PlayAnimation(ClipOf(data)));
    }

    /// <summary>Plays a clip loaded ahead; none replays the last.</summary>
    public void PlayAnimation(GymClipData? clip) => PlayAnimation(clip is null ? null : ClipOf(clip));

    public void PlayAnimation(Clip? clip)
    {
        if (Character is not { } trainer)
            return;
        if ((clip ?? trainer.LastAnimation) is { } played)
            trainer.PlayAnimation(played);
    }

    /// <summary>The pose before an exercise: seated for one done sitting, else standing.</summary>
    public void PlayExerciseIntroAnimation(string exerciseId) =>
        PlayAnimation(
            GymConfigManager.instance.GetAnimationDataById(exerciseId).ExerciseInfoAnimation
            == GymExerciseInfoAnimation.Standing
                ? StandingClip
                : SeatedClip
        );

    public void PlayExerciseTalkAnimation() => PlayAnimation(StandingClip);

    public void PlayIdleAnimation() => PlayAnimation(IdleClip);

    public void PlayBlends(float smile) => Character?.PlayBlends(smile);

    /// <summary>Holds movement, face and voice where they are.</summary>
    public void Pause()
    {
        Character?.PauseAnimation();
        Character?.PauseBlends();
        Character?.PauseVoice();
    }

    /// <summary>Ends the clip, holds the face, and pauses (not stops) the voice.</summary>
    public void Stop()
    {
        Character?.StopAnimation();
        Character?.PauseBlends();
        Character?.PauseVoice();
    }

    public void Unpause()
    {
        Character?.UnpauseAnimation();
        Character?.UnpauseVoice();
        Character?.PlayBlends(0);
    }

    public void PlayVoice(string id, GymSpeechType type) => Character?.PlayVoice(id, type);

    public void StopVoice() => Character?.StopVoice();

    public void SetRendererStatus(bool status)
    {
        IsCharacterOnScreen = status;
        Character?.SetRendererStatus(status);
    }

    protected override void OnCreate() => SubscribeToNotificationWithSelector(NotificationType.GymEnded, Forget);

    /// <summary>The trainer goes with the fitness root, under which it stands.</summary>
    private void Forget() => DestroyCharacter();

    private bool OnCharacterAndCostumeLoaded(IReadOnlyList<Template> templates, int characterId, int costumeId)
    {
        if (characterId != CurrentCharacter || costumeId != CurrentCostume || templates.Count < 2)
            return false;

        // A trainer that arrives after its module has closed has nowhere to stand.
        if (!GymSceneManager.instance.IsOpen)
            return false;

        var (body, costume) = templates[0].Name.Contains("Character", StringComparison.Ordinal)
            ? (templates[0], templates[1])
            : (templates[1], templates[0]);
        if (Character is null)
        {
            var made = body.Instantiate(GymSceneManager.instance.Controller.GameWorld);
            (made.LocalPosition3, made.EulerAngles) = (RestPosition, RestRotation);
            character = made.Attach<GymCharacterController>();
            (IsCharacterOnScreen, IsCharacterCreated) = (true, true);
        }

        var worn = costume.Instantiate(character!.Node);
        (worn.LocalPosition3, worn.EulerAngles) = (Vector3.Zero, Vector3.Zero);
        character.SetCostume(worn);
        return true;
    }

    private Clip ClipOf(GymClipData data)
    {
        if (!clips.TryGetValue(data.Key, out var clip))
            clips[data.Key] = clip = Clip.FromJson(data.Key, data.Json);
        return clip;
    }
}
