namespace Kivora.Games.Game38;

/// <summary>A window on a rolling strip of faces, which stops with the question's faces in view.</summary>
public sealed class G38Machine : Component
{
    private const float StepSeconds = 0.1f;
    private const int RollSteps = 15;
    private const float NarrowScreen = 9f / 17;
    private const float NarrowScale = 0.85f;
    private const float Frame = 55;
    private const float Gap = 24;
    private const float BandY = -5;
    private const int FillerFeelings = 5;
    private const int FillerPictures = 9;

    private readonly List<G38Band> bands = [];
    private IReadOnlyList<string> imgIds = [];
    private int animCount;

    public Mask window { get; internal set; } = null!;
    public Shape casing { get; internal set; } = null!;
    public Node Content { get; internal set; } = null!;

    public float scaleRate { get; private set; }
    public float totalHeight { get; private set; }

    /// <summary>Where a tap on one of the question's faces goes.</summary>
    public Action<G38Machine, G38Band>? BandSelected { get; set; }

    /// <summary>The faces in the window, left to right, with the one rolling in at the right.</summary>
    public IReadOnlyList<G38Band> Bands => bands;

    private float Step => G38Band.Width * scaleRate;

    public void Initialize(IReadOnlyList<string> ids, float scale)
    {
        var screen = World.ScreenSize;
        scaleRate = screen.X / screen.Y < NarrowScreen ? scale * NarrowScale : scale;
        totalHeight = G38Band.Height * scaleRate + Frame;
        imgIds = ids;
        var width = Step * ids.Count;
        window.Node.Size = new Vector2(width, totalHeight - Frame / 2 - Gap);
        casing.Node.Size = new Vector2(width + Frame, totalHeight - Gap);
        foreach (var (i, id) in ids.Index())
            AddBand(id, i, isQuestion: true);
    }

    /// <summary>Rolls the strip for 16 steps; the last of them bring in the ids in order.</summary>
    public void Roll(IReadOnlyList<string> ids, Action? done)
    {
        imgIds = ids;
        animCount = RollSteps;
        BandAnim(done);
    }

    /// <summary>Takes a tap on a face once; a face tapped already takes no more.</summary>
    public bool Mark(G38Band band)
    {
        if (band.IsTapped || !bands.Contains(band))
            return false;
        band.IsTapped = true;
        return true;
    }

    public G38Band? Find(string id) => bands.FirstOrDefault(band => band.ImgId == id);

    private void BandAnim(Action? done)
    {
        var n = imgIds.Count;
        var isQuestion = animCount < n;
        var id = isQuestion
            ? imgIds[n - 1 - animCount]
            : Game38GameViewModel.FaceId(Random.Range(0, FillerFeelings), Random.Range(1, FillerPictures + 1));
        AddBand(id, n, isQuestion);
        foreach (var band in bands)
            band.MoveAnchoredXTo(band.Node.AnchoredPosition.X - Step, StepSeconds);
        this.After(
            StepSeconds,
            () =>
            {
                bands[0].Node.Destroy();
                bands.RemoveAt(0);
                animCount--;
                if (animCount >= 0)
                    BandAnim(done);
                else
                    done?.Invoke();
            }
        );
    }

    private void AddBand(string id, int slot, bool isQuestion)
    {
        var band = GameAssets.Make<G38Band>("G38Band", Content);
        band.Initialize(id);
        band.Node.Scale = new Vector2(scaleRate);
        band.Node.AnchoredPosition = new Vector2(Step * (slot + 0.5f - imgIds.Count / 2f), BandY);
        if (isQuestion)
            band.OnSelected = tapped => BandSelected?.Invoke(this, tapped);
        bands.Add(band);
    }
}
