namespace Kivora.Games.Shared;

/// <summary>
/// Dwarfs with weight labels wait on a seesaw held by poles; the child taps the heavier side, and the seesaw shows it.
/// The games of this kind differ only in their numbers, named by the members below.
/// </summary>
public abstract class SeesawScene<TManager, TViewModel> : StandardGameScene<TManager>
    where TManager : SeesawManager<TViewModel>, new()
    where TViewModel : SeesawViewModel, new()
{
    /// <summary>The seconds after which the dropped dwarfs settle on the beam.</summary>
    private const float SettleSeconds = 0.7f;

    private readonly List<Tween> timer = [];

    public SeesawBeam Seasaw { get; internal set; } = null!;
    public Node LeftDwarfsSpawn { get; internal set; } = null!;
    public Node RightDwarfsSpawn { get; internal set; } = null!;

    /// <summary>Where both groups' signs are drawn, above every dwarf.</summary>
    public Node Signs { get; internal set; } = null!;
    public Node leftTarget { get; internal set; } = null!;
    public Node rightTarget { get; internal set; } = null!;
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;

    public SeesawGroup? LeftDwarfs { get; private set; }
    public SeesawGroup? RightDwarfs { get; private set; }

    /// <summary>A tap on a side is taken: only while a question waits for its answer.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The seconds before the answer timer of a later question begins to run.</summary>
    protected abstract float TimerGrace { get; }

    /// <summary>The seconds by which the cheer follows the sound of a right answer.</summary>
    protected abstract float WoohooDelay { get; }

    /// <summary>What the lighter group's dwarfs are made of as the beam throws them off.</summary>
    protected abstract PhysicsMaterial LightMaterial { get; }

    // The start picture stands the heavier group on the right, and the hand taps the outermost dwarf, inside the screen.
    protected override GameSetup Setup => new() { StartPicture = "startscreen", FirstMove = StartMove.Tap(930, 1390) };

    private TViewModel gvm => gm.gvm;

    /// <summary>The right-hand target passes true, the left-hand one false: the child picks the heavier side.</summary>
    public void ButtonClick(bool pickedRight)
    {
        if (!isInteractable)
            return;
        var isRight = gm.CheckAnswer(pickedRight);
        var tapped = pickedRight ? rightTarget : leftTarget;
        Feedback.Verdict(tapped, isRight, seconds: 1.2f, offset: SeesawTemplates.VerdictOffset);
        if (isRight)
        {
            GameAssets.Play("right");
            this.After(WoohooDelay, () => GameAssets.Play("woohoo"));
        }
        else
        {
            GameAssets.Play("wrong");
            RevealHeavier();
        }
        OnJudged(isRight);
        Tip();
    }

    /// <summary>An answer has been judged, or its time is over; the verdict on the board is shown already.</summary>
    protected virtual void OnJudged(bool isRight) { }

    /// <summary>The answer timer ran out, and it shows a cross of its own.</summary>
    protected virtual void OnTimedOut() { }

    // The answer timer is shown from the first answer on: the first question waits as long as the child needs.
    protected override void OnGameLoaded()
    {
        Seasaw.Hold();
        responseTimeObject.Node.Active = false;
    }

    protected override void OnBoardArrived()
    {
        Seasaw.Hold();
        Deal();
        AllowPause();
    }

    protected override void OnStopPlay() => Seasaw.Halt();

    /// <summary>The answer timer ran out: a wrong answer without score, and the seesaw shows the heavier side.</summary>
    private void AutomatedTimeButton()
    {
        if (!isInteractable)
            return;
        gm.TimedOut();
        GameAssets.Play("wrong");
        RevealHeavier();
        OnTimedOut();
        OnJudged(isRight: false);
        Tip();
    }

    /// <summary>Rings the heavier group of dwarfs, which the child missed, and follows it down as the seesaw tips.</summary>
    private void RevealHeavier()
    {
        if ((gm.weight2B ? RightDwarfs : LeftDwarfs) is { } heavier)
            Feedback.Reveal(heavier.Outline(SeesawTemplates.RingedDwarfWidth));
    }

    /// <summary>Ends the question: the poles go and the seesaw tips, then the next question comes.</summary>
    private void Tip()
    {
        isInteractable = false;
        timer.CancelAll();
        responseTimeObject.Stop();
        responseTimeObject.Node.Active = true;
        Seasaw.Release();
        LeftDwarfs?.ActionAnimation();
        RightDwarfs?.ActionAnimation();
        if (gm.IsLastQuestion)
            gm.Finish(SeesawViewModel.animationTime);
        else
            this.After(SeesawViewModel.animationTime, NextQuestion);
    }

    private void NextQuestion()
    {
        responseTimeObject.Refill();
        timer.Add(this.After(TimerGrace, () => responseTimeObject.Run(gvm.Row.ResponseTime, AutomatedTimeButton)));
        Seasaw.Hold();
        Deal();
    }

    /// <summary>Draws a question and drops its two groups of dwarfs onto the held seesaw.</summary>
    private void Deal()
    {
        LeftDwarfs?.TakeAway();
        RightDwarfs?.TakeAway();
        gm.CreateQuestion();
        LeftDwarfs = Group("LeftDwarfs", LeftDwarfsSpawn, gvm.weights1, gm.weight1B);
        RightDwarfs = Group("RightDwarfs", RightDwarfsSpawn, gvm.weights2, gm.weight2B);
        (LeftDwarfs.Other, RightDwarfs.Other) = (RightDwarfs, LeftDwarfs);
        isInteractable = true;
    }

    private SeesawGroup Group(string template, Node spawn, List<int> weights, bool heavy)
    {
        var group = GameAssets.Make<SeesawGroup>(template, spawn);
        group.LightMaterial = LightMaterial;
        group.SetData([.. weights.Select(SeesawViewModel.Label)], heavy);
        group.FallAnimStart(SettleSeconds);
        group.RaiseSigns(Signs);
        return group;
    }
}
