namespace Kivora.Games.Game14;

/// <summary>Draws each question's shirt and asked features, and deals right tiles that share one and wrong ones that share none.</summary>
public sealed class Game14GameManager : BaseGameManager<Game14GameViewModel>
{
    private const int Kinds = 3;

    public void CreateQuestion()
    {
        var level = gvm.Row;
        gvm.selectionCount = Random.Range(level.MinSelectionCount, level.MaxSelectionCount + 1);
        gvm.unitScore = gvm.unitQuestionScore / gvm.selectionCount;

        // The shirt always has a pattern, so that a pattern sign never shows an empty swatch.
        var shape = Random.Range(0, Game14GameViewModel.ShapeCount);
        var pattern = Random.Range(1, Game14GameViewModel.PatternCount);
        var color = Random.Range(0, Game14GameViewModel.ColorCount);
        gvm.shirtShape = Game14GameViewModel.shapeAssets[shape];
        gvm.shirtPattern = Game14GameViewModel.patternAssets[pattern];
        gvm.shirtColor = Game14GameViewModel.colorCodes[color];

        gvm.puppetIndexList.Clear();
        gvm.puppetIndexList.UnionWith(Random.Draw(Enumerable.Range(0, Kinds), level.QuestionFeatureCount));
        gvm.currentShape = gvm.puppetIndexList.Contains(Game14GameViewModel.Shape) ? shape : -1;
        gvm.currentPattern = gvm.puppetIndexList.Contains(Game14GameViewModel.Pattern) ? pattern : -1;
        gvm.currentColor = gvm.puppetIndexList.Contains(Game14GameViewModel.Color) ? color : -1;

        // At least 15 tiles share even the rarest feature alone, and 56 share none of all three, which covers every level.
        var tiles =
            from c in Enumerable.Range(0, Game14GameViewModel.ColorCount)
            from p in Enumerable.Range(0, Game14GameViewModel.PatternCount)
            from s in Enumerable.Range(0, Game14GameViewModel.ShapeCount)
            select (c, p, s);
        var lookup = tiles.ToLookup(
            tile => Shares(tile.c, tile.p, tile.s),
            tile => Game14GameViewModel.TileName(tile.c, tile.p, tile.s)
        );
        gvm.rightAssets = Random.Draw(lookup[true], gvm.selectionCount);
        gvm.wrongAssets = Random.Draw(lookup[false], level.OptionCount - gvm.selectionCount);
        SetState(GameState.Question);
    }

    /// <summary>Counts a right tap, whose share of the question's score it adds.</summary>
    public void CountRightTile()
    {
        AddScore();
        CountRight();
        HudUpdater();
    }

    public void CountWrongTile()
    {
        CountWrong();
        HudUpdater();
    }

    /// <summary>The asked kinds that a tile shares with the shirt, in the order of the puppets.</summary>
    public IEnumerable<int> RelatedPuppets(string tile)
    {
        var (color, pattern, shape) = (tile[0] - '0', tile[1] - '0', tile[2] - '0');
        if (shape == gvm.currentShape)
            yield return Game14GameViewModel.Shape;
        if (pattern == gvm.currentPattern)
            yield return Game14GameViewModel.Pattern;
        if (color == gvm.currentColor)
            yield return Game14GameViewModel.Color;
    }

    private bool Shares(int color, int pattern, int shape) =>
        shape == gvm.currentShape || pattern == gvm.currentPattern || color == gvm.currentColor;
}
