/*
 * Plays the opening of a reward chest as one chain of timed steps. Open makes the screen from its
 * template, sets the item and keeps the callback; OnStart then joins five iterators into a single
 * routine. In turn they pop up and shake the chest, open it, lift the item out, unlock it, and
 * send it to the store's menu item. Each step relies on the positions, scales and active flags
 * that the one before it left, so their order matters.
 */
namespace Kivora.App.Progress;

/// <summary>The second reward of a day: a chest gives up an item, whose lock opens and which flies into the store.</summary>
public sealed class StoreAward : RewardScreen
{
    private const float WobblingSeconds = 2;
    private const float AdmiringSeconds = 2;

    /// <summary>How high the item rises out of the chest.</summary>
    private static readonly Vector2 AwardPath = new(0, 300);

    public Action? AwardClosed { get; set; }

    internal Node Shine { get; set; } = null!;
    internal Image Chest { get; set; } = null!;
    internal Node ChestFront { get; set; } = null!;
    internal Node AwardPanel { get; set; } = null!;
    internal Image AwardImage { get; set; } = null!;
    internal Node BlackMask { get; set; } = null!;
    internal Node ChestLockBody { get; set; } = null!;
    internal Node ChestLock { get; set; } = null!;
    internal ParticleEmitter ShineParticle { get; set; } = null!;
    internal Text Heading { get; set; } = null!;
    internal Node Caption { get; set; } = null!;
    internal RewardDelivery MenuItem { get; set; } = null!;

    /// <summary>Opens the chest of an item, which comes out on the child's own avatar when it is known, else as its picture.</summary>
    public static StoreAward Open(IHasNode parent, Sprite? item, AvatarItem? award, Action? closed)
    {
        // The sprite is set even when an avatar item is given; ShowOnAvatar then hides that
        // picture and puts the avatar in its place.
        var screen = Templates.Instantiate<StoreAward>("StoreAward", parent);
        screen.SetData(item);
        if (award is not null)
            screen.ShowOnAvatar(award);
        screen.AwardClosed = closed;
        return screen;
    }

    public void SetData(Sprite? awardSprite) => AwardImage.Sprite = awardSprite;

    private void ShowOnAvatar(AvatarItem award)
    {
        const float size = AwardTemplates.MedalInside - 20;
        AwardImage.Node.Active = false;
        var onAvatar = AwardImage.Node.Parent!.Add(ItemOnAvatar.Create(award, size, size, Shape.Round)).Node;
        // Placed directly above the hidden picture and so still below the dark cover and the lock;
        // left as the last child, it would hide both.
        onAvatar.SiblingIndex = AwardImage.Node.SiblingIndex + 1;
    }

    /// <summary>
    /// The iterators are lazy, so the body of each begins only when the one before it has run out.
    /// </summary>
    protected override void OnStart() =>
        StartRoutine(StartAnimation().Concat(OpenChest()).Concat(AwardTween()).Concat(Unlock()).Concat(Deliver()));

    private IEnumerable<Wait> StartAnimation()
    {
        // The open chest's sprite is asked for here, some seconds before OpenChest swaps it in.
        Art.Sprite(RewardArt.Area + "chest-open")?.Expect();
        Background.AlphaTo(DimAlpha, 0.5f).Delay(SlideDelay);
        Sounds.PlayChestOpenSoundFX();
        yield return PopUp(Content, 0.5f).UntilOver();
        yield return PopUp(Shine, 0.3f).UntilOver();
        // Rattle returns at once and repeats itself without end, so the wait below sets how long
        // the shaking lasts, and OpenChest has to stop it.
        Chest.Node.Rattle(secondsEach: 0.07f, rest: 1);
        yield return Wait.Seconds(WobblingSeconds);
    }

    private IEnumerable<Wait> OpenChest()
    {
        KRProfileViewModel.instance.UpdateMenuNotifications((int)MenuTab.Store, 1);
        // Cancelling ends the repeating rattle, but may catch the chest in mid-swing, which is why
        // it is turned back to 0 next.
        Chest.CancelTweens();

        // The front is laid over it upright.
        Chest.Turned(0);
        // The chest shrinks to half its size and the sprite changes at that point, so the swap is
        // hidden in the motion. The front then starts at the same half size and grows with the
        // same time and ease, which keeps the two aligned.
        yield return Chest.ScaleTo(0.5f, 0.2f).Ease(Ease.OutBack).UntilOver();

        Chest.Sprite = Art.Sprite(RewardArt.Area + "chest-open");
        ChestFront.Scaled(0.5f).Active = true;
        ChestFront.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        Feedback.Sparkle(Content, radius: 520);
        yield return Chest.ScaleTo(1, 0.2f).Ease(Ease.OutBack).UntilOver();
    }

    private IEnumerable<Wait> AwardTween()
    {
        // Rise and growth both take 0.6 seconds, so waiting for the move covers both.
        AwardPanel.Scaled(0).Active = true;
        AwardPanel.ScaleTo(1.2f, 0.6f);
        yield return AwardPanel.MoveLocalTo(AwardPath, 0.6f).UntilOver();

        // At the top of its rise the item moves in front of everything, so it comes down before
        // the chest and not behind its front. The wait is on the chest's 0.5 seconds, which
        // outlast the item's 0.4.
        AwardPanel.BringToFront();
        AwardPanel.MoveLocalTo(Vector2.Zero, 0.4f).Ease(Ease.InCirc);
        AwardPanel.ScaleTo(1, 0.4f);
        ChestFront.ScaleTo(0, 0.5f);
        yield return Chest.ScaleTo(0, 0.5f).UntilOver();
        (Chest.Node.Active, ChestFront.Active) = (false, false);
    }

    private IEnumerable<Wait> Unlock()
    {
        Sounds.PlayItemUnlockedSoundFX();
        ChestLockBody.Scaled(0).Active = true;
        yield return ChestLockBody.ScaleTo(1, 0.3f).Delay(0.4f).Ease(Ease.InCirc).UntilOver();
        // A half turn about the upright axis flips the shackle over to the other side of its
        // pivot, so it looks swung open.
        yield return ChestLock.RotateBy(new Vector3(0, -180, 0), 0.2f).Delay(0.5f).Ease(Ease.InCirc).UntilOver();
        yield return Wait.Seconds(1);

        // The cover takes 2 seconds to fade, but only the lock's 0.35 are waited for, so the item
        // goes on brightening while Deliver begins.
        BlackMask.FadeTo(0, 2).Ease(Ease.InOutBack);
        yield return ChestLockBody.ScaleTo(0, 0.35f).UntilOver();
        ChestLockBody.Active = false;
    }

    private IEnumerable<Wait> Deliver()
    {
        ShineParticle.Node.Active = true;
        // Only the rate is set to 0, so no new glitter starts. The caption, the confetti and the
        // delivery are timed around the same 2 seconds.
        ShineParticle.After(AdmiringSeconds, () => ShineParticle.Rate = 0);
        Heading.Value = Texts.Get("kAwardUnlocked");
        PopUp(Caption, 0.3f);
        Feedback.Confetti(Content, AdmiringSeconds);
        // The delivery's own waits are passed on one by one, so the screen leaves only after they
        // are over.
        foreach (var wait in MenuItem.Collect(AwardPanel, Shine, after: AdmiringSeconds))
            yield return wait;

        Background.AlphaTo(0, 0.6f);
        // One and a half screen heights down takes the content wholly out of view before End is
        // given the callback.
        yield return Content.MoveYTo(-1.5f * World.ScreenSize.Y, 0.5f).Ease(Ease.InOutBack).UntilOver();
        End(AwardClosed);
    }
}
