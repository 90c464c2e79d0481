namespace Kivora.Games.Game108;

/// <summary>Lays out each question's rockets and planets, and judges the tapped planet.</summary>
public sealed class Game108GameManager : BaseGameManager<Game108GameViewModel>
{
    /// <summary>
    /// The first level's demonstration: rockets over the left and the right column of a 3 x 3 board, planets on their
    /// lines, and the free one in the middle.
    /// </summary>
    public static readonly G108Layout Demonstration = new([0, 2], [], [0, 2, 6, 4]);

    /// <summary>Whether the first level's demonstration has been shown, the game's first question.</summary>
    public bool HasDemonstrated { get; private set; }

    public bool NeedsDemonstration => gvm.Level == 1 && !HasDemonstrated;

    public void CreateQuestion()
    {
        BeginQuestion();
        gvm.Layout = NeedsDemonstration ? Demonstration : G108Layout.Draw(gvm.Row, Random);
        HasDemonstrated = true;
    }

    /// <summary>Judges a tap on a planet's cell; in the demonstration any planet is right.</summary>
    public bool CheckAnswer(int cell, bool isDemonstration) =>
        RecordAnswer(isDemonstration || cell == gvm.Layout!.CorrectPlanetIndex);

    /// <summary>The question's time ran out: a wrong answer.</summary>
    public void TimedOut() => RecordAnswer(false);

    // The demonstration uses the small board's cells and slots, so the first level must be played on it.
    protected override void Initialize()
    {
        if (gvm.Level == 1 && gvm.Row.RowCount != G108Slots.Smallest)
            throw new InvalidDataException(
                $"Game108Params: the first level's board must be 3 x 3, not {gvm.Row.RowCount}."
            );
    }
}
