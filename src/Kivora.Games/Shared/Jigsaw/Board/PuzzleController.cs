namespace Kivora.Games.Shared.Jigsaw.Board;

/// <summary>
/// A jigsaw board in a 3D stage: the pieces of one picture are the children of its node, made in their assembled
/// places from the top left piece to the bottom right one. It scatters them around the picture, lets the pointer lift,
/// drag, tilt, turn and drop a piece or a group, joins pieces that fit, sends home a piece that lies close enough, and
/// keeps its progress in the world's preferences. The picture lies in the x-y plane, y up; the camera looks along +z.
/// </summary>
public sealed partial class PuzzleController : Component
{
    private const float RadiansToDegrees = 57.29578f;

    public bool enablePositionSaving = true;
    public bool enablePiecesGroups = true;
    public bool randomizeRotation;
    public bool changeOnlyRotation;
    public bool fullyIn3D;
    public bool decomposeToLeft = true;
    public bool decomposeToRight = true;
    public bool decomposeToTop;
    public bool decomposeToBottom;
    public Vector3 decomposeDistance = new(5, 5, 5);
    public bool calculateDecomposeOffset;
    public Vector3 decomposeOffset = new(1, 1, 1);
    public float movementTime = 0.1f;
    public float rotationSpeed = 100;
    public float dragOffsetZ = 2;
    public float dragTiltSpeed = 2;
    public float mobileDragOffsetY = 0.5f;
    public float allowedDistance = 0.5f;
    public float allowedRotation = 10;
    public float finalTransparency = 0.7f;
    public bool invertedRules;

    public PuzzleState state;
    public Box puzzleBounds;
    public Box puzzleDefaultBounds;
    public Vector2 maxPieceSize;
    public PuzzlePiece[] pieces = [];
    public List<int> movedPieces = [];
    public int currentPiece = -1;
    public List<int> ungroupedPieces = [];

    private readonly List<PuzzlePiece> overlappedPieces = [];
    private Vector3 pieceCenterOffset;
    private Vector2 oldPointerPosition;
    private PuzzlePieceGroup? currentGroup;
    private Node? currentObject;
    private RandomSource? random;

    /// <summary>The board's own draws; the world's randomness seeds it once, the clock never.</summary>
    private RandomSource Draws => random ??= new RandomSource(Random.Range(int.MinValue, int.MaxValue));

    /// <summary>Takes the root's children as the pieces, in their assembled places.</summary>
    public void Prepare()
    {
        if (invertedRules)
            enablePiecesGroups = false;

        var kept = Node.LocalRotation;
        Node.LocalRotation = Quaternion.Identity;
        var children = Node.Children.Where(child => child.TryGet<Mesh3D>() is { Texture: not null }).ToList();
        var assembled =
            children.Count > 0
                ? children[0].Get<Mesh3D>().Tint.WithAlpha(finalTransparency)
                : Color.White.WithAlpha(finalTransparency);
        pieces = [.. children.Select(child => new PuzzlePiece(child, assembled))];
        maxPieceSize =
            pieces.Length == 0
                ? Vector2.Zero
                : new Vector2(pieces.Max(piece => piece.size.X), pieces.Max(piece => piece.size.Y));
        Node.LocalRotation = kept;
        CalculateBounds();

        if (calculateDecomposeOffset)
            decomposeOffset = new Vector3(maxPieceSize.X / 2, maxPieceSize.Y / 2, 0);
        movedPieces = [];
        ungroupedPieces = [];
        overlappedPieces.Clear();
    }

    /// <summary>The picture's box from its top left piece to its bottom right one, as placed and unturned.</summary>
    public void CalculateBounds()
    {
        if (pieces.Length == 0)
            return;
        puzzleBounds = Measure();
        var kept = Node.LocalRotation;
        Node.LocalRotation = Quaternion.Identity;
        puzzleDefaultBounds = Measure();
        Node.LocalRotation = kept;

        Box Measure()
        {
            var (first, last) = (pieces[0].Bounds, pieces[^1].Bounds);
            return new Box(
                new Vector3(first.Min.X, last.Min.Y, first.Min.Z),
                new Vector3(last.Max.X, first.Max.Y, last.Max.Z)
            );
        }
    }

    /// <summary>
    /// One step: the pointer in the stage's space, whether it is held, and the degrees that two fingers turned.
    /// </summary>
    public PuzzleState ProcessPuzzle(Vector3 _pointerPosition, bool _dragInput, float _rotationDirection)
    {
        if (movedPieces.Count == 0)
            return state = PuzzleState.PuzzleAssembled;

        state = PuzzleState.None;
        if (_dragInput && currentPiece < 0)
            Pick(_pointerPosition);
        if (currentObject is null)
            return state;

        Drag(_pointerPosition, _rotationDirection);
        if (!_dragInput)
            Drop();
        return state;
    }

    private void Pick(Vector3 pointer)
    {
        currentPiece = GetPointedPieceId(pointer, _onlyMoved: true);
        if (currentPiece < 0)
            return;

        var piece = pieces[currentPiece];
        piece.StopMoving();
        currentObject = enablePiecesGroups
            ? PuzzlePieceGroup.GetGroupObjectIfPossible(piece.transform)
            : piece.transform;
        currentGroup = currentObject.TryGet<PuzzlePieceGroup>();

        // Measured from what is dragged, so that a group keeps its place under the finger as a piece does.
        pieceCenterOffset = CenterOffset(piece, currentObject);
        if (!changeOnlyRotation)
        {
            var z = fullyIn3D ? currentObject.Position3.Z : 0;
            currentObject.Position3 = new Vector3(
                pointer.X - pieceCenterOffset.X,
                pointer.Y - pieceCenterOffset.Y,
                z - dragOffsetZ
            );
        }
        oldPointerPosition = new Vector2(pointer.X, pointer.Y + maxPieceSize.Y * mobileDragOffsetY);
        state = PuzzleState.DragPiece;
    }

    private void Drag(Vector3 pointer, float turn)
    {
        var dragged = currentObject!;
        var raised = pointer.Y + maxPieceSize.Y * mobileDragOffsetY;
        if (!changeOnlyRotation)
            dragged.Position3 = new Vector3(
                pointer.X - pieceCenterOffset.X,
                raised - pieceCenterOffset.Y,
                dragged.Position3.Z
            );

        if (turn != 0 && randomizeRotation)
        {
            pieceCenterOffset = CenterOffset(pieces[currentPiece], dragged);
            TurnAbout(dragged, pieces[currentPiece].Bounds.Center, rotationSpeed * turn * Time.Delta);
            state = PuzzleState.RotatePiece;
        }

        if (dragTiltSpeed > 0)
        {
            var share = Math.Clamp(Time.Delta, 0, 1);
            var rotation = dragged.LocalRotation;
            rotation.X += ((oldPointerPosition.Y - raised) * dragTiltSpeed - rotation.X) * share;
            rotation.Y += ((oldPointerPosition.X - pointer.X) * dragTiltSpeed - rotation.Y) * share;
            dragged.LocalRotation = Quaternion.Normalize(rotation);
        }
        oldPointerPosition = new Vector2(pointer.X, raised);
    }

    private void Drop()
    {
        var dragged = currentObject!;
        dragged.LocalRotation = Flat(dragged.LocalRotation);
        if (!changeOnlyRotation)
            dragged.Z += dragOffsetZ;

        if (enablePiecesGroups && JoinTouching())
        {
            UpdateUngroupedPiecesList();
            state = PuzzleState.DropPiece;
        }

        // A join may have put the piece into a group, or one group into another.
        var group = enablePiecesGroups
            ? PuzzlePieceGroup.GetGroupObjectIfPossible(pieces[currentPiece].transform).TryGet<PuzzlePieceGroup>()
            : null;
        if (group is not null)
        {
            if (invertedRules || IsPieceInPlace(group.puzzlePieces[0], allowedDistance, allowedRotation))
            {
                var members = group.puzzlePieces.ToList();
                foreach (var member in members)
                    member.transform.SetParent(Node, keepWorldPose: true);
                foreach (var member in members)
                {
                    var id = GetPieceId(member);
                    if (invertedRules)
                        movedPieces.Remove(id);
                    else
                        ReturnPiece(id, movementTime);
                }
                group.Node.Destroy();
                state = PuzzleState.ReturnPiece;
            }
            else
                state = PuzzleState.DropPiece;
        }
        else if (invertedRules || IsPieceInPlace(currentPiece, allowedDistance, allowedRotation))
        {
            if (invertedRules)
                movedPieces.Remove(currentPiece);
            else
                ReturnPiece(currentPiece, movementTime);
            state = PuzzleState.ReturnPiece;
        }
        else
            state = PuzzleState.DropPiece;

        (currentObject, currentGroup, currentPiece) = (null, null, -1);
    }

    /// <summary>Joins the dropped piece or group with every moved piece whose bounds touch it; whether any joined.</summary>
    private bool JoinTouching()
    {
        var current = pieces[currentPiece];
        var draggedMembers = currentGroup?.puzzlePieces ?? [current];
        overlappedPieces.Clear();
        foreach (var id in movedPieces)
        {
            if (id == currentPiece)
                continue;
            var other = pieces[id];
            if (currentGroup is not null && currentGroup.puzzlePieces.Contains(other))
                continue;
            var bounds = other.Bounds;
            foreach (var member in draggedMembers)
            {
                if (member.Bounds.Intersects(bounds))
                    overlappedPieces.Add(other);
            }
        }

        var joined = false;
        foreach (var other in overlappedPieces)
            joined |= PuzzlePieceGroup.MergeGroupsOrPieces(current, other, this);
        overlappedPieces.Clear();
        return joined;
    }

    /// <summary>The piece whose picture is under the pointer, the last listed first; -1 for none.</summary>
    public int GetPointedPieceId(Vector3 _pointerPosition, bool _onlyMoved)
    {
        var count = _onlyMoved ? movedPieces.Count : pieces.Length;
        for (var i = count - 1; i >= 0; i--)
        {
            var id = _onlyMoved ? movedPieces[i] : i;
            if (pieces[id].IsUnder(_pointerPosition))
                return id;
        }
        return -1;
    }

    public bool IsPieceInPlace(int _id, float _allowedDistance, float _allowedRotation) =>
        _id >= 0 && _id < pieces.Length && IsPieceInPlace(pieces[_id], _allowedDistance, _allowedRotation);

    /// <summary>Whether the piece lies within the tolerances of its home, and, where pieces are turned, is turned home.</summary>
    public bool IsPieceInPlace(PuzzlePiece _piece, float _allowedDistance, float _allowedRotation)
    {
        var home = Vector3.Transform(_piece.startPosition, Node.LocalToWorld);
        if (!(Vector3.Distance(_piece.transform.Position3, home) < _allowedDistance))
            return false;
        return !randomizeRotation
            || MathF.Abs(_piece.transform.LocalRotation.Z - _piece.startRotation.Z) * RadiansToDegrees
                < _allowedRotation;
    }

    /// <summary>Moves a piece, at once for a time of 0; home, it is assembled and no longer counts as moved.</summary>
    public void MovePiece(int _id, Vector3 _targetPosition, bool _useLocalSpace, float _movementTime = -1)
    {
        if (_id < 0 || _id >= pieces.Length)
            return;

        var piece = pieces[_id];
        if (_movementTime == 0)
        {
            piece.StopMoving();
            if (_useLocalSpace)
                piece.transform.LocalPosition3 = _targetPosition;
            else
                piece.transform.Position3 = _targetPosition;
        }
        else
            piece.Move(this, _targetPosition, _useLocalSpace, _movementTime < 0 ? movementTime : _movementTime);

        if (piece.IsHome(_targetPosition))
        {
            piece.Assemble();
            movedPieces.Remove(_id);
            ungroupedPieces.Remove(_id);
        }
        else if (!movedPieces.Contains(_id))
            movedPieces.Add(_id);
    }

    public int GetPieceId(PuzzlePiece _piece) => Array.IndexOf(pieces, _piece);

    public PuzzlePiece? GetCurrentPiece() => currentPiece < 0 ? null : pieces[currentPiece];

    /// <summary>Sends a piece home; a negative id sends a random one of those out of place.</summary>
    public void ReturnPiece(int _id, float _movementTime = -1)
    {
        if (_id >= pieces.Length)
            return;
        if (_id < 0)
        {
            var from = enablePiecesGroups ? ungroupedPieces : movedPieces;
            if (from.Count == 0)
                return;
            _id = from[Draws.Range(0, from.Count)];
        }

        if (randomizeRotation)
            pieces[_id].transform.LocalRotation = pieces[_id].startRotation;
        MovePiece(_id, pieces[_id].startPosition, _useLocalSpace: true, _movementTime);
    }

    public void ReturnAll(float _movementTime = -1)
    {
        for (var id = 0; id < pieces.Length; id++)
            MovePiece(id, pieces[id].startPosition, _useLocalSpace: true, _movementTime);
    }

    public void SetPiecesActive(bool isActive)
    {
        if (pieces.Length == 0 || pieces[0].transform.Active == isActive)
            return;
        foreach (var piece in pieces)
            piece.transform.Active = isActive;
    }

    public void UpdateUngroupedPiecesList() => ungroupedPieces.RemoveAll(id => pieces[id].transform.Parent != Node);

    public void CreateUngroupedPiecesList() =>
        ungroupedPieces = [.. movedPieces.Where(id => pieces[id].transform.Parent == Node)];

    /// <summary>Joins every pair of moved pieces that touch and fit, as after a load.</summary>
    public void TryToClampAllGroups()
    {
        if (!enablePiecesGroups)
            return;
        foreach (var a in movedPieces.ToList())
        {
            overlappedPieces.Clear();
            var piece = pieces[a];
            var group = PuzzlePieceGroup.GetGroupObjectIfPossible(piece.transform).TryGet<PuzzlePieceGroup>();
            var bounds = piece.Bounds;
            foreach (var b in movedPieces)
            {
                var other = pieces[b];
                if (b == a || group is not null && group.puzzlePieces.Contains(other))
                    continue;
                if (bounds.Intersects(other.Bounds))
                    overlappedPieces.Add(other);
            }
            foreach (var other in overlappedPieces)
                PuzzlePieceGroup.MergeGroupsOrPieces(piece, other, this);
        }
        overlappedPieces.Clear();
        CreateUngroupedPiecesList();
    }

    /// <summary>
    /// Shows the whole picture behind the board: a node named after it, its top left corner at its origin, a unit for
    /// each 100 pixels; null without a picture.
    /// </summary>
    public Mesh3D? GenerateBackground(Texture? _image = null, string name = "picture")
    {
        if (_image is null)
            return null;
        var sprite = _image.CreateSprite(name, new Rect(0, 0, _image.Width, _image.Height), new Vector2(0, 1), 100);
        var background = Node.Parent!.Add(new Node($"{name}_background"));
        return PieceQuad.Show(background, sprite, Color.White);
    }

    /// <summary>Centres the board in the camera's view and, for an orthographic camera, makes room for the scatter.</summary>
    public void AlignWithCameraCenter(
        Camera3D? _camera = null,
        bool changeCameraSize = true,
        float _cameraSizeTuner = 0
    )
    {
        if (_camera is null)
            return;
        var centre = _camera.Eye + new Vector3(0, 0, Camera3DNearest);
        var (width, height) = (puzzleBounds.Size.X, puzzleBounds.Size.Y);
        Node.Position3 = new Vector3(centre.X - width / 2, centre.Y + height / 2, Node.Position3.Z);
        Prepare();
        if (_camera.OrthographicSize is not null && changeCameraSize)
            _camera.OrthographicSize =
                MathF.Ceiling((width + (decomposeDistance.X + decomposeOffset.X) * 2) * 0.25f) + _cameraSizeTuner;
    }

    private const float Camera3DNearest = 0.05f;

    private static Vector3 CenterOffset(PuzzlePiece piece, Node dragged)
    {
        var (center, position) = (piece.Bounds.Center, dragged.Position3);
        return new Vector3(center.X - position.X, center.Y - position.Y, 0);
    }

    private static void TurnAbout(Node node, Vector3 centre, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        node.Position3 = centre + Vector3.Transform(node.Position3 - centre, turn);
        node.WorldRotation = turn * node.WorldRotation;
    }

    private static Quaternion Flat(Quaternion rotation) =>
        Quaternion.Normalize(new Quaternion(0, 0, rotation.Z, rotation.W == 0 && rotation.Z == 0 ? 1 : rotation.W));
}
