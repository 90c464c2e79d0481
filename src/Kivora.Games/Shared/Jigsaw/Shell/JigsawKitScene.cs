using Kivora.Games.Shared.Jigsaw.Board;
using Kivora.Games.Shared.Jigsaw.Viewing;

namespace Kivora.Games.Shared.Jigsaw.Shell;

/// <summary>
/// The jigsaw kit's own scene: a scene of the pool cut into a 3D board on a felt mat on a wooden table, seen from above
/// by an orthographic camera that pans and zooms, with pause, hints, a clock and switches for music and sounds. The app
/// never opens it.
/// </summary>
public static class JigsawKitScene
{
    public const int Rows = 3;
    public const int Columns = 4;

    /// <summary>The picture's pixels for each unit of the stage.</summary>
    private const int PixelsPerUnit = 120;

    /// <summary>Half the height of the view at the start, in units of the stage: 120 screen units a unit.</summary>
    private const float ViewHalfHeight = 8;

    /// <summary>How far below the picture's middle the view's middle lies, so that the tray below it is deep.</summary>
    private const float ViewBelowPicture = 2.8f;

    /// <summary>The tray of scattered pieces below the picture: its width and depth, in units of the stage.</summary>
    private static readonly Vector2 Tray = new(8.0f, 7.4f);

    /// <summary>The gap between the picture's lower edge and the tray's first row, in units of the stage.</summary>
    private const float TrayGap = 0.5f;

    /// <summary>How far a piece may lie off its cell's middle, as a share of the cell.</summary>
    private const float Askew = 0.05f;

    private const float HudY = -110;
    private static readonly Vector2 WonCard = new(720, 440);
    private const float WonCardBottom = 300;
    private const float ButtonSize = 150;
    private const float MatMargin = 0.45f;
    private const float TimeLimit = 600;
    private const int Hints = 3;

    /// <summary>
    /// Builds the scene under <paramref name="parent"/> from the kit's bundle, cuts its picture and starts the game; the
    /// game's board is saved under its name whenever the world ends, and put back the next time.
    /// </summary>
    public static GameController Open(Node parent, AssetBundle bundle)
    {
        var picture =
            bundle.FindSprite("picture") is { } sprite && Texture.FromSprite(sprite) is { } readable
                ? readable
                : throw new InvalidDataException("The kit's bundle holds no picture to cut.");

        var root = Ui.Layer("JigsawKit");
        root.Add(Ui.Image(bundle.FindSprite("table")).Named("Table").Fill());

        var stage = root.Add(new Node("Stage")).Attach(new Stage3D { Ambient = 1, LightStrength = 0 });
        var mat = stage.Node.Add(new Node("Mat"));
        var matRect = PieceQuad.Show(mat, bundle.FindSprite("mat")!, Color.White);
        matRect.Beneath = true;
        var puzzleParent = stage.Node.Add(new Node("Puzzle"));

        var board = root.Add(new Node("Board").Fill());
        var camera = board.Attach(new Camera3D { OrthographicSize = ViewHalfHeight, Eye = new Vector3(0, 0, -10) });
        board.Attach<HitArea>();
        board.Attach(new CameraController { zoomLimits = new Vector2(2, -3), panLimits = new Vector2(3, 4) });

        var game = root.Attach(
            new GameController
            {
                gameCamera = camera,
                hintLimit = Hints,
                timer = TimeLimit,
                soundGrab = bundle.FindClip("grab"),
                soundDrop = bundle.FindClip("drop"),
                soundAssemble = bundle.FindClip("assemble"),
                musicMain = bundle.FindClip("music-main"),
                musicWin = bundle.FindClip("music-win"),
                musicLose = bundle.FindClip("music-lose"),
            }
        );
        game.Enabled = false;
        AddHud(root, game, bundle);
        var cutterNode = stage.Node.Add(new Node("Cutter"));
        var cutter = cutterNode.Attach(
            new PuzzleGenerator_Runtime
            {
                subElement = JigsawTab.Draw(60, 40),
                elementBaseSize = 200,
                pixelsPerUnit = PixelsPerUnit,
                useShadows = true,
                shadowOffset = new Vector3(0.12f, -0.18f, 1),
                shadowColor = Color.Rgb(0x2B1A0C).WithAlpha(0.6f),
            }
        );
        var generation = cutterNode.Attach(
            new RuntimeGeneration
            {
                image = picture,
                puzzleGenerator = cutter,
                gameController = game,
                puzzleParent = puzzleParent,
                clearOldSaves = false,
            }
        );

        camera.Stage = stage;
        parent.Add(root);
        game.reloadScene = () =>
        {
            root.Destroy();
            Open(parent, bundle);
        };

        generation.GeneratePuzzle(Rows, Columns);
        if (cutter.puzzle is { } puzzle)
            Arrange(puzzle, mat, picture, camera);
        return game;
    }

    /// <summary>
    /// Has the board scatter into a tray below the picture, where the portrait screen has room, lays the mat under the
    /// picture and moves the view down to the tray. A board that was not put back from a save is scattered anew before
    /// its first frame.
    /// </summary>
    private static void Arrange(PuzzleController puzzle, Node mat, Texture picture, Camera3D camera)
    {
        var (width, height) = ((float)picture.Width / PixelsPerUnit, (float)picture.Height / PixelsPerUnit);
        (puzzle.decomposeToLeft, puzzle.decomposeToRight) = (false, false);
        (puzzle.decomposeToTop, puzzle.decomposeToBottom) = (false, true);
        puzzle.decomposeDistance = new Vector3(Tray.X, Tray.Y, 1);
        puzzle.decomposeOffset = new Vector3(0.3f, 0.3f, 0);

        var matSize = PieceQuad.RectOf(mat.Get<Mesh3D>().Texture!).Size;
        mat.Scale3 = new Vector3((width + 2 * MatMargin) / matSize.X, (height + 2 * MatMargin) / matSize.Y, 1);
        mat.LocalPosition3 = new Vector3(0, 0, 2);

        camera.OrthographicSize = ViewHalfHeight;
        camera.Eye -= new Vector3(0, ViewBelowPicture, 0);
        if (!puzzle.World.Store.HasKey(puzzle.Node.Name + PuzzleController.PositionsSuffix))
            Spread(puzzle);
    }

    /// <summary>
    /// Scatters the board into the tray, and then spreads the pieces over the tray's cells, in a shuffled order, one to
    /// a cell and a little askew in it, so that no piece lies on another and each shows whole.
    /// </summary>
    private static void Spread(PuzzleController puzzle)
    {
        var pieces = puzzle.pieces;
        var fromMiddle = pieces.Select(piece => piece.transform.Position3 - piece.Bounds.Center).ToArray();
        puzzle.DecomposePuzzle(_allowForUnassembled: true);
        var bounds = puzzle.puzzleBounds;
        var (columns, rows) = (Columns, (pieces.Length + Columns - 1) / Columns);
        var cell = new Vector2(Tray.X / columns, (Tray.Y - TrayGap) / rows);
        var random = puzzle.World.Random;
        var order = random.Shuffled(Enumerable.Range(0, pieces.Length));
        for (var place = 0; place < order.Count; place++)
        {
            var id = order[place];
            var (column, row) = (place % columns, place / columns);
            var middle = new Vector3(
                bounds.Center.X - Tray.X / 2 + (column + 0.5f) * cell.X + (random.Value() - 0.5f) * cell.X * Askew,
                bounds.Min.Y - TrayGap - (row + 0.5f) * cell.Y + (random.Value() - 0.5f) * cell.Y * Askew,
                0
            );
            var target = middle + fromMiddle[id];
            target.Z = pieces[id].transform.Position3.Z;
            puzzle.MovePiece(id, target, _useLocalSpace: false, puzzle.movementTime * 0.5f);
        }
    }

    private static void AddHud(Node root, GameController game, AssetBundle bundle)
    {
        var hud = root.Add(Ui.Layer("Hud"));
        hud.Add(Ui.RoundButton(Glyphs.Pause, Palette.Card, game.Pause, ButtonSize).Pin(Anchor.Top, -420, HudY));
        var clock = hud.Add(Ui.Pill(300, 120).Pin(Anchor.Top, 0, HudY)).Node;
        game.timerCounterUI = clock.Add(Ui.Label("", 260, 100));
        var hint = hud.Add(
            Ui.RoundButton(Glyphs.Eye, Palette.Reward, game.ShowHint, ButtonSize).Pin(Anchor.Top, 420, HudY)
        );
        var badge = hint.Node.Add(Ui.Disc(Palette.Choice.Face, 70).At(55, 55)).Node;
        game.hintCounterUI = badge.Add(Ui.Label("", 60, 56).Tinted(Color.White));

        var pause = game.pauseUI = hud.Add(Ui.Layer("Pause"));
        pause.Add(Ui.Dim(0.55f).Fill()).TakingHits();
        var card = pause.Add(Ui.Card(720, 620)).Node;
        card.Add(Ui.RoundButton(Glyphs.Play, Palette.Go, game.Pause, 200).At(-110, 140));
        card.Add(Ui.RoundButton(Glyphs.Replay, Palette.Accent, game.ResetPuzzle, 150).At(150, 140));
        game.musicToggleUI = AddSwitch(card, Ui.Icon(bundle.FindSprite("music"), 90), -50, game.SetMusicActive);
        game.soundToggleUI = AddSwitch(
            card,
            Ui.Icon(Glyphs.Speaker, 90).Tinted(Palette.Text),
            -190,
            game.SetSoundActive
        );

        // The stars and the restart stand on a card of their own in the band below the picture, clear of it however far
        // the view is zoomed.
        game.winUI = hud.Add(Ui.Layer("Won"));
        var won = game.winUI.Add(Ui.Card(WonCard.X, WonCard.Y).Pin(Anchor.Bottom, 0, WonCardBottom)).Node;
        var stars = won.Add(Ui.Node("Stars", 600, 200).At(0, 80));
        for (var i = 0; i < 3; i++)
            stars.Add(Ui.Icon("theme/star", i == 1 ? 190 : 150).At((i - 1) * 190, i == 1 ? 20 : 0));
        won.Add(Ui.RoundButton(Glyphs.Replay, Palette.Accent, game.Restart, 170).At(0, -110));

        game.loseUI = hud.Add(Ui.Layer("Lost"));
        game.loseUI.Add(Ui.Dim(0.4f).Fill()).TakingHits();
        game.loseUI.Add(Ui.RoundButton(Glyphs.Replay, Palette.Accent, game.Restart, 220));
    }

    private static Toggle AddSwitch(Node card, Image icon, float y, Action<bool> changed)
    {
        card.Add(icon.At(-100, y));
        var toggle = card.Add(Ui.Switch(isOn: true, on: Palette.Choice).At(140, y));
        toggle.Changed += changed;
        return toggle;
    }
}
