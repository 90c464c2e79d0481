namespace Kivora.Fitness.Trainer;

/// <summary>
/// The trainer that stands in the fitness world: its body and the outfit it wears, moved as one by the body's clip
/// player, its face and its voice. The manager adds it to the body it has just made.
/// </summary>
public sealed class GymCharacterController : KRBaseComponent
{
    /// <summary>Clips whose name holds this are the first part of an exercise, played once.</summary>
    public const string FirstPartMark = "_1";

    private ClipPlayer player = null!;
    private GymBlendShapeController blend = null!;
    private Node? currentCostume;
    private bool isShown = true;

    /// <summary>The clip played last, which a replay starts again.</summary>
    public Clip? LastAnimation { get; private set; }

    public GymBlendShapeController Face => blend;

    public ClipPlayer Player => player;

    public Node? Costume => currentCostume;

    /// <summary>Puts on an outfit, taking off the one worn before; its bones follow the body's from now on.</summary>
    public void SetCostume(Node costume)
    {
        if (currentCostume is { IsAlive: true, Active: true } worn)
        {
            if (worn.TryGet<Skeleton>() is { } bones)
                player.Release(bones);
            worn.Destroy();
        }

        currentCostume = costume;
        costume.Active = true;
        if (costume.TryGet<Skeleton>() is { } skeleton)
            player.Drive(skeleton);
        ShowMeshes(isShown);
    }

    /// <summary>
    /// Plays a clip from its start, cutting off what played before. A first part plays once and then says so, on the
    /// clip's own clock: a pause holds that moment too, and a stop or the trainer's end cancels it.
    /// </summary>
    public void PlayAnimation(Clip clip)
    {
        StopAnimation();
        LastAnimation = clip;
        player.StepsASecond = blend.PosesASecond = PosesASecondOf(clip);
        player.Play(clip, loops: !IsFirstPart(clip));
        KRLogManager.Log($"Animation Play: {clip.Name}");
    }

    public void PauseAnimation() => player.Pause();

    public void UnpauseAnimation() => player.Resume();

    public void StopAnimation() => player.Stop();

    public void DestroyItself()
    {
        StopAnimation();
        Node.Destroy();
    }

    public void PlayBlends(float smile) => blend.Play(smile);

    public void PauseBlends() => blend.Pause();

    /// <summary>Speaks a line, the mouth moving for as long as it lasts.</summary>
    public void PlayVoice(string id, GymSpeechType type)
    {
        GymSpeechManager.instance.PlaySpeech(id, type);
        blend.StartTalkingAnimation(GymSpeechManager.instance.CurrentClipLenght);
    }

    public void PauseVoice() => KRSoundManager.instance.PauseGymVoice();

    public void UnpauseVoice() => KRSoundManager.instance.UnpauseGymVoice();

    public void StopVoice()
    {
        if (World.Optional<KRSoundManager>() is { IsAlive: true } sound)
            sound.StopGymVoice();
    }

    /// <summary>Shows or hides body and outfit; hidden, the trainer still moves.</summary>
    public void SetRendererStatus(bool status)
    {
        isShown = status;
        ShowMeshes(status);
    }

    /// <summary>The standing clip is posed at the gentler rate, every other at the exercise's.</summary>
    public static float PosesASecondOf(Clip clip) =>
        clip.Name == GymCharacterManager.IdleClip
            ? TrainerTemplates.StandingPosesASecond
            : TrainerTemplates.PosesASecond;

    public static bool IsFirstPart(Clip clip) => clip.Name.Contains(FirstPartMark, StringComparison.Ordinal);

    protected override void OnCreate()
    {
        blend = Node.Attach<GymBlendShapeController>();
        player =
            Node.Subtree(includeInactive: true)
                .Where(node => node.Name.Contains(TrainerTemplates.BodyName, StringComparison.Ordinal))
                .Select(node => node.TryGet<ClipPlayer>())
                .FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException($"The trainer {Node.Name} has no clip player on its body.");
        player.Ended += OnClipEnded;

        // Parts that overlap at the joints must hide one another pixel by pixel.
        Node.FindAbove<Stage3D>()?.DepthTested = true;
    }

    protected override void OnDestroy() => player.Ended -= OnClipEnded;

    private void OnClipEnded(Clip clip)
    {
        if (IsFirstPart(clip))
            Post(NotificationType.GymAnimationFirstPartEnded);
    }

    private void ShowMeshes(bool status)
    {
        foreach (var mesh in Node.FindAll<Mesh3D>(includeInactive: true))
            mesh.Enabled = status;
    }
}
