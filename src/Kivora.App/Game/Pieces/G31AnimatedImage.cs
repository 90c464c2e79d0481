namespace Kivora.App.Game;

/// <summary>
/// Plays frames on the image of its node, once (a puff, a shine) or over and over (a flapping wing). Each frame change is
/// one delayed call on game time, so an animation halts with a pause, dies with its node and ends for good once the node
/// has been switched off.
/// </summary>
public sealed class G31AnimatedImage : Component
{
    private const float DefaultPassSeconds = 0.8f;

    private Image? image;
    private Tween loopStep;

    /// <summary>The frames in playing order.</summary>
    public IReadOnlyList<Sprite> imageList { get; set; } = [];

    /// <summary>The frame on show: 0 at first, -1 once a pass with a time of its own has ended.</summary>
    public int ImageIndex { get; private set; }

    private Image Picture => image ??= Node.Get<Image>();

    /// <summary>
    /// Shows the node and steps once through the frames, one every <paramref name="totalTime"/> / n seconds; at the end
    /// the index is -1 and, with <paramref name="hide"/>, the node is switched off.
    /// </summary>
    /// <remarks>
    /// A pass from index 0 shows frames 1 to n - 1 and ends after <paramref name="totalTime"/>. One that begins where a
    /// pass ended (-1) shows frame 0 first, and so lasts (n + 1) / n of the time; <see cref="IncreaseImageIndex"/> before it
    /// makes it a pass from 0 again.
    /// </remarks>
    public void StartAnimation(float totalTime, bool hide) => Pass(totalTime, hide, finalIndex: -1);

    /// <summary>A pass of 0.8 s that ends on index 0 and leaves the node shown on the last frame.</summary>
    public void StartAnimation() => Pass(DefaultPassSeconds, hide: false, finalIndex: 0);

    /// <summary>
    /// Cycles through the frames until <see cref="StopLoop"/>, one every <paramref name="totalTime"/> / n seconds,
    /// calling <paramref name="playSound"/> at each and, with <paramref name="setNativeSize"/>, fitting the image to it.
    /// The node is not switched on: that is the caller's.
    /// </summary>
    public void StartAnimationLoop(float totalTime, bool setNativeSize, Action? playSound = null)
    {
        if (!Node.IsAlive || imageList.Count == 0)
            return;
        _ = Picture;
        loopStep = this.After(totalTime / imageList.Count, () => LoopStep(totalTime, setNativeSize, playSound));
    }

    /// <summary>
    /// Steps through the frames at <paramref name="framesPerSecond"/> from frame 0 until the node's tweens are cancelled:
    /// forwards and back again with <paramref name="pingPong"/> (0, 1 ... n - 1, n - 2 ... 1, 0, 1 ...), so that a walk
    /// cycle drawn from one stride to the other needs no frame twice, or else round from frame 0 again.
    /// </summary>
    public Tween PlayLoop(float framesPerSecond, bool pingPong = true)
    {
        if (!Node.IsAlive || imageList.Count == 0)
            return default;
        SetFirstSprite();
        var step = 1;
        return this.Every(
            1 / framesPerSecond,
            () =>
            {
                var last = imageList.Count - 1;
                if (!pingPong)
                    ImageIndex = ImageIndex < last ? ImageIndex + 1 : 0;
                else
                {
                    if (ImageIndex + step < 0 || ImageIndex + step > last)
                        step = -step;
                    ImageIndex = Math.Clamp(ImageIndex + step, 0, last);
                }
                Show(ImageIndex);
            }
        );
    }

    /// <summary>Ends the loop's next step and shows frame 0 at its own size. The node stays as it is.</summary>
    public void StopLoop()
    {
        loopStep.Cancel();
        SetFirstSprite();
        Picture.SetNativeSize();
    }

    /// <summary>Shows frame 0 and sets the index to 0, cancelling nothing.</summary>
    public void SetFirstSprite()
    {
        ImageIndex = 0;
        Show(0);
    }

    /// <summary>Moves the index on by one without changing the picture.</summary>
    public void IncreaseImageIndex() => ImageIndex++;

    protected override void OnStart() => image ??= Node.TryGet<Image>();

    private void Pass(float totalTime, bool hide, int finalIndex)
    {
        _ = Picture;
        if (imageList.Count == 0)
            return;
        Node.Active = true;
        this.After(totalTime / imageList.Count, () => PassStep(totalTime, hide, finalIndex));
    }

    private void PassStep(float totalTime, bool hide, int finalIndex)
    {
        if (!Node.IsActiveInTree)
            return;
        if (ImageIndex < imageList.Count - 1)
        {
            Show(++ImageIndex);
            Pass(totalTime, hide, finalIndex);
            return;
        }

        ImageIndex = finalIndex;
        if (hide)
            Node.Active = false;
    }

    private void LoopStep(float totalTime, bool setNativeSize, Action? playSound)
    {
        if (!Node.IsActiveInTree)
            return;
        ImageIndex = (ImageIndex + 1) % imageList.Count;
        Show(ImageIndex);
        playSound?.Invoke();
        if (setNativeSize)
            Picture.SetNativeSize();
        StartAnimationLoop(totalTime, setNativeSize, playSound);
    }

    private void Show(int index)
    {
        if (index < imageList.Count)
            Picture.Sprite = imageList[index];
    }
}
