namespace Kivora.Games.Game114;

/// <summary>A row of shapes and the blocks to choose from: one whose holes are the row, the others each a few holes off.</summary>
/// <param name="Shapes">The row's shapes, left to right, each kind once.</param>
/// <param name="Blocks">Each block's holes, left to right, the blocks from the top.</param>
/// <param name="Answer">The block whose holes are the row's shapes.</param>
public sealed record G114Question(IReadOnlyList<int> Shapes, IReadOnlyList<IReadOnlyList<int>> Blocks, int Answer)
{
    private static readonly int[] Kinds = [.. Enumerable.Range(1, G114Level.ShapeKinds)];

    /// <summary>
    /// Draws a question of the level's counts. A wrong block changes exactly the level's number of holes, each to a
    /// shape that the block does not hold yet, and leaves one place of the row, the same in every block, as it is: so
    /// every two blocks share a hole, and no draw ever has to be made again.
    /// </summary>
    public static G114Question Draw(G114Level level, RandomSource random)
    {
        var shapes = random.Draw(Kinds, level.ShapeCount);
        var answer = random.Range(0, level.BlockCount);
        var kept = random.Range(0, shapes.Count);
        var changeable = Enumerable.Range(0, shapes.Count).Where(place => place != kept).ToList();
        var blocks = new List<IReadOnlyList<int>>();
        for (var block = 0; block < level.BlockCount; block++)
        {
            var holes = shapes.ToList();
            if (block != answer)
            {
                foreach (var place in random.Draw(changeable, level.DifferentHoleCount))
                    holes[place] = random.Pick([.. Kinds.Except(holes)]);
            }
            blocks.Add(holes);
        }
        return new G114Question(shapes, blocks, answer);
    }
}
