/*
 * Runs the rounds of a tile-tapping game: it lays out the level's tiles, shows each question on
 * puppets and signs, judges the taps and moves on to the next question. The loading, countdown and
 * board hooks prepare the scene and open the first question; after that, FoundRight or FoundWrong
 * sets the timer that calls ShowQuestion again. The game manager draws the question and keeps the
 * score, while tiles report their taps to OnOptionClicked. The isInteractable flag gates those
 * taps, and the puppets, their rest positions, their pulses and the signs share one index, the
 * feature kind.
 */
namespace Kivora.Games.Game14;

/// <summary>Puppets hold up a shirt's shape, pattern or colour; the child taps every tile that has one of them.</summary>
public sealed class Game14SceneController : StandardGameScene<Game14GameManager>
{
    private const float PuppetDrop = 400;
    private const float PuppetSeconds = 0.3f;
    private const float PuppetsLeaveDelay = 0.4f;
    private const float PlateSeconds = 0.3f;
    private const float GateDelay = 0.35f;
    private const float NextQuestionDelay = 1.5f;
    private const float MarkFadeSeconds = 0.2f;
    /// <summary>
    /// Equals PuppetsLeaveDelay plus PuppetSeconds, 0.4 + 0.3, so the cross starts to fade in when
    /// the puppets have gone down.
    /// </summary>
    private const float CrossDelay = 0.7f;
    private const float FlightSpeed = 2200;
    private const float FlightDelay = 0.1f;
    private const float ShrinkSeconds = 0.1f;
    private const float PuppetRestScale = 0.75f;
    private const float PuppetPulseScale = 1.01f;
    private const float PulseSeconds = 0.15f;
    private const float TilesWidth = 960;
    private const float TilesHeight = 880;
    private const float TileGap = 30;
    private const float LargestTile = 320;

    /// <summary>
    /// Rest positions in the order of puppetList. Slides are measured from these and not from where
    /// a puppet happens to be, so repeated questions cannot make it drift.
    /// </summary>
    private readonly List<Vector2> puppetPositions = [];
    private readonly Tween[] puppetPulses = new Tween[3];
    /// <summary>
    /// Right tiles found in this question. Take disables a tile at its first accepted tap, so none
    /// is counted twice.
    /// </summary>
    private int questionProgressIndex;

    public List<G14OptionButton> buttonList { get; } = [];
    public GridLayout tiles { get; internal set; } = null!;

    /// <summary>The signs and the puppets, by kind: shape, pattern, colour.</summary>
    public List<Node> featurePlateList { get; } = [];

    public List<Node> puppetList { get; } = [];
    public Image shirtShapeImage { get; internal set; } = null!;
    public Image shirtPatternImage { get; internal set; } = null!;
    public Image shirtColorImage { get; internal set; } = null!;
    public Node okayMark { get; internal set; } = null!;
    public Node crossMark { get; internal set; } = null!;

    /// <summary>Where the copies of right tiles fly to the signs.</summary>
    public Node flights { get; internal set; } = null!;

    /// <summary>Whether the question is up and takes taps.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "start-screen",
            ColorCode = "#FFFFFF",
            FirstMove = StartMove.Tap(600, 1760),
        };

    private Game14GameViewModel gvm => gm.gvm;

    /// <summary>The tiles that the level uses.</summary>
    public IEnumerable<G14OptionButton> InPlay => buttonList.Where(tile => tile.Node.Active);

    protected override void OnGameLoaded()
    {
        ArrangeTiles(gvm.Row.OptionCount);
        foreach (var tile in buttonList)
        {
            tile.Reset();
            tile.OnClickHandler = OnOptionClicked;
        }
        foreach (var plate in featurePlateList)
            plate.Scale = Vector2.Zero;
        foreach (var puppet in puppetList)
        {
            // The rest position must be stored before the next line moves the puppet down, or it
            // would come to rest 400 too low.
            puppetPositions.Add(puppet.AnchoredPosition);
            puppet.AnchoredPosition -= new Vector2(0, PuppetDrop);
            puppet.Scale = new Vector2(PuppetRestScale);
        }
        okayMark.Active = crossMark.Active = false;
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        StartClock();
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
    }

    /// <summary>
    /// Picks the columns from the count, then the largest square tile that fits both the width and
    /// the height, up to LargestTile. Four tiles make a 2 by 2 block instead of a row of three and
    /// one left over.
    /// </summary>
    private void ArrangeTiles(int count)
    {
        var columns = count switch
        {
            <= 3 => count,
            4 => 2,
            <= 9 => 3,
            _ => 4,
        };
        // Division rounded up: 14 tiles in 4 columns give 17 / 4 = 4 rows. The side is then the
        // smaller of (960 - 90) / 4 = 217.5 and (880 - 90) / 4 = 197.5, so the height decides.
        var rows = (count + columns - 1) / columns;
        var side = Math.Min(
            LargestTile,
            Math.Min((TilesWidth - (columns - 1) * TileGap) / columns, (TilesHeight - (rows - 1) * TileGap) / rows)
        );
        tiles.Columns = columns;
        tiles.CellSize = new Vector2(side);
        tiles.Spacing = new Vector2(TileGap);
        tiles.CentersLastLine = true;
        foreach (var (index, tile) in buttonList.Index())
        {
            // Inactive tiles drop out of InPlay, so they are neither dealt a name nor searched for
            // missed answers.
            tile.Node.Active = index < count;
            tile.Node.Size = tiles.CellSize;
            tile.itemImage.Node.Size = new Vector2(side * 0.8f);
        }
    }

    private void ShowQuestion()
    {
        isInteractable = false;
        questionProgressIndex = 0;
        okayMark.Active = crossMark.Active = false;
        GameAssets.Play("LevelSlideIn", volume: 0.4f);
        foreach (var tile in buttonList)
            tile.Reset();
        foreach (var plate in featurePlateList)
        {
            plate.CancelTweens();
            plate.Scale = Vector2.Zero;
        }
        foreach (var (puppet, rest) in puppetList.Zip(puppetPositions))
        {
            puppet.CancelTweens();
            puppet.AnchoredPosition = rest - new Vector2(0, PuppetDrop);
            puppet.Scale = new Vector2(PuppetRestScale);
        }

        // Has to come before the steps below, which read the names, asked kinds and shirt that it
        // sets.
        gm.CreateQuestion();
        // Right names come first, so the shuffled tiles are what scatters them. Both lists
        // together hold OptionCount names, one for each tile in play.
        var names = gvm.rightAssets.Concat(gvm.wrongAssets);
        foreach (var (tile, name) in Random.Shuffled(InPlay).Zip(names))
            tile.SetData(name, gvm.rightAssets.Contains(name));

        // Only asked kinds rise and unfold; the other signs stay at scale zero. Game14Player also
        // reads a sign's scale to tell whether its kind is asked.
        foreach (var kind in gvm.puppetIndexList)
        {
            puppetList[kind].MoveAnchoredYTo(puppetPositions[kind].Y, PuppetSeconds).Ease(Ease.OutQuint).OnStart(Click);
            featurePlateList[kind].ScaleTo(1, PlateSeconds).Ease(Ease.OutQuint);
        }
        shirtShapeImage.Sprite = GameAssets.Sprite(gvm.shirtShape);
        shirtPatternImage.Sprite = GameAssets.Sprite(gvm.shirtPattern);
        shirtColorImage.Color = Color.Parse(gvm.shirtColor);
        // SetData has already enabled the tiles, so this flag alone holds back early taps. At 0.35
        // seconds it opens just after the puppets and signs have finished their 0.3 second moves.
        this.After(GateDelay, () => isInteractable = true);
    }

    /// <summary>Judges a tap. One that comes before the question is open is refused, and leaves the tile as it was.</summary>
    private void OnOptionClicked(G14OptionButton tile)
    {
        if (!isInteractable)
            return;
        tile.Take();
        if (tile.isRight)
            FoundRight(tile);
        else
            FoundWrong(tile);
    }

    private void FoundRight(G14OptionButton tile)
    {
        GameAssets.Play("ItemSuccess");
        // A tile may share several asked features, and then sends one copy to each matching sign.
        foreach (var kind in gm.RelatedPuppets(tile.imageName))
            FlyToSign(tile, kind);
        tile.SetAsCorrect();
        questionProgressIndex++;
        gm.CountRightTile();
        if (questionProgressIndex < gvm.selectionCount)
            return;

        GameAssets.Play("LevelSuccess");
        // Closed before the timer is set, so a further tap cannot end the question again and
        // schedule a second ShowQuestion.
        isInteractable = false;
        ShowMark(okayMark, delay: 0);
        Feedback.Sparkle(okayMark, radius: 220);
        LowerPuppets();
        this.After(NextQuestionDelay, ShowQuestion);
    }

    /// <summary>
    /// One wrong tap ends the question, however many right tiles were already found.
    /// </summary>
    private void FoundWrong(G14OptionButton tile)
    {
        gm.CountWrongTile();
        isInteractable = false;
        GameAssets.PlayVerdict(isRight: false);
        tile.SetAsWrong();
        // Tiles already found are left out, as they carry their tick.
        foreach (var missed in InPlay.Where(other => other.isRight && !other.isSelected))
            missed.ShowMissed();
        LowerPuppets();
        ShowMark(crossMark, CrossDelay);
        this.After(NextQuestionDelay, ShowQuestion);
    }

    private void FlyToSign(G14OptionButton tile, int kind)
    {
        var copy = flights.Add(
            Ui.Image(tile.itemImage.Sprite).Sized(tile.itemImage.Node.Width, tile.itemImage.Node.Height)
        );
        copy.Node.Position = tile.itemImage.Node.Position;
        var target = kind switch
        {
            Game14GameViewModel.Shape => shirtShapeImage,
            Game14GameViewModel.Pattern => shirtPatternImage,
            _ => shirtColorImage,
        };
        // Time follows distance, so flights keep one speed: 1100 units take 0.5 seconds. The
        // shrink waits for FlightDelay plus this time, and so begins on arrival.
        var seconds = Vector2.Distance(copy.Node.Position, target.Node.Position) / FlightSpeed;
        copy.MoveTo(target.Node.Position, seconds).Delay(FlightDelay);
        copy.ScaleTo(0, ShrinkSeconds).Delay(FlightDelay + seconds).Then(() => Arrive(copy.Node, kind));
    }

    private void Arrive(Node copy, int kind)
    {
        copy.Destroy();
        foreach (var pulse in puppetPulses)
            pulse.Cancel();
        var pulsing = puppetList[kind];
        // Back to the rest scale first, so a new pulse does not start from wherever a cancelled
        // one stopped.
        pulsing.Scale = new Vector2(PuppetRestScale);
        puppetPulses[kind] = pulsing.ScaleTo(PuppetPulseScale, PulseSeconds).PingPong(1);
    }

    private void LowerPuppets()
    {
        foreach (var (puppet, rest) in puppetList.Zip(puppetPositions))
        {
            var move = puppet.MoveAnchoredYTo(rest.Y - PuppetDrop, PuppetSeconds).Ease(Ease.InQuint);
            move.Delay(PuppetsLeaveDelay);
            // Puppets of kinds not asked are already down, so only the asked ones click. This
            // reads the current question's kinds, which the next CreateQuestion replaces.
            if (gvm.puppetIndexList.Contains(puppetList.IndexOf(puppet)))
                move.OnStart(Click);
        }
    }

    private void ShowMark(Node mark, float delay)
    {
        mark.Active = true;
        // Transparent from the start, so the mark stays unseen until the delay has passed.
        mark.Alpha = 0;
        mark.FadeTo(1, MarkFadeSeconds).Delay(delay);
    }

    private static void Click() => GameAssets.Play("click", volume: 0.4f);
}
