using Kivora.Games.Shared;

namespace Kivora.Games.Game76;

/// <summary>A cat or a dog seen from the side that runs on four frames, stands, and jumps when it is the answer.</summary>
public sealed class G76Animal : Component
{
    private const float RunFramesPerSecond = 15;
    private const float ToSpotFramesPerSecond = 20;
    private const float JumpSeconds = 0.3f;

    // A share of the screen's height that a jump rises.
    private const float JumpReach = 1f / 7;

    public Walker walker { get; internal set; } = null!;

    /// <summary>Its place in the question's animals, or for a passing copy its place in the parade.</summary>
    public int selectedAnimal { get; private set; }

    public bool isCat { get; private set; }

    public Action<int>? AnimalClicked { get; set; }

    private Sprite? jumpSprite;

    /// <summary>Takes its standing picture, its four running frames and its jump.</summary>
    public void SetData(int index, IReadOnlyList<Sprite> pictures, Sprite? jump, bool isCatAnimal)
    {
        selectedAnimal = index;
        isCat = isCatAnimal;
        walker.SetFrames(pictures.Skip(1).ToList(), standing: pictures[0]);
        jumpSprite = jump;
    }

    public void Run() => walker.Step(RunFramesPerSecond);

    /// <summary>Runs along its lane to the spot's x and stands there, ready for a tap.</summary>
    public void RunForButtonPosition(float x, float seconds) =>
        walker.WalkTo(new Vector2(x, Node.AnchoredPosition.Y), seconds, ToSpotFramesPerSecond);

    public void Jump()
    {
        walker.Stand();
        Node.Get<Image>().Sprite = jumpSprite;
        GameAssets.Play(isCat ? "cat" : "dog");
        var y = Node.AnchoredPosition.Y;
        Node.MoveAnchoredYTo(y + World.ScreenSize.Y * JumpReach, JumpSeconds)
            .Ease(Ease.OutQuad)
            .Then(() => Node.MoveAnchoredYTo(y, JumpSeconds).Ease(Ease.InQuad).Then(ButtonSprite));
    }

    public void ButtonSprite() => walker.Stand();

    public void ButtonClick() => AnimalClicked?.Invoke(selectedAnimal);
}
