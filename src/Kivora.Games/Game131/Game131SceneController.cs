namespace Kivora.Games.Game131;

/// <summary>
/// A grid of fruit under a bar that asks one kind and one way at a time: the child flicks every fruit of that kind off
/// the screen that way, kind after kind, until the board is empty and the next comes, for a minute.
/// </summary>
public sealed class Game131SceneController : StandardGameScene<Game131GameManager>
{
    private const float NextBoardAfter = 0.5f;
    private const float BackSeconds = 0.75f;
    private const float CrossShare = 0.6f;

    public G131InfoBar _infoBar { get; internal set; } = null!;

    /// <summary>The node under which the grid's fruits lie.</summary>
    public Node _grid { get; internal set; } = null!;

    /// <summary>The fruits of the grid, in grid order.</summary>
    public List<G131Fruit> Fruits { get; private set; } = [];

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            ColorCode = "#000000FF",
            FirstMove = StartMove.Drag(540, 1586, 540, 1200),
        };

    protected override void OnCountdownEnded()
    {
        Fruits = Game131Templates.Grid(_grid, gm.gvm.Row.TotalFruitCount);
        foreach (var fruit in Fruits)
            fruit.OnThrowFruit = OnThrowFruit;
        gm.CreateQuestion();
        OnQuestionCreate();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
    }

    private void OnQuestionCreate()
    {
        foreach (var (fruit, kind) in Fruits.Zip(gm.fruits))
        {
            fruit.SetData(kind);
            fruit.Node.LocalPosition = fruit.PosAtGrid;
            fruit.Node.Active = true;
        }
        _infoBar.Show(gm.currentFruit, gm.AskedDir);
    }

    private void OnThrowFruit(G131Fruit fruit, int side)
    {
        if (fruit.CheckStatus)
            return;
        fruit.CheckStatus = true;
        var asked = (Kind: gm.currentFruit, Dir: gm.AskedDir);
        var verdict = gm.CheckFruitDir(fruit.FruitID, side);
        fruit.StopThrow();
        if (verdict == G131Verdict.Wrong)
        {
            KRSoundManager.instance.PlayWrongSound();
            Miss(fruit, asked.Kind == fruit.FruitID, asked);
            fruit.MoveLocalTo(fruit.PosAtGrid, BackSeconds).Then(() => fruit.CheckStatus = false);
            return;
        }
        GameAssets.Play("ding");
        Feedback.Sparkle(_infoBar.arrows[side], 120);
        fruit.Node.Active = false;
        fruit.Node.LocalPosition = fruit.PosAtGrid;
        fruit.CheckStatus = false;
        if (verdict == G131Verdict.Cleared)
        {
            KRSoundManager.instance.PlayCorrectSound();
            this.After(NextBoardAfter, NextBoard);
        }
        else if (gm.currentFruit != asked.Kind)
        {
            _infoBar.Show(gm.currentFruit, gm.AskedDir);
        }
    }

    /// <summary>
    /// A cross where the fruit stood, and the right answer shown: the asked way when the fruit was of the asked kind,
    /// else the fruits of that kind still on the board.
    /// </summary>
    private void Miss(G131Fruit fruit, bool wasAskedKind, (int Kind, int Dir) asked)
    {
        var spot = _grid.Add(Ui.Node("Miss").At(fruit.PosAtGrid.X, fruit.PosAtGrid.Y));
        Feedback.Verdict(spot, false, size: fruit.Node.Width * CrossShare);
        spot.After(Feedback.RevealEnds, spot.Destroy);
        if (wasAskedKind)
        {
            Feedback.Reveal(_infoBar.arrows[asked.Dir]);
            return;
        }
        var rights = Fruits
            .Where(other => other.Node.Active && other.FruitID == asked.Kind && !other.IsFlying)
            .ToList();
        if (rights.Count > 0)
            Feedback.Reveal(rights, isSnug: true);
    }

    private void NextBoard()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        OnQuestionCreate();
    }
}
