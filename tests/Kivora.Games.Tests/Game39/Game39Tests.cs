/*
 * Checks the picture-spelling game at three depths: letter splitting, picture cutting and
 * shuffling as plain functions, word drawing on a Game39GameManager without a scene, and whole
 * rounds tapped through a Game39SceneController. A scene test calls Open, which returns once the
 * game takes input, then taps letters found by Free and reads counts, score and node places back
 * from the controller. Between two words it calls NextWord, and after that it has to read the
 * manager's Word again, because the round has changed. Tests that need a game build their own rig
 * and dispose it, so counts and drawn words do not carry over between them.
 */
using System.Text;
using Kivora.Games.Game39;
using Kivora.Games.Shared.Spelling;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game39Tests
{
    /// <summary>
    /// The expected number counts letters as a reader sees them, not chars. Decomposed, "MAÇÃ"
    /// holds six chars (M, A, C, cedilla, A, tilde) and must still give four letters. "FUß" has
    /// nothing to decompose and stays at three; turning ß into SS would make it four.
    /// </summary>
    [Theory]
    [InlineData("İNEK", 4)]
    [InlineData("ŞAPKA", 5)]
    [InlineData("FUß", 3)]
    [InlineData("NIÑO", 4)]
    [InlineData("MAÇÃ", 4)]
    public void EachLetterFillsOneBoxHoweverItsAccentWasTyped(string word, int letters)
    {
        var decomposed = word.Normalize(NormalizationForm.FormD);

        Assert.Equal(letters, Spelling.Letters(decomposed).Length);
        // Both forms must give equal letters, or a button made from one form would not match a
        // word stored in the other.
        Assert.Equal(Spelling.Letters(word), Spelling.Letters(decomposed));
        Assert.True(Spelling.BeginsRight(Spelling.Letters(decomposed), Spelling.Letters(word), letters));
    }

    /// <summary>
    /// The image id stands for the word here, so two draws with the same id count as a repeat.
    /// </summary>
    [Fact]
    public void DrawingFarPastTheLevelsListGoesOnAndRepeatsNoWordBeforeAllHaveCome()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game39GameManager>(gameId: 39, level: 1);
        var drawn = new List<int>();

        for (var i = 0; i < 200; i++)
        {
            rules.CreateQuestionNext();
            drawn.Add(rules.gvm.imageId);
            // Boxes, letters and picture pieces go together one to one, so the three counts have
            // to agree after each draw.
            Assert.Equal(rules.gvm.letterCount, rules.Word.Count);
            Assert.Equal(rules.Word.Count, rules.gvm.imageSpriteList.Count);
        }

        // The list's length is taken from the draws themselves. If 37 ids turn up in all, the
        // first 37 draws must hold 37 different ones; a repeat among them would leave at most 36
        // and fail. The floor of 37 stops a list that has shrunk to a few words from passing
        // unnoticed.
        var listed = drawn.Distinct().Count();
        Assert.True(listed >= 37, $"{listed} words");
        Assert.Equal(listed, drawn.Take(listed).Distinct().Count());
    }

    /// <summary>
    /// Columns times rows equals the length in each case, so no piece is left without a letter: 10
    /// letters give 5 by 2, 9 give 3 by 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(4, 2, 2)]
    [InlineData(9, 3, 3)]
    [InlineData(10, 5, 2)]
    public void APictureIsCutIntoOnePiecePerLetterInReadingOrderFromTheTopLeft(int length, int columns, int rows)
    {
        using var rig = new GameRig();
        var cut = Game39GameViewModel.CutOf(length);
        // Red grows to the right and green upwards, so each pixel tells where it lies.
        var picture = Sprite.FromPixels(
            "picture",
            750,
            500,
            (x, y) => Color.FromBytes((byte)(x / 3), (byte)(y / 2), 0, 255)
        );

        var pieces = Game39GameManager.Cut(picture, cut);

        Assert.Equal((columns, rows, length), (cut.Columns, cut.Rows, pieces.Count));
        // Integer division drops the remainder: three rows of a 500 pixel picture are 166 high,
        // which uses 498 and leaves 2 over.
        var (width, height) = (750 / columns, 500 / rows);
        foreach (var (number, piece) in pieces.Index())
        {
            // Pieces are numbered from the top while pixel rows count from the bottom, hence the
            // turned row. With nine letters, piece 4 is column 1, row 1, and its sample lies at x
            // = 250 + 5 = 255 and y = 2 * 166 - 5 = 327.
            var (column, rowFromTop) = (number % columns, number / columns);
            // Whole pieces are cut from the foot up, so a picture that does not divide evenly loses a sliver at its top.
            var expected = picture.GetPixel(column * width + 5, (rows - rowFromTop) * height - 5);
            // The sample sits 5 pixels in from the piece's left and top edges. Red steps once in 3
            // columns and green once in 2 rows, which keeps both within a byte, so a cut that is
            // off by less than one step can still pass.
            Assert.Equal(expected, piece.GetPixel(5, height - 5));
        }
    }

    [Fact]
    public void NoChildOfAShuffledGridStaysWhereItStood()
    {
        // A fixed seed makes a failure repeatable. Two children are the hardest case, since
        // swapping them is the only order allowed.
        var random = new RandomSource(7);
        foreach (var count in new[] { 2, 3, 6, 16 })
        {
            for (var trial = 0; trial < 50; trial++)
            {
                var grid = new Node("Grid");
                var children = Enumerable.Range(0, count).Select(i => grid.Add(new Node($"{i}"))).ToList();
                Spelling.ShuffleAway(grid, random);
                // The list keeps the order in which the children were added, so its index is the
                // old place and SiblingIndex the new one.
                Assert.All(children.Index(), child => Assert.NotEqual(child.Index, child.Item.SiblingIndex));
            }
        }
    }

    /// <summary>
    /// Helped letters are taken off the word's score in proportion, and a word made only of helped
    /// letters counts as neither right nor wrong.
    /// </summary>
    [Fact]
    public void AWordTypedWhollyByHelpScoresNothingAndOneHelpCostsOneLettersShare()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        var length = game.gm.Word.Count;
        for (var i = 0; i < length; i++)
            rig.Driver.Tap(game.helpButtonObject);

        Assert.Equal((0, 0, 0f), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount, game.gm.gvm.Score));
        // A piece's index is its place in the whole picture, so equality throughout means the
        // picture is put together.
        Assert.All(game.boardElements, piece => Assert.Equal(piece.index, piece.Node.SiblingIndex));

        NextWord(rig, game);
        var word = game.gm.Word;
        rig.Driver.Tap(game.helpButtonObject);
        // Starts at 1 because help has already typed letter 0. A letter that occurs twice may come
        // from either button, as only the content is compared.
        for (var i = 1; i < word.Count; i++)
            rig.Driver.Tap(Free(game).First(letter => letter.contentString == word[i]));

        // A full word is worth a sixth of 100. For a four-letter word with one letter helped that
        // makes 16.67 * 3 / 4 = 12.5.
        var unit = 100f / 6;
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        Assert.Equal(unit * (word.Count - 1) / word.Count, game.gm.gvm.Score, 3);
    }

    [Fact]
    public void HelpWaitsForAWrongLetterToBeTakenBackAndBackLeavesAPlacedPieceWhereItIs()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        var word = game.gm.Word;

        // Going back with nothing typed must leave the index at 0, not take it below.
        rig.Driver.Tap(game.leftButtonObject);
        Assert.Equal(0, game.charIndex);

        rig.Driver.Tap(Free(game).First(letter => letter.contentString == word[0]));
        var placed = game.boardElements[0];
        Assert.Equal(0, placed.Node.SiblingIndex);
        // The second letter is wrong on purpose. Help must then do nothing, which shows as two
        // letters typed and no help counted.
        rig.Driver.Tap(Free(game).First(letter => letter.contentString != word[1]));
        rig.Driver.Tap(game.helpButtonObject);
        Assert.Equal((2, 0), (game.charIndex, game.helpCount));

        // Two steps back take out the wrong letter and then the right one. The piece that the
        // right letter placed stays at the front, although its button is free again.
        rig.Driver.Tap(game.leftButtonObject);
        rig.Driver.Tap(game.leftButtonObject);
        Assert.Equal(0, game.charIndex);
        Assert.Equal(0, placed.Node.SiblingIndex);
        Assert.All(game.lowerLetterElements, letter => Assert.False(letter.IsUsed));
    }

    [Fact]
    public void AWrongWordAndAGiveUpEachCountOneWrongAnswerAndNoScore()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        var word = game.gm.Word;
        for (var i = 0; i < word.Count - 1; i++)
            rig.Driver.Tap(Free(game).First(letter => letter.contentString == word[i]));
        // With the letters before it right, the last one alone makes the word wrong.
        rig.Driver.Tap(Free(game).First(letter => letter.contentString != word[^1]));

        Assert.Equal((0, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.Equal(word, game.upperLetterElements.Select(box => box.ReturnContent()));
        Assert.All(game.boardElements, piece => Assert.Equal(piece.index, piece.Node.SiblingIndex));

        NextWord(rig, game);
        rig.Driver.Tap(game.cancelButtonObject);
        // The second tap falls in the same round and must add nothing: the total of two is one
        // wrong word plus one give-up.
        rig.Driver.Tap(game.cancelButtonObject);

        Assert.Equal((0, 2, 0f), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount, game.gm.gvm.Score));
    }

    [Fact]
    public void AWrongAnswerShowsOneCrossWhereTheWordWentWrong()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        var word = game.gm.Word;
        // The first letter is already wrong, so the word fails whatever the loop below types, and
        // the cross is expected on this button.
        var wrong = Free(game).First(letter => letter.contentString != word[0]);
        rig.Driver.Tap(wrong);
        while (game.charIndex < word.Count)
            rig.Driver.Tap(Free(game).First());
        rig.Driver.Wait(0.1f);

        Assert.Equal(1, game.gm.gvm.WrongCount);
        Assert.Single(Crosses(game));
        Assert.NotNull(wrong.Node.FindByName("cross"));

        NextWord(rig, game);
        rig.Driver.Tap(Free(game).First(letter => letter.contentString != game.gm.Word[0]));
        // After a give-up the cross belongs on the cancel button, not on the wrong letter typed
        // before it. A single cross also shows that the one from the last round is gone.
        rig.Driver.Tap(game.cancelButtonObject);
        rig.Driver.Wait(0.1f);

        Assert.Equal(2, game.gm.gvm.WrongCount);
        Assert.Single(Crosses(game));
        Assert.NotNull(game.cancelButtonObject.Node.FindByName("cross"));
    }

    private static List<Node> Crosses(Game39SceneController game) =>
        [.. game.Node.Subtree().Where(node => node.Name == "cross")];

    private static Game39SceneController Open(GameRig rig)
    {
        var game = (Game39SceneController)GameVisit.Open(rig.Driver, gameId: 39, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        return game;
    }

    // The picture put together and the word in its boxes are the answer shown; no ring is added to them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongWordOrAGiveUpShowsTheWholePictureAndItsNameWithoutARing(bool givesUp)
    {
        using var rig = new GameRig();
        var game = Open(rig);
        var word = game.gm.Word;
        if (givesUp)
            rig.Driver.Tap(game.cancelButtonObject);
        else
            while (game.charIndex < word.Count)
                rig.Driver.Tap(Free(game).First(letter => letter.contentString != word[game.charIndex]));

        // The answer has to be read while it is still on show, before the next word replaces the
        // boxes.
        rig.Driver.Wait(0.5f);
        Assert.Equal(1, game.gm.gvm.WrongCount);
        Assert.Equal(word, game.upperLetterElements.Select(box => box.ReturnContent()));
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
    }

    private static void NextWord(GameRig rig, Game39SceneController game)
    {
        // Input must be locked at this point; otherwise the wait would end at once, still on the
        // old word.
        Assert.False(game.isInteractable);
        rig.Driver.WaitUntil(() => game.isInteractable);
    }

    /// <summary>
    /// The filter runs anew each time the result is enumerated, so a tapped button drops out for
    /// the next tap.
    /// </summary>
    private static IEnumerable<LetterButton> Free(Game39SceneController game) =>
        game.lowerLetterElements.Where(letter => !letter.IsUsed);
}
