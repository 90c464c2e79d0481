namespace Kivora.App.Game;

/// <summary>The skeleton that every game's template starts from.</summary>
public static class GameScreen
{
    /// <summary>The usual name of a game's backdrop.</summary>
    public const string Background = "background";

    /// <summary>
    /// How long one unit of a layout drawn for a board 900 wide and 1536 high (on a screen 1920 high) is on ours, which
    /// is as wide as the screen.
    /// </summary>
    public const float DesignUnit = 1080f / 900f;

    /// <summary>A length of such a layout on our board.</summary>
    public static float Design(float units) => units * DesignUnit;

    /// <summary>Makes the scenery, the two panels and the board, and lets <paramref name="furnish"/> fill them.</summary>
    public static Node Build<TScene>(Action<TScene> furnish, string backdrop = Background)
        where TScene : BaseGameSceneController, new() =>
        Ui.Dim()
            .Node.With<TScene>(
                (scene, root) =>
                {
                    scene.Stage = root.Add(Ui.Layer("Stage"));
                    scene.Stage.Hidden = true;
                    scene.Stage.Interactable = false;
                    scene.Scenery = scene.Stage.Add(Backdrop.Picture(GameAssets.Sprite(backdrop))).Node;
                    scene.Question = scene.Stage.Add(Ui.Layer("Question"));
                    scene.gameBoard = scene.Question.Add(new Node("Board").Fill(0, Metrics.HudHeight, 0, 0));
                    scene.Answer = scene.Stage.Add(Ui.Layer("Answer").Inactive());
                    furnish(scene);
                }
            );
}
