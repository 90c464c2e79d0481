using Kivora.Games.Shared;

namespace Kivora.Games.Game58;

/// <summary>Dwarfs with weight labels wait on a seesaw held by poles; the child taps the heavier side, and the seesaw shows it.</summary>
public sealed class Game58SceneController : StandardGameScene<Game58GameManager>
{
    /// <summary>The seconds before the answer timer of a question begins to run.</summary>
    private const float TimerGrace = 2;

    /// <summary>The seconds after which the dropped dwarfs settle on the beam.</summary>
    private const float SettleSeconds = 0.7f;

    private const float WoohooDelay = 0.35f;

    private readonly List<Tween> timer = [];

    public SeesawBeam Seasaw { get; internal set; } = null!;
    public Node LeftDwarfsSpawn { get; internal set; } = null!;
    public Node RightDwarfsSpawn { get; internal set; } = null!;
    public Node leftTarget { get; internal set; } = null!;
    public Node rightTarget { get; internal set; } = null!;
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;

    public SeesawGroup? LeftDwarfs { get; private set; }
    public SeesawGroup? RightDwarfs { get; private set; }

    /// <summary>A tap on a side is taken: only while a question waits for its answer.</summary>
    public bool isInteractable { get; private set; }

    private Game58GameViewModel gvm => gm.gvm;

    /// <summary>The right-hand target passes true, the left-hand one false: the child picks the heavier side.</summary>
    public void ButtonClick(bool pickedRight)
    {
        if (!isInteractable)
            return;
        var isRight = gm.CheckAnswer(pickedRight);
        var tapped = pickedRight ? rightTarget : leftTarget;
        Feedback.Verdict(tapped, isRight, seconds: 1.2f);
        if (isRight)
        {
            GameAssets.Play("right");
            this.After(WoohooDelay, () => GameAssets.Play("woohoo"));
        }
        else
        {
            GameAssets.Play("wrong");
            Feedback.Reveal(pickedRight ? leftTarget : rightTarget);
        }
        Tip();
    }

    protected override void OnGameLoaded() => Seasaw.Hold();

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
        Feedback.Reveal(gm.weight2B ? rightTarget : leftTarget);
        Tip();
    }

    /// <summary>Ends the question: the poles go and the seesaw tips, then the next question comes.</summary>
    private void Tip()
    {
        isInteractable = false;
        timer.CancelAll();
        responseTimeObject.Stop();
        Seasaw.Release();
        LeftDwarfs?.ActionAnimation();
        RightDwarfs?.ActionAnimation();
        if (gm.IsLastQuestion)
            gm.Finish(Game58GameViewModel.animationTime);
        else
            this.After(Game58GameViewModel.animationTime, NextQuestion);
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
        LeftDwarfs?.Node.Destroy();
        RightDwarfs?.Node.Destroy();
        gm.CreateQuestion();
        LeftDwarfs = Group("LeftDwarfs", LeftDwarfsSpawn, gvm.weights1, gm.weight1B);
        RightDwarfs = Group("RightDwarfs", RightDwarfsSpawn, gvm.weights2, gm.weight2B);
        isInteractable = true;
    }

    private SeesawGroup Group(string template, Node spawn, List<int> weights, bool heavy)
    {
        var group = GameAssets.Make<SeesawGroup>(template, spawn);
        group.SetData([.. weights.Select(Game58GameViewModel.Label)], heavy);
        group.FallAnimStart(SettleSeconds);
        return group;
    }
}
