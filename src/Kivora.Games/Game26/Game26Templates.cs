using Kivora.Games.Shared;

namespace Kivora.Games.Game26;

/// <summary>Builds the line along which the photos come, the two hand buttons and the response bar.</summary>
internal static class Game26Templates
{
    private const float PhotoWidth = 600;
    private const float PhotoHeight = 660;
    private const float PictureSide = 540;
    private const float LineY = 610;
    private const float ButtonWidth = 420;
    private const float ButtonHeight = 450;
    private const float ButtonsY = -555;
    private const float ButtonsApart = 470;

    // Photos hang from the line by their peg: they come in from the left, stop in the middle and go off to the right.
    private static readonly Vector2[] Way =
    [
        new(-1000, 680),
        new(-520, 620),
        new(0, 590),
        new(520, 620),
        new(1000, 680),
    ];

    [Template("Game26")]
    private static Node Game() =>
        GameScreen.Build<Game26SceneController>(game =>
        {
            game.Scenery.Add(Backdrop.Cloud(-320, 700, 200));
            game.gameBoard.Add(Ui.Box(Color.Rgb(0x8A6A4A), 1200, 10).Named("Line").At(0, LineY));
            game.Frame = game.gameBoard.Add(Photo());
            foreach (var (i, place) in Way.Index())
                game.Points.Add(game.gameBoard.Add(Ui.Node($"Point{i}").At(place)));
            game.ResponseTimeObject = game.gameBoard.Add(QuestionTimeBar.Create().At(0, -235));
            game.buttonLeft = game.gameBoard.Add(
                ChoiceButton
                    .Showing(ButtonWidth, ButtonHeight, word: "")
                    .Named("buttonLeft")
                    .At(-ButtonsApart / 2, ButtonsY)
            );
            game.buttonRight = game.gameBoard.Add(
                ChoiceButton
                    .Showing(ButtonWidth, ButtonHeight, word: "")
                    .Named("buttonRight")
                    .At(ButtonsApart / 2, ButtonsY)
            );
            game.buttonLeft.OnClicked = _ => game.LeftClicked();
            game.buttonRight.OnClicked = _ => game.RightClicked();
        });

    /// <summary>A white print on a peg; it turns about the peg, which lies at its origin.</summary>
    private static Node Photo()
    {
        var photo = Ui.Node("Frame", PhotoWidth, PhotoHeight);
        photo.Pivot = new Vector2(0.5f, 1);
        var print = photo.Add(Ui.Card(PhotoWidth, PhotoHeight).Named("Print").Fill());
        var picture = print.Node.Add(Ui.Image(sprite: null).Named("Picture").Sized(PictureSide, PictureSide).At(0, 20));
        picture.KeepAspect = true;
        photo.Attach(new G26Photo { Picture = picture });
        photo.Add(Ui.Box(Palette.Reward.Face, 44, 80, 12).Named("Peg").Anchored(Anchor.Top).At(0, 20));
        return photo;
    }
}
