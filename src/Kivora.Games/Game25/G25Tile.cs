namespace Kivora.Games.Game25;

/// <summary>A tile of the board that may hold a number, and the stone that slides over it and breaks open.</summary>
public sealed class G25Tile : Component
{
    /// <summary>The size at which the tile's pieces are drawn; a tile is scaled from it to its cell.</summary>
    public const float DrawnSize = 300;

    private const float PopSeconds = 0.2f;
    private const float SlideSeconds = 0.2f;
    private const float SmokeHides = 0.9f;
    private const float ShakeDegrees = 10;
    private const float ShakeSeconds = 0.1f;
    private const int ShakeTrips = 2;
    private const float FallSeconds = 0.5f;
    private const float FallDegrees = 50;

    private Node stone = null!;

    public Node fit { get; internal set; } = null!;
    public Text numberText { get; internal set; } = null!;
    public Node backEmpty { get; internal set; } = null!;
    public Node backFull { get; internal set; } = null!;
    public G31AnimatedImage smokes { get; internal set; } = null!;

    /// <summary>What a tap on the tile does; set by the board that lays it.</summary>
    public Action<G25Tile>? OnClickHandler { get; set; }

    /// <summary>The tile's number, or <see cref="Game25GameViewModel.Empty"/>.</summary>
    public int number { get; private set; }

    /// <summary>Whether its stone has slid shut and still covers it, so that a tap may open it.</summary>
    public bool IsShut { get; private set; }

    /// <summary>Lays the tile, at the size of its cell, with its stone slid aside, and pops it in.</summary>
    public void SetData(int value, float width)
    {
        number = value;
        Node.Size = new Vector2(width);
        fit.Scale = new Vector2(width / DrawnSize);
        numberText.Value = value == Game25GameViewModel.Empty ? "" : $"{value}";
        backEmpty.Active = value == Game25GameViewModel.Empty;
        backFull.Active = !backEmpty.Active;
        stone = backEmpty.Active ? backEmpty : backFull;
        stone.AnchoredPosition = new Vector2(-DrawnSize, 0);
        smokes.Node.Active = false;
        Node.Scale = Vector2.Zero;
        this.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
    }

    public void OnClick() => OnClickHandler?.Invoke(this);

    public void CloseStone()
    {
        IsShut = true;
        stone.MoveAnchoredXTo(0, SlideSeconds).Ease(Ease.OutQuint);
    }

    public void OpenStone()
    {
        IsShut = false;
        stone.MoveAnchoredXTo(-DrawnSize, SlideSeconds).Ease(Ease.InQuint);
    }

    /// <summary>Breaks the stone in a puff of smoke, which shows the number.</summary>
    public void SetAsCorrect()
    {
        IsShut = false;
        stone.CancelTweens();
        stone.Active = false;
        smokes.SetFirstSprite();
        smokes.StartAnimation();
        smokes.After(SmokeHides, () => smokes.Node.Active = false);
    }

    public void SetAsWrong() => this.RotateTo(ShakeDegrees, ShakeSeconds).PingPong(ShakeTrips);

    /// <summary>Tumbles off the bottom of the screen to one side, and is gone.</summary>
    public void FallDown()
    {
        var angle = Random.Range(-FallDegrees, FallDegrees);
        this.CancelTweens();
        this.RotateTo(angle, FallSeconds);
        var target = new Vector2(angle < 0 ? 0 : World.ScreenSize.X, -World.ScreenSize.Y);
        this.MoveTo(target, FallSeconds).Ease(Ease.InQuint).Then(Node.Destroy);
    }
}
