namespace Kivora.App.Progress;

/// <summary>The child's avatar: it dresses in what the chosen profile wears, blinks by itself, and waves and speaks when told.</summary>
public sealed class Character : KRBaseComponent
{
    private const float LeastSecondsBetweenBlinks = 2.5f;
    private const float MostSecondsBetweenBlinks = 10;
    private const int Mood = (int)CharacterMod.Happy;

    private readonly CharacterRig rig = new();
    private Animator headAnimator = null!;
    private Animator? leftArmAnimator;
    private Animator? rightArmAnimator;
    private Animator mouthAnimator = null!;
    private bool isStill;

    /// <summary>An item that it shows over whatever the child wears.</summary>
    private AvatarItem? triedOn;

    /// <summary>The pictures on show, from back to front.</summary>
    public IEnumerable<Sprite> Pieces =>
        rig.Images.Where(image => image.Node.Active).Select(image => image.Sprite).OfType<Sprite>();

    private static List<AvatarItem> WornItems =>
        KRProfileViewModel.instance.myProfile?.avatar.itemList is { Count: > 0 } worn
            ? worn
            : Outfit.CreateDefaultItems();

    /// <summary>
    /// The child as it would look in an item: what it wears, with the item put on. It stands still and follows the
    /// child's outfit as it changes.
    /// </summary>
    public static Character TryingOn(AvatarItem item, float height)
    {
        var character = Create(height, isStill: true);
        character.Node.Name = "TriedOn";
        character.triedOn = item;
        character.WearCurrentItems();
        return character;
    }

    /// <summary>A whole child in a loose node two thirds as wide as it is high; the top tenth is room for hats.</summary>
    public static Character Create(float height = 900) => Create(height, isStill: false);

    private static Character Create(float height, bool isStill)
    {
        var character = new Character();
        var rig = character.rig;
        var scale = height / rig.Figure.Height;
        Ui.Node(nameof(Character), rig.Figure.Width * scale, height)
            .Attach(character)
            .Node.Add(rig.Figure.Scaled(scale));

        character.headAnimator = CharacterMotion.Eyes(rig);
        character.mouthAnimator = CharacterMotion.Mouth(rig);
        character.isStill = isStill;
        if (!isStill)
        {
            character.leftArmAnimator = CharacterMotion.Arm(rig, CharacterRig.Left);
            character.rightArmAnimator = CharacterMotion.Arm(rig, CharacterRig.Right);
            CharacterMotion.Sway(rig);
        }

        character.WearCurrentItems();
        return character;
    }

    /// <summary>Raises the child's own left arm, which is on the right of the screen.</summary>
    public void PlayLeftArmWave() => leftArmAnimator?.Play(CharacterMotion.Wave);

    public void PlayRightArmWave() => rightArmAnimator?.Play(CharacterMotion.Wave);

    public void StartSpeaking() => mouthAnimator.Play(CharacterMotion.Speaking);

    public void StopSpeaking() => mouthAnimator.Play(CharacterMotion.MouthIdle);

    public void WearCurrentItems() => Wear(triedOn is null ? WornItems : Outfit.With(WornItems, triedOn));

    /// <summary>Shows an outfit, whoever owns it. Of two items on one layer the later is seen.</summary>
    public void Wear(IReadOnlyList<AvatarItem> outfit)
    {
        var before = Pieces.ToList();
        foreach (var image in rig.Images)
            image.Node.Active = false;

        Show("mouth", $"mouth-{Mood}");
        foreach (var item in outfit)
            Draw(item);
        if (outfit.Any(item => Outfit.HidesHair(item.catId)))
        {
            Show("hair", null);
            Show("forehead", null);
        }

        // Trying on the whole store should not keep the whole store in memory.
        foreach (var sprite in before.Except(Pieces))
            sprite.Release();
    }

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.CharacterWoreNewItems, WearCurrentItems);
        if (!isStill)
            PlayTwinkle();
    }

    private void Draw(AvatarItem item)
    {
        if (item.catId == CharacterItemCategory.EyeColor)
        {
            Show("eyeball", $"eyeball-{Mood}");
            rig.Layer("eyeball").Single().Color = item.description.ToColor();
        }

        foreach (var (number, layer) in rig.PiecesOf(item.catId).Index())
            Show(layer, layer == "eyes" ? $"item{item.id}_{number}_{Mood}" : $"item{item.id}_{number}");
    }

    private void Show(string layer, string? picture)
    {
        var sprite = picture is null ? null : Art.Sprite($"avatar/{picture}");
        foreach (var image in rig.Layer(layer))
            (image.Sprite, image.Node.Active) = (sprite, sprite is not null);
    }

    private void PlayTwinkle() =>
        Later(
            Random.Range(LeastSecondsBetweenBlinks, MostSecondsBetweenBlinks),
            () =>
            {
                headAnimator.Play(CharacterMotion.Winking);
                PlayTwinkle();
            }
        );
}
