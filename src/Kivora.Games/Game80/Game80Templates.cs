namespace Kivora.Games.Game80;

/// <summary>Builds the locksmith's bench: the time bar, the key at the top, and the column of locks.</summary>
internal static class Game80Templates
{
    public const float TimeBarY = 745;
    public const float KeyY = 575;

    /// <summary>The middle of the column of locks: high enough that four end on the pegboard, above the bench and its tools.</summary>
    public const float LocksY = -70;

    private const float KeyHeight = 190;

    [Template("Game80")]
    private static Node Game() =>
        GameScreen.Build<Game80SceneController>(game =>
        {
            var board = game.gameBoard;
            game.responseTimeObject = board.Add(QuestionTimeBar.Create(820).At(0, TimeBarY));
            game.holePanel = board.Add(Ui.Node("Locks", 1080, 1100).At(0, LocksY));
            for (var i = 0; i < 4; i++)
                game.holeMainForAnswers.Add(game.holePanel.Add(Lock()));
            game.gear = board.Add(Key());
        });

    private static G80Gear Key()
    {
        var node = Ui.Node("Key", 1080, KeyHeight).At(0, KeyY).Inactive();
        var key = node.Attach<G80Gear>();
        key.blade = node.Add(GameAssets.Image("blade").Named("Blade").Sized(400, 60)).Node;
        for (var i = 0; i < G80Row.MostShapes; i++)
            key.keys.Add(node.Add(GameAssets.Image("piece-0").Named($"Piece{i + 1}")));
        key.RotationObject = node.Add(GameAssets.Image("bow").Named("Bow").Sized(G80Row.BowSize, G80Row.BowSize)).Node;
        return key;
    }

    private static G80Hole Lock()
    {
        var node = Ui.Node("Lock", 1040, G80Row.LockHeight).Inactive();
        var lockPiece = node.Attach<G80Hole>();
        lockPiece.plate = node.Add(GameAssets.Image("plate").Named("Plate").OnClick(lockPiece.ButtonClick));
        lockPiece.padlock = node.Add(GameAssets.Icon("padlock", 84).Named("Padlock"));
        for (var i = 0; i < G80Row.MostShapes; i++)
            lockPiece.holes.Add(node.Add(GameAssets.Image("hole-0").Named($"Hole{i + 1}")));
        return lockPiece;
    }
}
