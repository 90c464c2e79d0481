using Kivora.Games.Shared.Jigsaw.Board;

namespace Kivora.Games.Shared.Jigsaw;

// The cut for the kit's own 3D board: the same cells, made into quads under a root that a board controls.
public sealed partial class PuzzleGenerator_Runtime
{
    /// <summary>How far a shadow is blurred, in the piece's pixels.</summary>
    private const int ShadowBlur = 8;

    /// <summary>The factor applied to the picture before a 3D cut.</summary>
    public float imageScale = 1;

    public bool useShadows;

    /// <summary>Where a piece's shadow lies, from the piece: behind it, and a little down and to the right.</summary>
    public Vector3 shadowOffset = new(0.1f, -0.1f, 1);

    public Color shadowColor = new(0, 0, 0, 0.5f);
    public float allowedDistance = 0.75f;
    public float allowedRotation = 10;
    public bool randomizeRotation;

    /// <summary>Where a picture from outside comes from: an "http(s)://" address, or a "file://" one in the app's files.</summary>
    public string? path;

    /// <summary>The board of the last 3D cut.</summary>
    public PuzzleController? puzzle;

    /// <summary>Whether the last load or 3D cut failed, so that nothing waits for its board.</summary>
    public bool hasFailed;

    /// <summary>The picture cut into a 3D board under this node, prepared; null, with a warning, when it cannot be.</summary>
    public PuzzleController? CreatePuzzleFromImage(Texture _image)
    {
        (puzzle, hasFailed) = (null, false);
        if (imageScale != 1)
        {
            var scaled = TextureUtility.Scale(
                _image,
                (int)Math.Round(_image.Width * imageScale),
                (int)Math.Round(_image.Height * imageScale)
            );
            if (scaled is null)
                return Failed();
            scaled.Name = _image.Name;
            _image = scaled;
        }

        if (!Cut(_image, "SOMETHING WENT WRONG! \n"))
            return Failed();

        try
        {
            var root = CreatePieceObjects();
            puzzle = root.Attach<PuzzleController>();
            puzzle.Prepare();
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            World.Log.Warning("SOMETHING WENT WRONG! \n" + failure.Message);
            return Failed();
        }

        (puzzle.allowedDistance, puzzle.allowedRotation, puzzle.randomizeRotation) = (
            allowedDistance,
            allowedRotation,
            randomizeRotation
        );
        return puzzle;

        PuzzleController? Failed()
        {
            hasFailed = true;
            return null;
        }
    }

    /// <summary>Loads the picture at <paramref name="imagePath"/> on the next frame, then makes the 3D cut of it.</summary>
    public void CreateFromExternalImage(string imagePath)
    {
        (puzzle, hasFailed) = (null, false);
        image = new Texture(1, 1);
        image.Apply();
        path = imagePath;
        StartRoutine(LoadTextureFromWeb());
    }

    private IEnumerable<Wait> LoadTextureFromWeb()
    {
        yield return Wait.NextFrame;
        if (path is not null && TextureUtility.TryLoadTexture(path) is { } loaded)
        {
            image = loaded;
            CreatePuzzleFromImage(loaded);
        }
        else
            hasFailed = true;
    }

    /// <summary>A root named after the picture and its grid, with a quad for each piece, row by row from the top left.</summary>
    private Node CreatePieceObjects()
    {
        var picture = image!;
        var grid = puzzleGrid!;
        var root = Node.Add(new Node($"Puzzle_{picture.Name}_{cols}x{rows}"));
        var (cellWidth, cellHeight) = (
            (float)picture.Width / cols / pixelsPerUnit,
            (float)picture.Height / rows / pixelsPerUnit
        );
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < cols; c++)
        {
            var cell = grid[c + r * cols];
            var texture = cell.texture ?? throw new InvalidOperationException($"Cell ({r}, {c}) was never cut.");
            var name = $"piece_{c}x{r}";
            var piece = root.Add(new Node(name));
            piece.LocalPosition3 = new Vector3(cellWidth * c, -cellHeight * r, 0);
            var sprite = texture.CreateSprite(
                name,
                new Rect(0, 0, texture.Width, texture.Height),
                cell.pivot,
                pixelsPerUnit
            );
            if (useShadows)
                AddShadow(piece, texture, cell.pivot);
            PieceQuad.Show(piece, sprite, Color.White);
        }
        return root;
    }

    /// <summary>The piece's soft shadow, as its first child.</summary>
    private void AddShadow(Node piece, Texture texture, Vector2 pivot)
    {
        var shadow = PieceShadow.Of(texture, ShadowBlur);
        var margin = (shadow.Width - texture.Width) / 2;
        var shadowPivot =
            (pivot * new Vector2(texture.Width, texture.Height) + new Vector2(margin))
            / new Vector2(shadow.Width, shadow.Height);
        var node = piece.Add(new Node(piece.Name + "_Shadow"));
        node.LocalPosition3 = shadowOffset;
        PieceQuad.Show(
            node,
            shadow.CreateSprite(node.Name, new Rect(0, 0, shadow.Width, shadow.Height), shadowPivot, pixelsPerUnit),
            shadowColor
        );
    }
}
