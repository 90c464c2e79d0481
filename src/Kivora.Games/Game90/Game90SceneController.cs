namespace Kivora.Games.Game90;

/// <summary>
/// A picture of a place with objects tucked into it, and below it four cards, each asking for one of them by picture
/// and name. A found object flies onto its card, which then asks for the next one or stays empty once nothing more will
/// be asked; a tap on any other object costs one of three hearts. At level 1 a magnifier and the hand show the first
/// find, and the clock waits for the child's first tap.
/// </summary>
public sealed class Game90SceneController : StandardGameScene<Game90GameManager>
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    private const float GrowDelay = 0.1f;
    private const float GrowSeconds = 0.2f;
    private const float GrowScale = 1.3f;
    private const float FlyDelay = 0.2f;
    private const float FlySeconds = 0.3f;
    private const float SummaryAfter = 1.5f;
    private const float SparkleShare = 0.9f;
    private const float CrossShare = 0.6f;
    private const float LargestLabel = 44;

    // The magnifier starts this share of a card down and to the left of it, and goes back and forth thrice.
    private const float MagnifierReach = 0.3f;
    private const float MagnifierLegSeconds = 0.5f;
    private const int MagnifierTrips = 3;
    private const float HandSeconds = 3;

    /// <summary>The layer that holds the picture's objects.</summary>
    public Node Boards { get; internal set; } = null!;

    /// <summary>The four cards, from the left.</summary>
    public List<G90Buttons> buttons { get; } = [];

    public Node findObjectBar { get; internal set; } = null!;
    public Image magnifier { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The objects of the picture, in its order; only those shown are active.</summary>
    public List<G90SelectableItem> WantedObject { get; } = [];

    /// <summary>Whether a tap on an object is taken: not while one is being handled.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The taps so far.</summary>
    public int answerProgressIndex { get; private set; }

    /// <summary>Whether the magnifier or the hand is showing the first find.</summary>
    public bool IsDemonstrating { get; private set; }

    private Node SelectedBoard = null!;

    private int BackgroundType => gm.gvm.Row.BackgroundType;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = $"startscreen-{BackgroundType}-{GameAssets.Language}",
            FirstMove = StartMove.TapStored($"start-move-{BackgroundType}"),
            Layers =
            [
                new BackdropLayer($"background-{BackgroundType}", ScreenAnimationSide.Down, ComesIn: true),
                new BackdropLayer($"{BackgroundType}x", ScreenAnimationSide.Down, ComesIn: true),
            ],
        };

    /// <summary>A place drawn from the screen's top left, on a layer as large as the screen.</summary>
    public static Vector2 OnLayer(float x, float y) => new(x - ScreenWidth / 2, ScreenHeight / 2 - y);

    /// <summary>The cards' objects still to be found that are on show.</summary>
    public IEnumerable<G90SelectableItem> Wanted =>
        WantedObject.Where(item =>
            item.IsTappable && buttons.Any(card => !card.IsEmpty && card.nameOfSprite == item.nameOfItem)
        );

    protected override void OnGameLoaded()
    {
        // What shows between the leaving start picture and the pictures coming in is the place itself.
        Scenery.Get<Image>().Sprite = GameAssets.Sprite($"background-{BackgroundType}");
        SelectedBoard = Boards.Add(Ui.Layer($"Board{BackgroundType}"));
        foreach (var placed in gm.gvm.Scene.objects)
        {
            var item = GameAssets.Make<G90SelectableItem>("G90SelectableItem", SelectedBoard);
            item.SetData(placed);
            item.Node.AnchoredPosition = OnLayer(placed.x, placed.y);
            item.ButonClick = ButonClicked;
            WantedObject.Add(item);
        }
        var labels = buttons.Select(card => card.label).ToList();
        var size = labels[0]
            .SizeFittingAll(gm.gvm.Scene.objects.Select(placed => GameAssets.Text(placed.name)), LargestLabel);
        foreach (var label in labels)
            label.FontSize = size;
    }

    protected override void OnCountdownEnded()
    {
        var shown = gm.CreateQuestion().Select(placed => placed.name).ToHashSet();
        foreach (var item in WantedObject)
            item.Node.Active = shown.Contains(item.nameOfItem);
        foreach (var card in buttons)
            card.SetData(gm.GiveAvailableOption()!);
        GameAssets.Play("LevelSlideIn");
        AllowPause();
        isInteractable = true;
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        if (gm.gvm.Level == 1 && answerProgressIndex == 0)
            Demonstrate();
        else
            StartClock();
    }

    /// <summary>A tap on an object of the picture.</summary>
    public void ButonClicked(string name, G90SelectableItem item)
    {
        if (!isInteractable || !item.IsTappable)
            return;
        isInteractable = false;
        if (gm.gvm.CorrectCount + gm.gvm.WrongCount == 0)
            StartClock();
        EndDemonstration();
        answerProgressIndex++;
        if (buttons.FirstOrDefault(card => !card.IsEmpty && card.nameOfSprite == name) is { } card)
            Found(item, card);
        else
            Missed(item);
    }

    private void Found(G90SelectableItem item, G90Buttons card)
    {
        item.Node.Interactable = false;
        gm.CorrectAction();
        Feedback.Sparkle(SelectedBoard, item.Node.Width * SparkleShare, item.Node.AnchoredPosition);
        // The last find ends the play at once; only the flight to the card is still to be seen.
        if (gm.IsAllFound)
            gm.MarkEnd();
        item.Node.BringToFront();
        item.Node.ScaleTo(GrowScale, GrowSeconds)
            .Delay(GrowDelay)
            .Then(() =>
                this.After(
                    FlyDelay,
                    () => item.Node.MoveTo(card.Node.Position, FlySeconds).Then(() => Landed(item, card))
                )
            );
    }

    private void Landed(G90SelectableItem item, G90Buttons card)
    {
        PuzzleParticleController.BurstOver(card);
        GameAssets.Play("ClickAndSuccess");
        item.Node.Active = false;
        if (gm.IsAllFound)
        {
            card.Empty();
            gm.Finish(SummaryAfter);
            return;
        }
        if (gm.EmptiesCard || gm.GiveAvailableOption() is not { } next)
            card.Empty();
        else
            card.SetData(next);
        isInteractable = true;
    }

    private void Missed(G90SelectableItem item)
    {
        gm.WrongAction();
        GameAssets.Play("Fail");
        Feedback.Verdict(item, isRight: false, size: item.Node.Width * CrossShare);
        Feedback.Reveal(Wanted.ToList(), isSnug: true);
        LoseHeart();
        item.Rock();
        // The wanted objects stay where they are while they are ringed.
        this.After(Feedback.RevealEnds, () => isInteractable = true);
    }

    /// <summary>The magnifier searches over the first card, and then the hand taps its object in the picture.</summary>
    private void Demonstrate()
    {
        var card = buttons[0];
        var target = card.Node.Position;
        IsDemonstrating = true;
        magnifier.Node.Active = true;
        magnifier.Node.Position = target + MagnifierReach * new Vector2(-card.Node.Width, -card.Node.Height);
        magnifier.Node.MoveYTo(target.Y, MagnifierLegSeconds).PingPong(MagnifierTrips);
        magnifier
            .Node.MoveXTo(target.X, MagnifierLegSeconds)
            .PingPong(MagnifierTrips)
            .Then(() =>
            {
                magnifier.Node.Active = false;
                if (
                    WantedObject.FirstOrDefault(item => item.IsTappable && item.nameOfItem == card.nameOfSprite)
                    is not { } item
                )
                {
                    IsDemonstrating = false;
                    return;
                }
                hand.ShowTap(item.Node.Position);
                this.After(HandSeconds, EndDemonstration);
            });
    }

    private void EndDemonstration()
    {
        if (!IsDemonstrating)
            return;
        IsDemonstrating = false;
        magnifier.Node.CancelTweens();
        magnifier.Node.Active = false;
        hand.Hide();
    }
}
