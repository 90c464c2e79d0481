/*
 * Runs one round of a jigsaw from start to win or loss. OnEnable picks the board, restores the
 * saved round and turns the time left into a deadline; OnFrame then passes the pointer to the
 * board and turns the state it returns into sounds, a win or a timeout. Time.Scale and
 * gameFinished decide whether a frame plays at all: pausing sets the first to zero, and Win and
 * ProcessTimer set the second. Saved values sit under the name of the board's node plus a suffix,
 * so StartPuzzle must have set the board before Load, Save or anything else that builds a key.
 */
using System.Globalization;
using Kivora.Games.Shared.Jigsaw.Board;
using Kivora.Games.Shared.Jigsaw.Viewing;

namespace Kivora.Games.Shared.Jigsaw.Shell;

/// <summary>
/// Makes a small game of a 3D jigsaw board: feeds it the pointer each frame, plays music and sounds for what it
/// reports, runs a time limit and hints, shows the pause, win and lose panels, fades in the finished picture, and keeps
/// the game and the switches of sound and music in the world's preferences.
/// </summary>
public sealed class GameController : Component
{
    public const string HintsSuffix = "_hints";
    public const string TimerSuffix = "_timer";
    /// <summary>
    /// The two audio keys carry no board name, so one setting holds for all boards, unlike the
    /// hints and the time.
    /// </summary>
    public const string MusicKey = "MusicPlayer";
    public const string SoundKey = "SoundPlayer";

    public Camera3D? gameCamera;
    public PuzzleController? puzzle;
    public Mesh3D? background;
    public bool adjustBackground = true;
    /// <summary>
    /// Used as the alpha the background starts with, so 0.1 is nearly invisible. At 1 or more the
    /// background's own tint is left as it is.
    /// </summary>
    public float backgroundTransparency = 0.1f;
    public Node? pauseUI;
    public Node? winUI;
    public Node? loseUI;
    public Text? hintCounterUI;
    public Text? timerCounterUI;
    public Toggle? musicToggleUI;
    public Toggle? soundToggleUI;
    public AudioSource? musicPlayer;
    public AudioClip? musicMain;
    public AudioClip? musicWin;
    public AudioClip? musicLose;
    public AudioSource? soundPlayer;
    public AudioClip? soundGrab;
    public AudioClip? soundDrop;
    public AudioClip? soundAssemble;
    /// <summary>
    /// Seconds allowed for the round; zero or less means no limit and hides the clock.
    /// </summary>
    public float timer;
    /// <summary>
    /// A negative number gives endless hints: ShowHint refuses only at exactly 0 and counts down
    /// only above 0.
    /// </summary>
    public int hintLimit = -1;
    /// <summary>
    /// When set, the board starts through NonrandomPuzzle instead of being scattered, and a win
    /// neither hides the pieces nor fades in the background.
    /// </summary>
    public bool invertRules;

    /// <summary>Builds the scene anew, for <see cref="Restart"/>.</summary>
    public Action? reloadScene;

    public CameraController? cameraScript;
    /// <summary>
    /// The moment on the Time.Now clock at which the round is lost, not a duration.
    /// </summary>
    public double timerTime = 20;
    /// <summary>
    /// Filled by Load and read once in OnEnable to set the deadline. It does not count down during
    /// play; the live figure is timerTime minus Time.Now.
    /// </summary>
    public float remainingTime;
    public bool gameFinished;
    public int remainingHints;
    /// <summary>
    /// The fade's working copy of the background's tint; ShowBackground raises its alpha and writes
    /// it back to the mesh.
    /// </summary>
    public Color backgroundColor;

    /// <summary>
    /// Decided on the frame of the press and kept until the pointer is up, so a press that began on
    /// a button cannot grab a piece by sliding onto the board.
    /// </summary>
    private bool isPressedOnBoard;
    private Vector3 oldPointerPosition;

    /// <summary>
    /// Needs a board. Renaming the board's node, or giving two boards the same name, changes which
    /// saved game is found.
    /// </summary>
    private string SaveName => puzzle!.Node.Name;

    protected override void OnEnable()
    {
        gameCamera ??= World.Root.Find<Camera3D>();
        if (gameCamera is not null)
        {
            gameCamera.OrthographicSize ??= 5;
            cameraScript = gameCamera.Node.TryGet<CameraController>();
        }

        // The chain yields the first clip that is set, so a player is attached only when there is
        // at least one clip for it.
        if (soundPlayer is null && (soundGrab ?? soundDrop ?? soundAssemble) is not null)
            soundPlayer = Node.Attach<AudioSource>();
        if (musicPlayer is null && (musicMain ?? musicWin ?? musicLose) is not null)
            musicPlayer = Node.Attach<AudioSource>();

        if (StartPuzzle(puzzle))
        {
            puzzle!.SetPiecesActive(true);
            PrepareBackground(background);
        }

        // Without a board no frame could do anything useful, so the component switches itself off
        // before Load or the panels are touched.
        if (puzzle is null)
        {
            Enabled = false;
            return;
        }

        Load();
        // Must come before PlayMusic, which ignores a disabled player; otherwise music the player
        // had switched off would start.
        LoadAudioActivity();
        PlayMusic(musicMain, true);
        foreach (var panel in (ReadOnlySpan<Node?>)[winUI, loseUI, pauseUI])
            panel?.Active = false;
        timerCounterUI?.Node.Active = timer > 0;
        ShowHints();
        // Relies on Load having set remainingTime. With 125 s left and a clock at 10, the deadline
        // is 135.
        timerTime = Time.Now + remainingTime;
        Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        if (World.Input.WasKeyPressed(Key.Escape))
            Pause();

        var input = World.Input;
        if (input.WasPointerPressed)
            isPressedOnBoard =
                gameCamera is not null && HitTest.At(World.Root, input.PointerPosition) == gameCamera.Node;
        if (!input.IsPointerDown)
            isPressedOnBoard = false;

        // Play stops while paused and after the end. The other branch fades in the picture after a
        // finished round, unless the rules are inverted or the lose panel is showing.
        if (puzzle is not null && Time.Scale > 0 && !gameFinished)
        {
            var pointer = GetPointerPosition(gameCamera);
            // The frame of the release already counts as not held, and so does any frame in which
            // the camera reports a move, so that panning does not drag a piece too.
            var held =
                isPressedOnBoard
                && input.IsPointerDown
                && !input.WasPointerReleased
                && !(cameraScript?.IsCameraMoved() ?? false);
            switch (puzzle.ProcessPuzzle(pointer, held, GetRotationDirection()))
            {
                case PuzzleState.DragPiece:
                    PlaySound(soundGrab);
                    break;
                case PuzzleState.ReturnPiece:
                    PlaySound(soundAssemble);
                    break;
                case PuzzleState.DropPiece:
                    PlaySound(soundDrop);
                    break;
                case PuzzleState.PuzzleAssembled:
                    Win();
                    break;
            }
            ProcessTimer();
        }
        else if (gameFinished && !invertRules && loseUI is not { Active: true })
            ShowBackground();

        // The camera rests while a piece is in hand, so the same drag does not move both the piece
        // and the view.
        if (cameraScript is not null && puzzle is not null)
            cameraScript.Enabled = puzzle.GetCurrentPiece() is null;
    }

    protected override void OnAppQuit() => Save();

    /// <summary>Takes a board into play: scattered, unless a saved game will put its pieces back.</summary>
    public bool StartPuzzle(PuzzleController? _puzzle)
    {
        _puzzle ??= Node.TryGet<PuzzleController>();
        if (_puzzle is null)
        {
            World.Log.Warning(
                $"PuzzleController should be assigned to puzzle property of GameController - check {Node.Name}"
            );
            return false;
        }

        if (puzzle is not null && puzzle != _puzzle)
            puzzle.Node.Active = false;
        puzzle = _puzzle;
        puzzle.Node.Active = true;
        // A board that already has its pieces is not prepared a second time.
        if (puzzle.pieces.Length == 0)
            puzzle.Prepare();

        // With saved positions the pieces are left alone here, because the Load that follows in
        // OnEnable places them. Both the key and the board's own switch for saving are needed.
        if (!(World.Store.HasKey(SaveName + PuzzleController.PositionsSuffix) && puzzle.enablePositionSaving))
        {
            if (invertRules)
                puzzle.NonrandomPuzzle();
            else
                puzzle.DecomposePuzzle();
        }

        puzzle.invertedRules = invertRules;
        gameFinished = false;
        return true;
    }

    /// <summary>Sends one piece that is out of place home, while hints last.</summary>
    public void ShowHint()
    {
        if (remainingHints == 0 || puzzle is null)
            return;
        puzzle.ReturnPiece(-1, -1);
        // From 3 the count goes to 2, while an endless -1 stays -1.
        if (remainingHints > 0)
            remainingHints--;
        ShowHints();
        PlaySound(soundAssemble);
    }

    /// <summary>Stops time and shows the pause panel, or the other way round.</summary>
    public void Pause()
    {
        // The state is read from Time.Scale itself, so one method serves both the pause and the
        // resume button. Resuming sets 1, not an earlier speed.
        var pausing = Time.Scale > 0;
        Time.Scale = pausing ? 0 : 1;
        pauseUI?.Active = pausing;
    }

    /// <summary>Scatters the same board again, with all hints and the whole time.</summary>
    public void ResetPuzzle()
    {
        if (puzzle is null)
            return;
        Time.Scale = 0;
        puzzle.ResetProgress(SaveName);
        remainingHints = hintLimit;
        timerTime = Time.Now + timer;
        // The full hints and time are stored at once, so that a later Load does not bring back the
        // figures of the abandoned round.
        World.Store.SetInt(SaveName + HintsSuffix, hintLimit);
        World.Store.SetFloat(SaveName + TimerSuffix, timer);
        ShowHints();
        puzzle.DecomposePuzzle();
        (gameFinished, Time.Scale) = (false, 1);
        foreach (var panel in (ReadOnlySpan<Node?>)[winUI, loseUI, pauseUI])
            panel?.Active = false;
    }

    /// <summary>Forgets the saved game and builds the scene anew.</summary>
    public void Restart()
    {
        Time.Scale = 1;
        if (puzzle is not null)
        {
            World.Store.SetString(SaveName, "");
            World.Store.DeleteKey(SaveName + PuzzleController.PositionsSuffix);
            // These keys are overwritten with the starting values, not deleted, so the next Load
            // finds them and begins with full hints and time.
            World.Store.SetInt(SaveName + HintsSuffix, hintLimit);
            World.Store.SetFloat(SaveName + TimerSuffix, timer);
        }
        reloadScene?.Invoke();
    }

    /// <summary>Switches music and sounds as the child last left them.</summary>
    private void LoadAudioActivity()
    {
        var store = World.Store;
        // Without a stored choice the player and its switch keep the state they were set up with.
        if (store.HasKey(MusicKey) && musicPlayer is not null)
        {
            musicPlayer.Enabled = store.GetInt(MusicKey) > 0;
            musicToggleUI?.SetSilently(musicPlayer.Enabled);
        }
        if (store.HasKey(SoundKey) && soundPlayer is not null)
        {
            soundPlayer.Enabled = store.GetInt(SoundKey) > 0;
            soundToggleUI?.SetSilently(soundPlayer.Enabled);
        }
    }

    public void SetMusicActive(bool _enabled)
    {
        if (musicPlayer is null)
            return;
        // Set before PlayMusic below, which checks it: switching on starts the main music, and
        // switching off makes that call do nothing.
        musicPlayer.Enabled = _enabled;
        musicToggleUI?.SetSilently(_enabled);
        World.Store.SetInt(MusicKey, _enabled ? 1 : 0);
        PlayMusic(musicMain, true);
    }

    public void SetSoundActive(bool _enabled)
    {
        if (soundPlayer is null)
            return;
        soundPlayer.Enabled = _enabled;
        soundToggleUI?.SetSilently(_enabled);
        World.Store.SetInt(SoundKey, _enabled ? 1 : 0);
    }

    public void PlayMusic(AudioClip? _music, bool _loop)
    {
        if (musicPlayer is not { Enabled: true } player || _music is null)
            return;
        (player.Loop, player.Clip) = (_loop, _music);
        player.Play();
    }

    public void PlaySound(AudioClip? _sound)
    {
        if (soundPlayer is { Enabled: true } player && _sound is not null)
            player.PlayOneShot(_sound);
    }

    /// <summary>Stores the board, the hints left and the time left.</summary>
    public void Save()
    {
        if (puzzle is null)
            return;
        puzzle.SaveProgress(SaveName);
        World.Store.SetInt(SaveName + HintsSuffix, remainingHints);
        // A deadline means nothing in another session, so the seconds left are stored, and
        // OnEnable adds them to the new clock.
        World.Store.SetFloat(SaveName + TimerSuffix, (float)(timerTime - Time.Now));
    }

    /// <summary>Restores the board, the hints and the time, or starts them from the settings.</summary>
    public void Load()
    {
        if (puzzle is null)
            return;
        puzzle.LoadProgress(SaveName);
        var store = World.Store;
        // A stored count wins over hintLimit, so a changed limit does not reach a round already
        // saved until it is reset or restarted.
        remainingHints = Stored(HintsSuffix) ? store.GetInt(SaveName + HintsSuffix, hintLimit) : hintLimit;
        ShowHints();
        remainingTime = Stored(TimerSuffix) ? store.GetFloat(SaveName + TimerSuffix, timer) : timer;

        bool Stored(string suffix)
        {
            if (store.HasKey(SaveName + suffix))
                return true;
            World.Log.Info($"No saved data found for: {SaveName + suffix}");
            return false;
        }
    }

    /// <summary>The time left, as minutes and seconds, each rounded down, so that 59.6 s never shows as "0:60".</summary>
    public static string TimeText(double seconds)
    {
        // A deadline just passed counts as zero, not as a negative time. For 125.7 the result is
        // "2:05", and for 3600 it is "60:00", as there are no hours.
        var left = Math.Max(0, seconds);
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:0}:{1:00}",
            Math.Floor(left / 60),
            Math.Floor(left % 60)
        );
    }

    /// <summary>The stage's point under the pointer, at the camera's depth; held while no pointer is there.</summary>
    private Vector3 GetPointerPosition(Camera3D? _camera)
    {
        if (_camera is not null)
            oldPointerPosition = _camera.ScreenToWorld(World.Input.PointerPosition, 0);
        return oldPointerPosition;
    }

    /// <summary>The turn asked for this frame: the left and right keys stand for two fingers turning.</summary>
    private float GetRotationDirection()
    {
        var input = World.Input;
        // Left gives 1, right gives -1, and both or neither give 0.
        return (input.IsKeyDown(Key.Left) ? 1 : 0) - (input.IsKeyDown(Key.Right) ? 1 : 0);
    }

    private void Win()
    {
        // The pieces make way for the finished picture, which ShowBackground then fades in; with
        // no background they stay, as nothing would replace them.
        if (background is not null && !invertRules)
            puzzle!.SetPiecesActive(false);
        winUI?.Active = true;
        PlayMusic(musicWin, false);
        gameFinished = true;
    }

    private void ProcessTimer()
    {
        if (timer <= 0)
            return;
        if (timerTime < Time.Now)
        {
            PlayMusic(musicLose, false);
            loseUI?.Active = true;
            // Keeps OnFrame from coming here again, so the music of the loss starts only once.
            gameFinished = true;
        }
        else
            timerCounterUI?.Value = TimeText(timerTime - Time.Now);
    }

    private void ShowHints()
    {
        if (hintCounterUI is null)
            return;
        // The counter is hidden at zero and also for endless hints, whose -1 would mean nothing to
        // a player.
        hintCounterUI.Node.Active = remainingHints > 0;
        hintCounterUI.Value = remainingHints.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowBackground()
    {
        if (background is null || background.Tint.A >= 1)
            return;
        // Each frame closes a share of the remaining gap equal to the frame's seconds, so the fade
        // slows as it nears full. From alpha 0.1 with a frame of 0.02 s it goes to 0.1 + 0.9 ×
        // 0.02 = 0.118.
        backgroundColor = backgroundColor.WithAlpha(
            MathF.Min(1, backgroundColor.A + (1 - backgroundColor.A) * Math.Clamp(Time.Delta, 0, 1))
        );
        background.Tint = backgroundColor;
    }

    private void PrepareBackground(Mesh3D? _background)
    {
        if (_background is null)
        {
            background = null;
            return;
        }

        if (background is not null && background != _background)
            background.Node.Active = false;
        background = _background;
        background.Node.Active = true;
        backgroundColor = background.Tint;
        if (backgroundTransparency < 1)
        {
            backgroundColor = backgroundColor.WithAlpha(backgroundTransparency);
            background.Tint = backgroundColor;
        }
        AdjustBackground();
    }

    /// <summary>Lays the background under the board's root, stretched over the assembled picture.</summary>
    private void AdjustBackground()
    {
        // A background already under the board has been laid, so enabling the component again does
        // not stretch it again.
        if (background is null || puzzle is null || background.Node.Parent == puzzle.Node)
            return;

        var node = background.Node;
        node.Active = true;
        node.SetParent(puzzle.Node, keepWorldPose: true);
        if (!adjustBackground || background.Texture is null)
            return;

        var root = puzzle.Node;
        // The board is turned straight while measuring, because the bounds are compared along the
        // axes; its rotation is put back at the end, and the background turns with it as its
        // child.
        var kept = root.WorldRotation;
        root.LocalRotation = Quaternion.Identity;
        var bounds = puzzle.puzzleDefaultBounds;
        (node.LocalPosition3, node.LocalRotation, node.Scale3) = (
            new Vector3(0, 0, 0.2f),
            Quaternion.Identity,
            Vector3.One
        );
        // Measured at scale one, so dividing the board's size by it gives the scale directly: a
        // board 4 wide over a quad 2 wide needs 2.
        var own = PieceQuad.BoundsOf(node);
        node.Scale3 = new Vector3(bounds.Size.X / own.Size.X, bounds.Size.Y / own.Size.Y, node.Scale3.Z);
        node.Position3 = new Vector3(bounds.Min.X, bounds.Max.Y, node.Position3.Z);
        own = PieceQuad.BoundsOf(node);
        // The node was put at the picture's upper left corner. If its quad is centred on the node,
        // it lies half its size too far left and up, and is moved back by that half: a 4 × 3 quad
        // goes 2 right and 1.5 down. Differences of up to 1 unit are left alone.
        if (MathF.Abs(own.Min.X - bounds.Min.X) > 1 || MathF.Abs(own.Max.Y - bounds.Max.Y) > 1)
            node.LocalPosition3 += new Vector3(own.Size.X / 2, -own.Size.Y / 2, 0);
        root.WorldRotation = kept;
    }
}
