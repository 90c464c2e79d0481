namespace Kivora.Games.Shared;

/// <summary>The screen of a game that first shows a pile of cards, and then slides on to ask about them.</summary>
public abstract class CardPileScene<TManager> : StandardGameScene<TManager>
    where TManager : BaseGameManager, new()
{
    /// <summary>The length of the slide from the showing to the asking.</summary>
    protected const float SwitchSeconds = 0.5f;

    private const float OpeningSeconds = 1;
    private const float BeforeShowing = 1;

    /// <summary>A twin of the scenery that leaves to the left whenever the board comes in from the right.</summary>
    public Node lowerBackground { get; internal set; } = null!;

    /// <summary>Whether an answer would count now.</summary>
    public bool isInteractable { get; protected set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartExit = ScreenAnimationSide.Left,
            BoardWaits = ScreenAnimationSide.Right,
            ScenerySlides = true,
            SlideSeconds = OpeningSeconds,
            TimerSound = false,
        };

    /// <summary>Draws the game's pictures and lays the pile on the board, which still waits beside the screen.</summary>
    protected abstract void DealPile();

    /// <summary>Begins to show the pile.</summary>
    protected abstract void ShowQuestion();

    protected override void OnCountdownEnded()
    {
        DealPile();
        SweepLowerBackground(from: Vector2.Zero, OpeningSeconds);
        SlideBoardIn();
    }

    protected sealed override void OnBoardArrived()
    {
        AllowPause();
        this.After(BeforeShowing, ShowQuestion);
    }

    protected void SweepLowerBackground(Vector2 from, float seconds) =>
        lowerBackground.MoveAnchoredTo(ScreenAnimationSide.Left.Offset, seconds).From(from);

    protected static void SlideInAgain(Node panel) =>
        panel.MoveAnchoredTo(Vector2.Zero, SwitchSeconds).From(ScreenAnimationSide.Right.Offset);

    protected void SaySecondInstruction() => GameAssets.Say($"game{gm.ViewModel.GameId}-voiceInstruction-2");
}
