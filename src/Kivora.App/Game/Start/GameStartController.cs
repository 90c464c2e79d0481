/*
 * Runs the intro as one chain of tweens and timers, each step starting the next: slide in, wait
 * for the spoken instruction, swap icon and title for the counter, turn the dial twice, shrink the
 * counter, slide out. SetData has to come before OnStart's chain reaches AwaitInstruction, which
 * reads the model and the move it stores. The caller gets control back through the callback in
 * EndIntro.
 */
namespace Kivora.App.Game;

/// <summary>The screen that opens a game: it waits for the spoken instruction, counts down 3-2-1 and slides away.</summary>
public sealed class GameStartController : KRBaseComponent
{
    private const float SlideSeconds = 0.5f;
    private const float WaitForShortInstruction = 4.4f;
    private const float WaitForLongInstruction = 3.1f;
    private const float PopSeconds = 0.5f;
    private const float NumberSeconds = 0.6f;
    private const float TurnSeconds = 0.4f;

    /// <summary>The degrees between two numbers on the dial.</summary>
    internal const float DialStep = 120;

    private Action? instructionEnded;
    private ScreenAnimationSide exitSide;
    private HUDModel model = new();
    private StartMove? firstMove;

    public Image imgBackground { get; internal set; } = null!;
    public Image imgIcon { get; internal set; } = null!;
    public Text txtGameName { get; internal set; } = null!;
    public Node counter { get; internal set; } = null!;
    public Node dial { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    /// <summary>Sets the screen up, in the frame in which it is made.</summary>
    public void SetData(Sprite? background, Action? ended, ScreenAnimationSide side, HUDModel game, StartMove? move)
    {
        (imgBackground.Sprite, instructionEnded, exitSide, model, firstMove) = (background, ended, side, game, move);
        txtGameName.Value = game.gameName;
        // Colours the texts that hang under the dial at this moment, so the numbers must already
        // be built.
        foreach (var number in dial.FindAll<Text>())
            number.Color = GameInk.Of(game.colorCode);
    }

    protected override void OnStart() =>
        this.MoveAnchoredTo(Vector2.Zero, SlideSeconds)
            .From(ScreenAnimationSide.Right.Offset)
            .Ease(Ease.InBack)
            .Then(AwaitInstruction);

    private void AwaitInstruction()
    {
        Sounds.PlayGameStartBeginningSoundFX();
        firstMove?.Show(hand, World.ScreenSize.Y);
        var spoken = SpokenInstruction.Of(model);
        // The pause is added to the length of the speech: a long instruction of 6 seconds gives
        // 3.1 + 6 = 9.1 seconds, a short one of 2 gives 4.4 + 2 = 6.4.
        this.After((spoken.IsLong ? WaitForLongInstruction : WaitForShortInstruction) + spoken.Seconds, CountDown);
    }

    private void CountDown()
    {
        // The template builds the counter inactive, so it must be switched on before it can grow.
        counter.Active = true;
        foreach (var giving in new[] { imgIcon.Node, txtGameName.Node })
            giving.ScaleTo(0, PopSeconds).Ease(Ease.InBack);
        Sounds.PlayGameStartCountDown3SoundFX();
        counter.ScaleTo(1, PopSeconds).From(0).Ease(Ease.OutBack).Then(TurnToTwo);
    }

    private void TurnToTwo() => TurnDial().Then(Sounds.PlayGameStartCountDown2SoundFX).Then(TurnToOne);

    private void TurnToOne() => TurnDial().Then(Sounds.PlayGameStartCountDown1SoundFX).Then(HideCounter);

    /// <summary>
    /// The numbers sit at 0, 120 and 240 degrees, so turning by -120 brings "2" upright and a
    /// second turn brings "1". The delay leaves the current number standing for 0.6 seconds first.
    /// </summary>
    private Tween TurnDial() => dial.RotateBy(-DialStep, TurnSeconds).Delay(NumberSeconds).Ease(Ease.InOutQuart);

    private void HideCounter() => counter.ScaleTo(0, PopSeconds).Delay(NumberSeconds).Ease(Ease.InBack).Then(EndIntro);

    private void EndIntro()
    {
        Sounds.PlayGameStartStartedSoundFX();
        this.MoveAnchoredTo(exitSide.Offset, SlideSeconds).Then(Node.Destroy);
        // Called as the slide begins, not when it ends: the caller goes on while this screen is
        // still leaving, and the node is destroyed only after the slide.
        instructionEnded?.Invoke();
    }
}
