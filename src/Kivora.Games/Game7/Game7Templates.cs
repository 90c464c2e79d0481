/*
 * Builds the scene's nodes and hands them to the controller, which moves and switches them during
 * play. Game makes the parts that do not depend on the level; LayOutCards runs later, from the
 * controller's OnGameLoaded, because the grid needs the level and its words. The start button, the
 * question board and the card fronts begin inactive until their phase comes.
 */
namespace Kivora.Games.Game7;

/// <summary>Builds the beach hut with its cards, the parrot and the buttons.</summary>
internal static class Game7Templates
{
    private const float CardSpace = 10;
    private const float TallestCardShare = 0.7f;
    private const float LargestWord = 110;
    private const float ButtonsHeight = -790;

    private static readonly Tone CardBack = Tone.Of(Color.Rgb(0x17AFC4));

    /// <summary>Fills the area with the level's grid of face-down cards, all written in one size.</summary>
    public static List<G7WordCard> LayOutCards(Node area, G7Level level, IEnumerable<string> words)
    {
        var grid = new Vector2(level.ColumnCount, level.RowCount);
        // One space is added to the area because n cards have n - 1 spaces between them. In an
        // area of 960 by 780, two rows of two give a step of 485 by 395; the cap of 0.7 of the
        // width lowers 395 to 339.5, so a card measures 475 by 329.5.
        var step = (area.Size + new Vector2(CardSpace)) / grid;
        step.Y = Math.Min(step.Y, step.X * TallestCardShare);

        var size = step - new Vector2(CardSpace);
        area.AsGrid(size, CardSpace, level.ColumnCount, Anchor.Center);

        var cards = words.Select(word => area.Add(Card(word, size.X, size.Y))).ToList();
        // Fitted once all the cards exist, since one size has to suit every word. Half a step is
        // the limit where it is below 110: about 66 with six rows.
        cards.ConvertAll(card => card.Label).FitAlike(Math.Min(LargestWord, step.Y / 2));
        return cards;
    }

    [Template("Game7")]
    private static Node Game() =>
        GameScreen.Build<Game7SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Image("sailboat").At(260, -405).Drifting(-300, 14).Swaying());
            game.Question.Add(GameAssets.Image("hut").At(0, -20));
            game.GameArea = game.Question.Add(Ui.Node("GameArea", 960, 780).At(0, 75));

            var label = GameAssets.Text("ButtonText");
            // Lies at the height of the answer buttons and overlaps both, so it has to be switched
            // off once the questions start.
            game.StartButton = game.Question.Add(
                Ui.Button(label, Palette.Choice, game.StartQuestions, 620, 180, Glyphs.Play)
                    .Named("StartButton")
                    .At(0, ButtonsHeight)
                    .Inactive()
            );
            game.Question.Add(GameAssets.Image("perch").At(-400, -650));
            var parrot = game.Question.Add(GameAssets.Image("parrot").At(-400, -510).Swaying(3));
            AddQuestionBoard(game, parrot);
        });

    /// <summary>
    /// The parrot is passed in because it is not a child of the board: it shows while the board is
    /// still inactive, and the status line needs it for its bounce.
    /// </summary>
    private static void AddQuestionBoard(Game7SceneController game, Image parrot)
    {
        var board = game.QuestionBoard = game.Question.Add(Ui.Layer("QuestionBoard").Inactive());
        game.Status = board.Add(GameAssets.Image("bubble").At(110, -525)).Node.Attach<G7StatusLine>();
        game.Status.StatusText = game.Status.Node.Add(Ui.Figure("", 124, 540).At(24, 6));
        game.Status.Parrot = parrot;
        // The answers wear the choice blue and the accent violet: green and red belong to the verdicts.
        game.RightAnswer = board.Add(
            Reply("kYes", Palette.Choice, Glyphs.Tick, () => game.Reply(saysYes: true)).At(255, ButtonsHeight)
        );
        game.WrongAnswer = board.Add(
            Reply("kNo", Palette.Accent, Glyphs.Close, () => game.Reply(saysYes: false)).At(-255, ButtonsHeight)
        );
    }

    private static SlabButton Reply(string key, Tone tone, string glyph, Action onClick) =>
        Ui.Button(Texts.Get(key), tone, onClick, 450, 190, glyph);

    private static G7WordCard Card(string word, float width, float height)
    {
        const float corner = 28;
        var card = Ui.Node("G7WordCard", width, height).Attach<G7WordCard>();
        card.Back = card.Node.Add(Ui.Card(width, height, CardBack, corner)).Node;
        card.Back.Add(GameAssets.Icon("shell", height * 0.58f).At(0, Metrics.Edge / 2));
        // Inactive at first, so the card lies face down until Turn swaps the sides; the label is a
        // child of the front and hides with it.
        card.Front = card.Node.Add(Ui.Card(width, height, corner: corner).Inactive()).Node;
        card.Label = card.Front.Add(
            Ui.Figure(word, LargestWord, width * 0.88f).Sized(width * 0.88f, height).At(0, Metrics.Edge / 2)
        );
        return card;
    }
}
