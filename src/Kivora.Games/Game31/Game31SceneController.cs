/*
 * Runs the meteor game's rounds as a chain of tween callbacks. OnGameLoaded parks the panels and
 * ship off screen, OnBoardArrived brings them in, and ShowQuestion then opens the controls and the
 * clock. FireClicked closes both and sends a shot to Hit, which has the manager judge it;
 * MoveMeteorsOutside sends the row away, brings it back and calls ShowQuestion again. _isEnabled
 * guards the controls through all of this, and _currentMeteorIndex ties ship, glow and target
 * together.
 */
namespace Kivora.Games.Game31;

/// <summary>
/// A question stands over a row of four meteors; the child steers the ship under the one that carries the result and
/// fires. A hit blows it up, a miss bounces off while the right one shines; then the row flies away and a new one comes.
/// </summary>
public sealed class Game31SceneController : StandardGameScene<Game31GameManager>
{
    /// <summary>The height of one star tile: the scroll starts again after it.</summary>
    public const float TileHeight = 1920;

    /// <summary>
    /// This and the next two are multiples of the screen's width or height, not units: on a screen
    /// 1920 high, PanelAway puts a panel at 2880.
    /// </summary>
    private const float ShipOffScreen = -1.75f;
    private const float PanelAway = 1.5f;
    private const float RowGone = -4;
    private const float PanelSeconds = 0.2f;
    private const float RowDelay = 1;
    private const float RowSeconds = 1;
    private const float GrowSeconds = 0.3f;
    private const float GlowSeconds = 0.4f;
    private const float AimSeconds = 0.3f;
    private const float Bump = 30;
    private const float BorderFade = 0.2f;
    private const float ShotSeconds = 0.2f;
    private const float BounceSeconds = 0.4f;
    private const float BounceTurn = 45;
    private const float HitBelowCentre = 60;
    private const float ShrinkSeconds = 0.2f;
    private const float LeaveDelay = 0.9f;
    private const float RushSeconds = 1;
    private const float RushSpeed = 1500;
    private const float CruiseSpeed = 100;
    private const float OutSeconds = 0.5f;
    private const float InSeconds = 0.5f;
    private const float VerdictSize = 150;

    /// <summary>
    /// The cross on a meteor that was hit: smaller, at its upper right, clear of the number it judges even as it swells a
    /// little on its way out.
    /// </summary>
    private const float CrossSize = 110;

    private static readonly Vector2 CrossPlace = new(70, 126);

    /// <summary>
    /// The panels' resting places, read in OnGameLoaded before the panels are moved away.
    /// BringRowIn returns to the middle one in each round.
    /// </summary>
    private Vector2 topPanelStart;
    private Vector2 middlePanelStart;
    private Vector2 bottomPanelStart;
    /// <summary>
    /// The pulse now running on a glow, kept so that HideGlows can stop it.
    /// </summary>
    private Tween highlightTween;
    private float speed = CruiseSpeed;
    private bool canSlide;

    /// <summary>
    /// This list and the next two run in parallel, filled from left to right by Game31Templates.
    /// One index means the same meteor in all three and in gm.answers.
    /// </summary>
    public List<G31Meteor> meteorList { get; } = [];
    public List<Text> meteorTextList { get; } = [];
    public List<Node> highlightList { get; } = [];
    public G31Ship ship { get; internal set; } = null!;
    public Node fireReference { get; internal set; } = null!;
    public G31AnimatedImage explodeAnim { get; internal set; } = null!;
    public Node shineEffect { get; internal set; } = null!;
    public Node topPanel { get; internal set; } = null!;
    public Text questionText { get; internal set; } = null!;
    public Node middlePanel { get; internal set; } = null!;
    public Node bottomPanel { get; internal set; } = null!;
    public Node slidingBg { get; internal set; } = null!;
    public Node cgLeftBorder { get; internal set; } = null!;
    public Node cgRightBorder { get; internal set; } = null!;
    public SlabButton leftButton { get; internal set; } = null!;
    public SlabButton rightButton { get; internal set; } = null!;
    public SlabButton fireButton { get; internal set; } = null!;

    /// <summary>The meteor that the ship is under, from 0 at the left.</summary>
    public int _currentMeteorIndex { get; private set; }

    /// <summary>The meteor that carries the result.</summary>
    public int _correctMeteorIndex { get; private set; }

    /// <summary>Whether the arrows and fire count: from the question's showing to the shot.</summary>
    public bool _isEnabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(885, 1820),
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
            TimerSound = false,
        };

    private float ScreenWidth => World.ScreenSize.X;
    private float ScreenHeight => World.ScreenSize.Y;
    /// <summary>
    /// Needs an index within the row; MoveToDirection puts a stepped-over index right before
    /// anything reads this.
    /// </summary>
    private G31Meteor Aimed => meteorList[_currentMeteorIndex];

    public void MoveToDirection(int direction)
    {
        if (!_isEnabled)
            return;
        // The index may leave the row for a moment. With four meteors, a step right from 3 gives
        // 4, and BumpInto sets it back to 3.
        _currentMeteorIndex += direction;
        if (_currentMeteorIndex < 0)
            BumpInto(cgLeftBorder, -Bump, 0);
        else if (_currentMeteorIndex >= meteorList.Count)
            BumpInto(cgRightBorder, Bump, meteorList.Count - 1);
        // Also runs after a bump: it eases the pushed ship back under the end meteor and fades the
        // lit border.
        MoveShipToPosition();
    }

    public void FireClicked()
    {
        if (!_isEnabled)
            return;
        // The clock stands still from the shot until ShowQuestion resumes it, so the flight and
        // the change of rows cost no playing time.
        HoldClock();
        GameAssets.Play("space-gun");
        // Closed before the shot flies, so a second tap cannot fire again and the aim stays put
        // until the next question.
        _isEnabled = false;
        HideGlows();

        var target = Aimed;
        // The reference node stays inactive as a pattern, so each copy has to be switched on. It
        // starts at the ship's position, and the ship is then brought in front so that the shot
        // comes out from beneath it.
        var shot = fireReference.Clone(ship.Node.Parent!);
        shot.Active = true;
        shot.Position = ship.Node.Position;
        ship.Node.BringToFront();
        // A ship still on its way under the aimed meteor fires at that one all the same.
        var hit = target.Node.Position - new Vector2(0, HitBelowCentre);
        // The target is captured here and handed on, so Hit judges the meteor aimed at when fire
        // was tapped.
        shot.MoveTo(hit, ShotSeconds).Then(() => Hit(shot, target));
    }

    protected override void OnGameLoaded()
    {
        _currentMeteorIndex = Random.Range(0, meteorList.Count);
        (topPanelStart, middlePanelStart, bottomPanelStart) = (
            topPanel.AnchoredPosition,
            middlePanel.AnchoredPosition,
            bottomPanel.AnchoredPosition
        );
        foreach (var panel in new[] { topPanel, middlePanel, bottomPanel })
            panel.Active = false;
        explodeAnim.Node.Active = false;
        shineEffect.Active = false;
        // Only X changes; the ship keeps the height that the template gave it.
        ship.Node.AnchoredPosition = ship.Node.AnchoredPosition with { X = ShipOffScreen * ScreenWidth };
        topPanel.AnchoredPosition = middlePanel.AnchoredPosition = new Vector2(0, PanelAway * ScreenHeight);
        bottomPanel.AnchoredPosition = new Vector2(0, -PanelAway * ScreenHeight);
        questionText.Value = "";
        ClearNumbers();
        HideGlows();
    }

    protected override void OnBoardArrived()
    {
        canSlide = true;
        GameAssets.Loop("background-sound");
        foreach (var panel in new[] { topPanel, middlePanel, bottomPanel })
            panel.Active = true;
        // The controls are still closed, so this slides the ship in from the left without a glow;
        // ShowQuestion starts the glow.
        MoveShipToPosition();
        topPanel.MoveAnchoredTo(topPanelStart, PanelSeconds).Ease(Ease.OutCirc);
        bottomPanel.MoveAnchoredTo(bottomPanelStart, PanelSeconds).Ease(Ease.OutCirc);
        // After a delay of one second the row takes another to arrive, and only then do the first
        // question and the pause come.
        BringRowIn(RowSeconds, RowDelay)
            .Then(() =>
            {
                ShowQuestion();
                AllowPause();
            });
    }

    protected override void OnPlayFrame()
    {
        if (!canSlide)
            return;
        // The tiles repeat every tile height, so what runs past it is kept and the stars go on without a jump.
        var y = slidingBg.AnchoredPosition.Y - speed * Time.Delta;
        // A step from -1915 to -1939 is stored as -19, which shows the same stars.
        slidingBg.AnchoredPosition = new Vector2(0, y < -TileHeight ? y + TileHeight : y);
    }

    protected override void OnStopPlay() => canSlide = false;

    private void ShowQuestion()
    {
        _isEnabled = false;
        // Must come first: the answers, the result and the text read below all belong to the
        // question made here.
        gm.CreateQuestion();
        for (var i = 0; i < meteorList.Count; i++)
        {
            // The manager gives four numbers, three wrong ones and the result, so the row may not
            // hold more meteors than that.
            var number = gm.answers[i];
            meteorTextList[i].Value = $"{number}";
            meteorTextList[i].Node.Scale = Vector2.Zero;
            meteorTextList[i].ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
            // The numbers are all different, so one meteor matches: for 12, 9, 14, 10 and a result
            // of 9 the index becomes 1.
            if (number == gm.Answer)
                _correctMeteorIndex = i;
        }
        questionText.Node.Scale = Vector2.Zero;
        questionText.Value = gm.questionStr;
        questionText.ScaleTo(1, GrowSeconds);
        _isEnabled = true;
        ResumeClock();
        PulseGlow();
    }

    private void BumpInto(Node border, float push, int index)
    {
        // Pushes the ship 30 units past the end meteor at once; the ease in MoveShipToPosition
        // then makes it spring back.
        ship.Node.AnchoredPosition += new Vector2(push, 0);
        border.Alpha = 1;
        _currentMeteorIndex = index;
    }

    private void MoveShipToPosition()
    {
        // Quick taps can start a move before the last one ends, and two tweens would then pull the
        // ship to different places.
        ship.Node.CancelTweens();
        ship.Node.MoveAnchoredXTo(Aimed.Node.AnchoredPosition.X, AimSeconds).Ease(Ease.OutBack);
        foreach (var border in new[] { cgLeftBorder, cgRightBorder })
        {
            if (border.Alpha > 0)
                border.FadeTo(0, BorderFade);
        }
        HideGlows();
        if (_isEnabled)
            PulseGlow();
    }

    /// <summary>
    /// Replaces the stored tween, so an earlier pulse must be stopped with HideGlows first or
    /// nothing here could cancel it.
    /// </summary>
    private void PulseGlow() =>
        highlightTween = highlightList[_currentMeteorIndex].FadeTo(1, GlowSeconds).From(0).PingPong();

    private void HideGlows()
    {
        // Cancelled before the alphas are cleared, as a running pulse would light its glow again.
        highlightTween.Cancel();
        highlightList.ForEach(glow => glow.Alpha = 0);
    }

    private void Hit(Node shot, G31Meteor target)
    {
        // CheckAnswer records the answer as well as judging it, so it is called once for each
        // shot.
        var isRight = gm.CheckAnswer(gm.answers[meteorList.IndexOf(target)]);
        GameAssets.PlayVerdict(isRight);
        if (isRight)
        {
            shot.Destroy();
            MoveMeteorsOutside(true);
            return;
        }

        // The cross goes on the meteor that was hit, beside its number, and the shot glances off before the right one
        // shines.
        Feedback.Verdict(target, isRight: false, size: CrossSize, offset: CrossPlace);
        // The shot glances off to the left or right at random. On a screen 1080 by 1920 it heads
        // for x = 2160 or -2160 and y = -3840, well out of view.
        var side = Random.Range(0, 2) == 1 ? 1 : -1;
        shot.Angle = side * BounceTurn;
        shot.MoveTo(new Vector2(2 * side * ScreenWidth, -2 * ScreenHeight), BounceSeconds)
            .Then(() =>
            {
                shot.Destroy();
                MoveMeteorsOutside(false);
            });
    }

    private void MoveMeteorsOutside(bool isCorrect)
    {
        var right = meteorList[_correctMeteorIndex];
        if (isCorrect)
            Explode(right);
        else
            Shine(right);
        questionText.ScaleTo(0, ShrinkSeconds);

        // Starts with the row's departure and lasts one second, as long as the row takes to leave
        // and return (0.5 + 0.5). The stars are thus back at cruising speed about when the next
        // question shows, 1.9 seconds after this call.
        this.Value(RushSpeed, CruiseSpeed, RushSeconds, value => speed = value)
            .Delay(LeaveDelay)
            .OnStart(() =>
            {
                GameAssets.Play("rocket-launching");
                ship.FireUp();
            })
            .Then(ship.FireDown);
        middlePanel
            .MoveAnchoredTo(new Vector2(0, RowGone * ScreenHeight), OutSeconds)
            .Delay(LeaveDelay)
            .Then(() =>
            {
                // The reset waits until the row is out of sight. Done earlier, the numbers would
                // vanish in view, the exploded meteor would reappear and the row would jump from
                // below the screen to above it.
                ClearNumbers();
                middlePanel.AnchoredPosition = new Vector2(0, PanelAway * ScreenHeight);
                right.Node.Hidden = false;
                explodeAnim.Node.Active = false;
                shineEffect.Active = false;
                // Closes the loop: the next question is made once the blank row is back in place.
                BringRowIn(InSeconds, delay: 0).Then(ShowQuestion);
            });
    }

    private void Explode(G31Meteor right)
    {
        right.Node.Hidden = true;
        // The explosion and the meteors are children of the same row, so the anchored position can
        // be copied as it is. The shine in the method below relies on this too.
        explodeAnim.Node.AnchoredPosition = right.Node.AnchoredPosition;
        explodeAnim.SetFirstSprite();
        explodeAnim.StartAnimation();
        Feedback.Verdict(explodeAnim, isRight: true, size: VerdictSize);
    }

    private void Shine(G31Meteor right)
    {
        shineEffect.AnchoredPosition = right.Node.AnchoredPosition;
        shineEffect.Active = true;
        GameAssets.Play("shining");
    }

    /// <summary>Brings the row back to its place; each meteor takes a look as it sets off.</summary>
    private Tween BringRowIn(float seconds, float delay) =>
        middlePanel
            .MoveAnchoredTo(middlePanelStart, seconds)
            .Delay(delay)
            .Ease(Ease.OutCirc)
            .OnStart(() => meteorList.ForEach(meteor => meteor.SetRandomMeteor()));

    /// <summary>
    /// Leaves the row blank while it travels. The zero scale is where ShowQuestion starts growing
    /// the numbers from.
    /// </summary>
    private void ClearNumbers()
    {
        foreach (var text in meteorTextList)
        {
            text.Value = "";
            text.Node.Scale = Vector2.Zero;
        }
    }
}
