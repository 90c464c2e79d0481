using Kivora.Games.Shared.Jigsaw;

namespace Kivora.Games.Game154;

/// <summary>
/// The level's picture cut into pieces, each with its raised look and its shape, worked out on another thread from
/// the moment that the board is set up: worked out in one frame, they held it up for a quarter of a second. Whatever
/// needs them before they are handed back waits for the rest, so the game goes on alike however fast the thread is.
/// </summary>
internal sealed class G154Cutting(JigsawCut cut)
{
    private readonly Lazy<Outcome> outcome = new(() => Work(cut));

    /// <summary>Cuts on another thread, and calls <paramref name="done"/> at the start of a frame after the cut.</summary>
    public void Begin(BackgroundWork background, Action done) => background.Run(() => outcome.Value, _ => done());

    /// <summary>Waits for the pieces, or throws what cutting them threw.</summary>
    public Outcome Take() => outcome.Value;

    /// <summary>The cells of the cut, row by row from the top, and their looks in the same order; or why there are none.</summary>
    internal sealed record Outcome(PuzzleElement[] Cells, PieceLook[] Looks, int Columns, string? Failure)
    {
        public PieceLook LookAt(int row, int column) => Looks[column + row * Columns];
    }

    /// <summary>A piece's look on the board and the shape that takes the finger, both of its picture as it is drawn.</summary>
    internal readonly record struct PieceLook(Texture Raised, PieceShape Shape);

    private static Outcome Work(JigsawCut cut)
    {
        try
        {
            var cells = cut.Run();
            var looks = cells.Select(cell => LookOf(cell.texture!.AsDrawn())).ToArray();
            return new Outcome(cells, looks, cut.Columns, null);
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            return new Outcome([], [], cut.Columns, failure.Message);
        }
    }

    private static PieceLook LookOf(Texture drawn) => new(G154Bevel.Shaded(drawn), PieceShape.Of(drawn));
}
