namespace Kivora.Games.Game77;

/// <summary>Builds the jungle: the branch and the target above, the rope area, and the four places for objects.</summary>
internal static class Game77Templates
{
    private const float BranchY = 650;
    private const float TargetY = 540;
    private const float TargetSize = 240;
    private const float ObjectY = -585;
    private const float ObjectSize = 220;

    /// <summary>The middle of the rope pictures, which all cover the area from the branch down to the objects.</summary>
    private const float RopesY = 85;

    private static readonly float[] PlaceX = [-390, -130, 130, 390];

    [Template("Game77")]
    private static Node Game() =>
        GameScreen.Build<Game77SceneController>(game =>
        {
            var board = game.gameBoard;
            var ropes = board.Add(Ui.Node("Ropes").At(0, RopesY));
            board.Add(GameAssets.Image("branch").Named("Branch").At(0, BranchY));
            game.Content = board.Add(GameAssets.Icon("q-1", TargetSize).Named("Target").At(0, TargetY));
            foreach (var x in PlaceX)
                game.Options.Add(board.Add(Option(ropes, x)));
            game.hand = board.Add(HintHand.Create());
        });

    private static G77Option Option(Node ropes, float x)
    {
        var place = Ui.Node("G77Option", ObjectSize, ObjectSize).At(x, ObjectY);
        var option = place.Attach<G77Option>();
        option.Rope = ropes.Add(GameAssets.Image("1-r-1").Named($"Rope{x}").Inactive());
        option.Content = place.Add(GameAssets.Icon("q-1-1", ObjectSize).Named("Object").Inactive());
        option.Content.OnClick(option.OnClick);
        return option;
    }
}
