namespace Kivora.Games.Shared;

/// <summary>
/// The inks in which a game's own rules show an amount judged: the right amount typed, and the amount due that takes
/// a wrong one's place at once. A game with its own inks shows the amount due itself, so no ring is added round it.
/// </summary>
public sealed record AnswerInks(Color Right, Color Missed)
{
    /// <summary>The shops' bills and tills and the snow count: a right amount turns green, a wrong one gives way to the amount due in red.</summary>
    public static readonly AnswerInks Shop = new(Color.Parse("#40C431"), Color.Parse("#E22020"));
}
