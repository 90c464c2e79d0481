/*
 * Leads through the rating dialog as a chain of tweens, each step starting when the one before it
 * ends. OnStart walks the character in and Greet opens the balloon; a star sets rate, and the
 * button either closes the dialog or, for the best rating, goes on to Thank. Close ends in
 * WalkOut, which reports the rating, calls DidClose and destroys the node. The flag isThanking
 * tells the button's second press from its first.
 */
namespace Kivora.App.Account;

/// <summary>The child's character walks in and asks for one to five stars. Five lead on to the app's store page.</summary>
public sealed class RateUs : KRBaseComponent
{
    internal const int BestRate = 5;

    private const float DimAlpha = 0.86f;
    private const float PopSeconds = 0.5f;
    private const float Beat = 0.2f;

    internal readonly List<Node> stars = [];
    internal Image background = null!;
    internal Character character = null!;
    internal Vector2 characterMovePoint;
    internal Node balloon = null!;
    internal Node starsContainer = null!;
    internal Text header = null!;
    internal Text description = null!;
    internal SlabButton nextButton = null!;

    private Vector2 characterStartPos;
    private bool isThanking;
    private int rate;

    /// <summary>Called once the dialog has left; true asks for the store page.</summary>
    public Action<bool>? DidClose { get; set; }

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    /// <summary>Asks for a rating, provided that the app has a store page to which it can lead.</summary>
    public static void Ask(IHasNode parent)
    {
        var storePage = KRConfigManager.instance.urlsConfig.storePageURL;
        if (storePage.Length == 0)
            return;

        Templates.Instantiate<RateUs>(nameof(RateUs), parent).DidClose = goesToStore =>
        {
            if (goesToStore && !World.Current.Links.Open(storePage))
                KRLogManager.Warning("The store page could not be opened.");
        };
    }

    internal void DidClickOnStar(int chosen)
    {
        rate = chosen;
        nextButton.Interactable = true;
        Sounds.PlayGeneralButtonSoundFX();
        // Stars count from index 0, so a rate of 3 lights 0, 1 and 2 and puts out the others,
        // which lets a lower choice replace a higher one.
        foreach (var (index, star) in stars.Index())
            star.Active = index < rate;
    }

    internal void DidClickOnRate()
    {
        // One to four stars close at the first press without asking for the store. Five stars pass
        // by here once; at the second press isThanking is true, and so is the value given to
        // Close.
        if (isThanking || rate < BestRate)
        {
            Close(shouldOpenApp: isThanking);
            return;
        }

        // The second press leaves the app, so it must wait until the balloon has said so.
        (isThanking, Node.Interactable) = (true, false);
        // Thank changes the texts once the balloon has shrunk away, and only then takes presses
        // again.
        Scale(balloon, 0).Then(Thank);
    }

    internal void Close(bool shouldOpenApp)
    {
        Node.Interactable = false;
        Sounds.PlayBackSoundFX();
        background.AlphaTo(0, PopSeconds);
        // The balloon may still be growing from Greet or Thank, and that tween would pull against
        // the shrinking one.
        balloon.CancelTweens();
        Scale(balloon, 0, seconds: 0.3f).Then(() => WalkOut(shouldOpenApp));
    }

    protected override void OnStart()
    {
        // Kept because WalkOut sends the character back to where it came from.
        characterStartPos = character.Node.AnchoredPosition;
        background.AlphaTo(DimAlpha, 0.3f).Delay(0.1f);
        character.MoveAnchoredTo(characterMovePoint, 1).Delay(Beat).Ease(Ease.InOutBack).Then(Greet);
    }

    private static Tween Scale(IHasNode piece, float to, float seconds = PopSeconds) =>
        piece.ScaleTo(to, seconds).Ease(Ease.OutBack);

    private void Greet()
    {
        character.PlayLeftArmWave();
        Sounds.PlayMenuOpenSoundFX();
        Scale(balloon, 1).Delay(Beat).Then(() => Scale(nextButton, 1));
    }

    private void Thank()
    {
        header.Value = Texts.Get("kRateUsHeader2");
        nextButton.Label!.Value = Texts.Get("kRateUsButton2");
        (description.Node.Active, starsContainer.Active, Node.Interactable) = (true, false, true);
        Scale(balloon, 1);
    }

    private void WalkOut(bool shouldOpenApp)
    {
        balloon.Active = false;
        Scale(nextButton, 0).Then(() => nextButton.Node.Active = false);
        character.MoveAnchoredTo(characterStartPos, PopSeconds).Delay(Beat).Ease(Ease.InOutBack).Then(Report);

        void Report()
        {
            // A rate of 0 means that no star was chosen, so there is nothing to send. A chosen
            // rate is sent even when the dialog is left by its close button, and success and
            // failure both end in Finish, so a failed request does not keep the dialog open.
            if (rate == 0)
                Finish();
            else
                HTTPAPI
                    .instance.UserRated(KRProfileViewModel.instance.Child.userId, rate)
                    .Then(this, _ => Finish(), Finish);
        }

        void Finish()
        {
            DidClose?.Invoke(shouldOpenApp);
            Node.Destroy();
        }
    }
}
