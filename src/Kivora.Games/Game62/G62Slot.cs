using System.Globalization;

namespace Kivora.Games.Game62;

/// <summary>
/// One reel of the machine: a window on a strip of pictures, of which the middle one counts, turned a step at a time
/// by its two arrows. The strip rolls under a mask, so that pictures slide in and out at the window's edges.
/// </summary>
public sealed class G62Slot : Component
{
    /// <summary>The distance between two pictures of the strip.</summary>
    public const float Step = 230;

    private const float SlideSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;
    private const float MarkSize = 100;

    private static readonly Vector2 MarkPlace = new(-200, 0);

    private readonly List<Node> copies = [];
    private Node? marker;
    private Tween slide;

    public Image MiddleImg { get; internal set; } = null!;
    public Image LeftImg { get; internal set; } = null!;
    public Image RightImg { get; internal set; } = null!;

    /// <summary>The layer under the mask in which the copies of the pictures roll.</summary>
    public Node MovingLayer { get; internal set; } = null!;

    /// <summary>The window on the strip, which carries the verdict.</summary>
    public Node Window { get; internal set; } = null!;

    public SlabButton LeftBtn { get; internal set; } = null!;
    public SlabButton RightBtn { get; internal set; } = null!;

    /// <summary>The picture that the reel showed before the shuffle.</summary>
    public int correctValue { get; private set; }

    /// <summary>The picture in the middle, or coming to it while the strip rolls.</summary>
    public int currentValue => imgIDs.Count > 0 ? imgIDs[currentIndex] : correctValue;

    public int currentIndex { get; private set; }

    /// <summary>The strip's pictures, in order.</summary>
    public List<int> imgIDs { get; } = [];

    /// <summary>Whether the arrows turn the strip.</summary>
    public bool arrowInteractable { get; private set; }

    private int leftIndex => (currentIndex + imgIDs.Count - 1) % imgIDs.Count;
    private int rightIndex => (currentIndex + 1) % imgIDs.Count;

    /// <summary>Shows one picture alone in the window, with no strip behind it.</summary>
    public void SetMiddle(int imgID)
    {
        StopSlide();
        HideMarker();
        correctValue = imgID;
        imgIDs.Clear();
        currentIndex = 0;
        MiddleImg.Sprite = Picture(imgID);
        MiddleImg.Node.Active = true;
        LeftImg.Node.Active = RightImg.Node.Active = false;
    }

    /// <summary>Puts the reel back on its first picture, as it is shown after a wrong answer.</summary>
    public void ShowCorrect()
    {
        var strip = imgIDs.ToList();
        SetMiddle(correctValue);
        imgIDs.AddRange(strip);
        currentIndex = Math.Max(0, strip.IndexOf(correctValue));
    }

    public void SetMiddleActive(bool status) => SetArrowInteractable(status);

    public Tween FadeMiddle(float alpha) => MiddleImg.Node.FadeTo(alpha, FadeSeconds);

    /// <summary>Takes the strip, its first picture in the middle.</summary>
    public void SetData(IEnumerable<int> strip)
    {
        imgIDs.Clear();
        imgIDs.AddRange(strip);
        currentIndex = 0;
        setImages();
    }

    public void LeftBtnClick()
    {
        if (!arrowInteractable || imgIDs.Count == 0)
            return;
        GameAssets.Play("ClickOnItem");
        currentIndex = rightIndex;
        Slide(-1);
    }

    public void RightBtnClick()
    {
        if (!arrowInteractable || imgIDs.Count == 0)
            return;
        GameAssets.Play("ClickOnItem");
        currentIndex = leftIndex;
        Slide(1);
    }

    public void SetRight() => ShowMarker(isRight: true);

    public void SetWrong() => ShowMarker(isRight: false);

    public void SetArrowInteractable(bool status)
    {
        arrowInteractable = status;
        LeftBtn.Interactable = RightBtn.Interactable = status;
    }

    /// <summary>Takes the strip away; the pictures themselves belong to the bundle and stay.</summary>
    public void DestroyContents()
    {
        StopSlide();
        HideMarker();
        imgIDs.Clear();
    }

    private void setImages()
    {
        MiddleImg.Sprite = Picture(imgIDs[currentIndex]);
        LeftImg.Sprite = Picture(imgIDs[leftIndex]);
        RightImg.Sprite = Picture(imgIDs[rightIndex]);
        MiddleImg.Node.Active = LeftImg.Node.Active = RightImg.Node.Active = true;
    }

    /// <summary>
    /// Rolls the strip one step: <paramref name="direction"/> -1 moves the pictures to the left, bringing the right one
    /// to the middle, and 1 to the right. The three shown and the one coming in roll as copies; the arrows wait.
    /// </summary>
    private void Slide(int direction)
    {
        SetArrowInteractable(false);
        var incoming = Picture(imgIDs[direction < 0 ? rightIndex : leftIndex]);
        foreach (var (picture, place) in new[] { (LeftImg, -1), (MiddleImg, 0), (RightImg, 1) })
            Roll(picture.Sprite, place, direction);
        Roll(incoming, -2 * direction, direction);
        LeftImg.Node.Active = MiddleImg.Node.Active = RightImg.Node.Active = false;
        slide = this.After(
            SlideSeconds,
            () =>
            {
                ClearCopies();
                setImages();
                SetArrowInteractable(true);
            }
        );
    }

    private void Roll(Sprite? sprite, int place, int direction)
    {
        var copy = MovingLayer.Add(Ui.Icon(sprite, MiddleImg.Node.Width).At(place * Step, 0)).Node;
        copy.MoveAnchoredXTo((place + direction) * Step, SlideSeconds);
        copies.Add(copy);
    }

    private void StopSlide()
    {
        slide.Cancel();
        ClearCopies();
    }

    private void ClearCopies()
    {
        copies.ForEach(copy => copy.Destroy());
        copies.Clear();
    }

    private void ShowMarker(bool isRight)
    {
        HideMarker();
        marker = Feedback.Mark(Window, isRight, MarkSize, MarkPlace);
    }

    private void HideMarker()
    {
        marker?.Destroy();
        marker = null;
    }

    private static Sprite? Picture(int id) => GameAssets.Sprite(id.ToString(CultureInfo.InvariantCulture));
}
