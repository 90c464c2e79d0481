namespace Kivora.Games.Game126;

/// <summary>
/// A picture of a cube seen from above one corner, which the child taps: three faces, on its left, its right and its
/// top, each picture turned within its slanted face.
/// </summary>
public sealed class G126CubeButton : Component
{
    /// <summary>The cube's edge in the picture.</summary>
    public const float Edge = 150;

    private static readonly float Cos = MathF.Cos(MathF.PI / 6);
    private static readonly float Sin = MathF.Sin(MathF.PI / 6);

    public SlabButton Button { get; internal set; } = null!;
    public Node Cube { get; internal set; } = null!;
    public Image left { get; internal set; } = null!;
    public Image right { get; internal set; } = null!;
    public Image mid { get; internal set; } = null!;

    /// <summary>The option's number.</summary>
    public int index { get; internal set; }

    /// <summary>The net faces shown on the left, right and top.</summary>
    public int[] Faces { get; private set; } = [];

    /// <summary>The quarter turns clockwise of the left, right and top faces.</summary>
    public int[] Turns { get; private set; } = [];

    public Action<int>? OnClicked { get; set; }

    /// <summary>
    /// Where each face lies, from the corner nearest the eye at the top of the front edge: its middle, and where the
    /// picture's x and y axes go. The left and right faces stand upright; the top's lower edge lies on the left
    /// face's upper edge.
    /// </summary>
    private static (Vector2 Middle, Vector2 Right, Vector2 Up)[] Places =>
        [
            (new Vector2(-Cos / 2, Sin / 2 - 0.5f), new Vector2(Cos, -Sin), Vector2.UnitY),
            (new Vector2(Cos / 2, Sin / 2 - 0.5f), new Vector2(Cos, Sin), Vector2.UnitY),
            (new Vector2(0, Sin), new Vector2(Cos, -Sin), new Vector2(Cos, Sin)),
        ];

    /// <summary>Shows the faces' pictures, each turned clockwise by its quarter turns.</summary>
    public void SetFaces(int[] faces, IReadOnlyList<Sprite?> sprites, int[] turns)
    {
        (Faces, Turns) = (faces, turns);
        Image[] images = [left, right, mid];
        for (var i = 0; i < images.Length; i++)
        {
            var (middle, x, y) = Places[i];
            var slant = G126Slant.Of(x, y);
            var face = images[i].Node.Parent!;
            face.At(middle * Edge);
            face.Angle = slant.Outer;
            face.Scale = slant.Stretch;
            images[i].Sprite = sprites[faces[i]];
            images[i].Node.Angle = slant.Inner - 90 * turns[i];
        }
    }

    /// <summary>Bound to the picture's button in the template.</summary>
    public void BtnClicked() => OnClicked?.Invoke(index);
}
