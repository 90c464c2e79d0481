namespace Kivora.Games.Game63;

/// <summary>
/// One rolling cell: two texts that take turns under a mask, the back one dropping in from above with the next string
/// while the front one drops out below, until the cell stops on its string.
/// </summary>
public sealed class G63Slot : Component
{
    /// <summary>The rim between the cell's edge and its window, where the highlight shows.</summary>
    public const float Inset = 8;

    private const int LeastRolls = 5;
    private const int MostRolls = 10;
    private const float RollingAlpha = 0.7f;
    private const float DimSeconds = 0.2f;
    private const float StepSeconds = 0.1f;
    private const float ShakeDegrees = 7;
    private const float ShakeSeconds = 0.15f;
    private const int ShakeTimes = 5;

    private readonly List<string> possibleContents = [];
    private Text[] contents = [];
    private float height;
    private string data = "";
    private Action? RollComplete;

    public Text Content1 { get; internal set; } = null!;
    public Text Content2 { get; internal set; } = null!;
    public Node SelectedImg { get; internal set; } = null!;

    /// <summary>The window through which the texts are seen.</summary>
    public Node Window { get; internal set; } = null!;

    public int remainingRollCount { get; private set; }

    /// <summary>What the cell shows, as a child reads it.</summary>
    public string Shown => contents.Length > 0 ? contents[0].Value : Content1.Value;

    /// <summary>Sizes the cell, its window and its texts, and sets the texts back in their places.</summary>
    public void Resize(Vector2 size, float fontSize)
    {
        Node.Size = SelectedImg.Size = size;
        Window.Size = size - new Vector2(2 * Inset);
        foreach (var text in new[] { Content1, Content2 })
        {
            text.Node.Size = Window.Size;
            text.FontSize = fontSize;
        }
        contents = [Content1, Content2];
        height = Window.Size.Y;
        Content1.Node.AnchoredPosition = Vector2.Zero;
        Content2.Node.AnchoredPosition = new Vector2(0, height);
    }

    /// <summary>The strings that pass by while the cell rolls.</summary>
    public void SetData(IEnumerable<string> strings)
    {
        possibleContents.Clear();
        possibleContents.AddRange(strings);
    }

    /// <summary>Rolls for five to nine steps and stops on <paramref name="next"/>.</summary>
    public void SetNextAndRoll(string next, Action onComplete)
    {
        SelectedImg.Active = false;
        data = next;
        RollComplete = onComplete;
        remainingRollCount = World.Random.Range(LeastRolls, MostRolls);
        foreach (var text in contents)
            text.Node.FadeTo(RollingAlpha, DimSeconds);
        Roll(remainingRollCount);
    }

    public void Select() => SelectedImg.Active = true;

    /// <summary>Rocks its letter about the middle, within its window, as a bar that was not the word.</summary>
    public void Shake() =>
        (contents.Length > 0 ? contents[0] : Content1).Node.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes);

    private void Roll(int rc)
    {
        remainingRollCount = rc;
        if (rc == 0)
        {
            foreach (var text in contents)
                text.Node.FadeTo(1, StepSeconds);
            RollComplete?.Invoke();
            return;
        }

        var (front, back) = (contents[0], contents[1]);
        back.Value = GameAssets.Upper(
            rc == 1 || possibleContents.Count == 0 ? data : World.Random.Pick(possibleContents)
        );
        front.Node.MoveAnchoredYTo(-height, StepSeconds);
        back.Node.MoveAnchoredYTo(0, StepSeconds)
            .Then(() =>
            {
                contents = [back, front];
                front.Node.AnchoredPosition = new Vector2(back.Node.AnchoredPosition.X, height);
                Roll(rc - 1);
            });
    }
}
