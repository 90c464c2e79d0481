namespace Kivora.Games.Game134;

/// <summary>
/// Thirsty flowers fall down the columns of a garden towards the pipes at its foot, each showing the droplets it needs.
/// The child holds a pipe to spray droplets up its column: a watered flower blooms and scores, one that reaches a pipe
/// withers and costs a heart. Every fifth bloom by droplets drops a power-up that turns the pipes into beams for ten
/// seconds. At the first level the hand guides the first flower. A minute, or three hearts.
/// </summary>
public sealed class Game134SceneController : StandardGameScene<Game134GameManager>
{
    public const int PoolSize = 50;
    private const float FirstSpawnAfter = 1;
    private const float GuideShare = 0.15f;
    private const float PowerUpSeconds = 10;
    private const float SummaryAfter = 0.3f;
    private const float WitherBadgeSize = 120;

    /// <summary>Where a flower appears, and where the guided one waits, a third of the screen above its foot.</summary>
    public const float SpawnY = 560;
    public const float GuideY = ScreenHeight / 3 - BoardHeight / 2;

    private const float ScreenHeight = 1920;
    private const float BoardHeight = ScreenHeight - Metrics.HudHeight;

    public Node plot { get; internal set; } = null!;
    public G134PowerUp powerUp { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The pipes, from the left, and the middle of each column.</summary>
    public List<G134Pipe> pipes { get; } = [];

    public List<G134Flower> flowers { get; } = [];
    public List<G134Droplet> droplets { get; } = [];

    /// <summary>Flowers still to be guided: one at the first level, none at the others.</summary>
    public int InfoCount
    {
        get;
        private set
        {
            field = value;
            if (value == 0 && gvm.Level == 1)
                AllowPause();
        }
    } = 1;

    /// <summary>The flower that the hand guides now, if any.</summary>
    public G134Flower? guided { get; private set; }

    private ObjectPool dropletPool = null!;
    private ObjectPool flowerPool = null!;
    private Tween initialSpawn;
    private Tween loopSpawn;
    private Tween powerUpEnds;
    private bool isPowerUp;
    private List<float> columnXs = [];

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game134Templates.StartTapX, Game134Templates.StartTapY),
            StartExit = ScreenAnimationSide.Right,
        };

    private Game134GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        InitGameScene();
        StartClock();
        if (gvm.Level != 1)
        {
            InfoCount = 0;
            AllowPause();
        }
    }

    protected override void OnTimeOver()
    {
        StopBoard();
        gm.Finish(SummaryAfter);
    }

    protected override void OnStopPlay() => StopBoard();

    protected override void OnClose() => dropletPool?.Dispose();

    private void InitGameScene()
    {
        Hud.instrutionChange("");
        gm.SpawnPowerUp += () => isPowerUp = true;
        powerUp.PowerUp += PowerUp;

        var droplet = GameAssets.Make<G134Droplet>("Game134/G134Droplet", plot);
        dropletPool = ObjectPool.CreatePool("droplet", PoolSize, plot, droplet);
        droplet.Node.Destroy();
        droplets.AddRange(dropletPool.GetPoolAsList().Select(node => node.Get<G134Droplet>()));
        var flower = GameAssets.Make<G134Flower>("Game134/G134Flower", plot);
        flowerPool = ObjectPool.CreatePool("flower", PoolSize, plot, flower);
        flower.Node.Destroy();
        foreach (var copy in flowerPool.GetPoolAsList().Select(node => node.Get<G134Flower>()))
        {
            copy.IncreaseCounter += byDroplets => Bloomed(copy, byDroplets);
            flowers.Add(copy);
        }
        powerUp.Node.BringToFront();

        var layout = GameAssets.Make<G134Layout>($"Game134/G134Layout{gvm.Row.ColumnCount}", gameBoard);
        columnXs = [.. layout.columnXs];
        pipes.AddRange(layout.Node.FindAll<G134Pipe>());
        foreach (var pipe in pipes)
        {
            pipe.DecreaseHealth += OnDecreaseHealth;
            pipe.TakeDroplet = () => dropletPool.GetPoolObject().Get<G134Droplet>();
            pipe.BeamSettings(BoardHeight / 2 - Game134Templates.BeamFootY);
        }
        hand.Node.BringToFront();
        if (gvm.Level == 1)
            foreach (var pipe in pipes)
                pipe.IsInteractable = false;

        initialSpawn = this.After(
            FirstSpawnAfter,
            () =>
            {
                StartSpawn();
                loopSpawn = this.Every(gvm.Row.SpawnRate, StartSpawn);
                if (guided is not null)
                    loopSpawn.Pause();
            }
        );
    }

    private void StartSpawn()
    {
        if (!IsPlaying)
            return;
        var random = Node.World.Random;
        var column = random.Range(0, columnXs.Count);
        var place = new Vector2(columnXs[column], SpawnY);
        var size = Game134Templates.FlowerSize(columnXs.Count);
        if (isPowerUp)
        {
            isPowerUp = false;
            powerUp.Spawn(place, new Vector2(size.X));
            powerUp.Move(gvm.Row.LifeTime);
            return;
        }
        var flower = flowerPool.GetPoolObject().Get<G134Flower>();
        flower.Spawn(place, size);
        flower.SetHealth(gm.FlowerHealth());
        flower.Node.BringToFront();
        if (gvm.Level == 1 && InfoCount > 0 && guided is null)
            Guide(flower, pipes[column]);
        else
            flower.Move(gvm.Row.LifeTime);
    }

    // Only one flower is guided, however quickly the next would come: the spawns wait until it has bloomed.
    private void Guide(G134Flower flower, G134Pipe pipe)
    {
        guided = flower;
        loopSpawn.Pause();
        flower.FlowerHealed = () => GuidedBloomed(flower, pipe);
        flower
            .MoveTo(GuideY, gvm.Row.LifeTime * GuideShare)
            .Then(() =>
            {
                HoldClock();
                foreach (var other in pipes)
                    other.IsInteractable = false;
                pipe.AllowDropletFor(flower.Health);
                pipe.IsInteractable = true;
                hand.ShowTap(pipe.Node.Position);
            });
    }

    private void GuidedBloomed(G134Flower flower, G134Pipe pipe)
    {
        hand.Hide();
        guided = null;
        foreach (var other in pipes)
        {
            other.AllowDropletFor(0);
            other.IsInteractable = true;
        }
        flower.UnpauseMove(gvm.Row.LifeTime);
        ResumeClock();
        loopSpawn.Resume();
        InfoCount--;
    }

    private void Bloomed(G134Flower flower, bool byDroplets)
    {
        if (gm.IsEnded)
            return;
        Feedback.Sparkle(flower, radius: 150);
        gm.OnIncreaseCounter(byDroplets);
    }

    private void PowerUp()
    {
        foreach (var pipe in pipes)
            pipe.isBeam = true;
        powerUpEnds.Cancel();
        powerUpEnds = this.After(
            PowerUpSeconds,
            () =>
            {
                foreach (var pipe in pipes)
                    pipe.isBeam = false;
            }
        );
    }

    /// <summary>A flower withered on a pipe: its cross where it lies, the pipe that should have watered it shown, a heart gone.</summary>
    private void OnDecreaseHealth(G134Flower flower)
    {
        if (gm.IsEnded)
            return;
        GameAssets.Play("wrong");
        gm.OnWithered();
        var spot = plot.Add(Ui.Node("Withered", flower.Node.Size.X, flower.Node.Size.Y));
        spot.AnchoredPosition = flower.Node.AnchoredPosition;
        // On the top edge of the flower's place, within its column, clear of the withered flower and its number.
        Feedback.Verdict(spot, isRight: false, size: WitherBadgeSize, offset: new Vector2(0, spot.Height / 2));
        spot.After(Feedback.RevealEnds, spot.Destroy);
        var pipe = pipes.MinBy(pipe => Math.Abs(pipe.Position.X - flower.Node.AnchoredPosition.X));
        if (pipe is not null)
            Feedback.Reveal(pipe);
        LoseHeart();
        if (gm.IsEnded)
            StopBoard();
    }

    /// <summary>Play stops where it stands: no spawn, no water, no fall, no contact.</summary>
    private void StopBoard()
    {
        initialSpawn.Cancel();
        loopSpawn.Cancel();
        powerUpEnds.Cancel();
        hand.Hide();
        foreach (var pipe in pipes)
            pipe.Stop();
        foreach (var flower in flowers)
            flower.Freeze();
        foreach (var droplet in droplets)
            droplet.canMove = false;
        powerUp.Freeze();
    }
}
