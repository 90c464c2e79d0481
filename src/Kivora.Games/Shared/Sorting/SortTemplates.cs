namespace Kivora.Games.Shared.Sorting;

/// <summary>What a sorting puzzle's screen holds around its holders: the undo and restart buttons, the coin bonus between them, and the hand.</summary>
public static class SortTemplates
{
    private const float BarY = -680;
    private const float ButtonX = 380;
    private const float ButtonSize = 150;
    private const float BonusSize = 118;
    private const float BonusCardWidth = 300;

    /// <summary>Fills a sorting puzzle's board, leaving the holders to the game.</summary>
    public static void Board<TViewModel, THolder>(SortScene<TViewModel, THolder> game, CoinBonusSettings? bonus = null)
        where TViewModel : BaseGameViewModel, ISortViewModel, new()
        where THolder : Component, ISortHolder
    {
        var board = game.gameBoard;
        game.holders = board.Add(Ui.Node("Holders").At(SortScene<TViewModel, THolder>.BoardMiddle));
        game.undoButton = board.Add(
            Ui.RoundButton("theme/glyph-back", Palette.Choice, game.UndoClicked, ButtonSize).At(-ButtonX, BarY)
        );
        game.restartButton = board.Add(
            Ui.RoundButton("theme/glyph-replay", Palette.Accent, game.RestartClicked, ButtonSize).At(ButtonX, BarY)
        );
        var bonusCard = board.Add(Ui.Pill(BonusCardWidth, BonusSize + 30).At(0, BarY)).Node;
        game.bonusPanel = bonusCard.Add(CoinBonus.Create(bonus, BonusSize));
        game.hand = board.Add(HintHand.Create());
    }
}
