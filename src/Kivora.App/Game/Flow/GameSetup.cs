namespace Kivora.App.Game;

/// <summary>How a game's screen comes and goes. The defaults are those of most games.</summary>
public sealed record GameSetup
{
    /// <summary>
    /// The setup of the board games: the board waits above the screen, the start screen leaves to the right, and the
    /// picture under the scenery, the same as the start screen's, leaves downward as the scenery comes in with the
    /// board.
    /// </summary>
    public static GameSetup Board =>
        new()
        {
            StartExit = ScreenAnimationSide.Right,
            BoardWaits = ScreenAnimationSide.Top,
            ScenerySlides = true,
            UnderlayLeavesBy = ScreenAnimationSide.Down,
        };

    /// <summary>The key of the instruction that the game opens with.</summary>
    public string Instruction { get; init; } = "instruction";

    /// <summary>The instruction's own words, where they are no text of a key of their own, such as an element of a list.</summary>
    public string? InstructionText { get; init; }

    /// <summary>The ink of the instruction and the countdown. One that would not read on white gives way to the theme's.</summary>
    public string ColorCode { get; init; } = "#FFFFFFFF";

    /// <summary>
    /// The picture behind the start screen: the game's own board with its pieces, all of them below the instruction
    /// (from <see cref="StartMove.PiecesTop"/> down), where the title and the instruction never cover them.
    /// </summary>
    public string StartPicture { get; init; } = GameScreen.Background;

    /// <summary>The first move, which a hand shows on the start picture, so that a child who cannot read sees what to do.</summary>
    public StartMove? FirstMove { get; init; }

    /// <summary>The side by which the start screen leaves.</summary>
    public ScreenAnimationSide StartExit { get; init; } = ScreenAnimationSide.Top;

    /// <summary>The side on which the question panel waits for the countdown's end; null if it stands in place.</summary>
    public ScreenAnimationSide? BoardWaits { get; init; } = ScreenAnimationSide.Down;

    /// <summary>Whether the scenery comes in with the question panel, over the start picture.</summary>
    public bool ScenerySlides { get; init; }

    /// <summary>The side by which the start picture under sliding scenery leaves as the board comes; null if it stays.</summary>
    public ScreenAnimationSide? UnderlayLeavesBy { get; init; }

    /// <summary>Whether the start picture under sliding scenery fades as the board comes, unless it leaves by a side.</summary>
    public bool UnderlayFades { get; init; }

    /// <summary>Pictures beyond the scenery that come in with the board or leave as it comes, from the back forwards.</summary>
    public IReadOnlyList<BackdropLayer> Layers { get; init; } = [];

    public float SlideSeconds { get; init; } = 0.5f;

    /// <summary>Whether the clock's last seconds are heard.</summary>
    public bool TimerSound { get; init; } = true;

    /// <summary>The seconds between the choice to leave and the hand-back to the caller.</summary>
    public float LeaveDelay { get; init; } = 0.5f;

    /// <summary>Whether the screen slides down as it closes.</summary>
    public bool SlidesAway { get; init; } = true;
}
