/*
 * Checks when a world calls its components and runs their routines and background work. Probes
 * write each call into the shared list, and Take returns that list as one string and empties it,
 * so each assertion sees only what happened since the last. Time passes only through world.Step,
 * which makes the order and the number of frames exact.
 */
namespace Kivora.Engine.Tests.Scene;

public sealed class LifeCycleTests
{
    private const float Frame = 1f / 60;

    private readonly World world = new(seed: 1);
    private readonly List<string> heard = [];

    [Fact]
    public void ATreeIsCreatedWhenAddedAndStartsParentsFirstBeforeItsFirstFrame()
    {
        // The sleeping child hears nothing, not even its creation, until it is first made active.
        var tree = Probed("parent").Containing(Probed("child"), Probed("asleep").Inactive());
        Assert.Empty(heard);

        world.Root.Add(tree);
        Assert.Equal("parent create, parent enable, child create, child enable", Take());

        world.Step(Frame);
        Assert.Equal("parent start, child start, parent frame, child frame", Take());

        // Waking the child creates and enables it at once, and switching the parent off then
        // disables all three. The step adds nothing: the child is inactive again before its start
        // was due.
        tree.Children[1].Active = true;
        tree.Active = false;
        world.Step(Frame);
        Assert.Equal("asleep create, asleep enable, parent disable, child disable, asleep disable", Take());
    }

    [Fact]
    public void ADestroyedSubtreeIsGoneAtOnceButHearsOfItAtTheEndOfTheFrame()
    {
        var child = Probed("child").Tagged("Game").At(5, 7);
        var parent = world.Root.Add(new Node().Containing(child));
        // Drops the calls made by adding the tree, so that only the destruction is heard below.
        Take();

        parent.Destroy();
        // The second call must not bring a second round of disable and destroy.
        parent.Destroy();

        Assert.False(child.IsAlive);
        Assert.Null(world.Root.FindByTag("Game"));
        Assert.Equal(0, world.Root.ChildCount);
        // The root's centre lies at (540, 960), so At(5, 7) gives (545, 967). The position can
        // still be read after the destruction.
        Assert.Equal(new Vector2(545, 967), child.Position);
        Assert.Empty(heard);
        world.Step(Frame);
        Assert.Equal("child disable, child destroy", Take());
    }

    [Fact]
    public void AnExceptionIsLoggedWithTheNodesPathAndTheFrameGoesOn()
    {
        var errors = new List<string>();
        world.Log.Written += entry => errors.Add(entry.Message);
        world.Root.Add(new Node("board")).Add(new Node("piece")).Attach<Thrower>();
        world.Root.Add(Probed("next"));

        world.Step(Frame);

        Assert.StartsWith("board/piece: System.InvalidOperationException", Assert.Single(errors));
        Assert.Contains("next frame", heard);
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0f, 0)]
    public void FixedStepsFollowScaledTime(float scale, int stepsInASecond)
    {
        // Sixty frames make one second, in which thirty fixed steps fall at normal scale and none
        // at scale zero.
        var probe = world.Root.Add(Probed("probe")).Get<Probe>();
        world.Time.Scale = scale;
        Run(frames: 60);
        Assert.Equal(stepsInASecond, probe.FixedSteps);
    }

    [Fact]
    public void ARoutineBeginsAtOnceStandsStillWithTimeAndDiesWithItsOwner()
    {
        var owner = world.Root.Add(new Node()).Attach<Idle>();
        var isOpen = false;
        IEnumerable<Wait> Body()
        {
            heard.Add("begun");
            yield return Wait.Seconds(0.5f);
            heard.Add("waited");
            yield return Wait.Until(() => isOpen);
            heard.Add("opened");
            yield return Wait.NextFrame;
            heard.Add("too late");
        }

        owner.StartRoutine(Body());
        // 29 frames are about 0.483 seconds, just short of the wait. The sixty frames at scale
        // zero add nothing, so one more frame completes the half second.
        Run(frames: 29);
        world.Time.Scale = 0;
        Run(frames: 60);
        Assert.Equal("begun", Take());

        world.Time.Scale = 1;
        Run(frames: 1);
        Assert.Equal("waited", Take());

        isOpen = true;
        Run(frames: 1);
        // The routine has gone on to Wait.NextFrame by now and would add "too late" in the next
        // frame if its owner lived.
        owner.Node.Destroy();
        Run(frames: 2);
        Assert.Equal("opened", Take());
    }

    [Fact]
    public void WorkFromOtherThreadsArrivesInALaterFrameInItsOrder()
    {
        world.Background.Run(
            async cancel =>
            {
                await Task.Delay(30, cancel);
                return "slow";
            },
            heard.Add
        );
        world.Background.Run<string>(
            () => throw new IOException("broken"),
            heard.Add,
            failure => heard.Add(failure.Message)
        );
        world.Dispatcher.Post(() => heard.Add("first"));
        world.Dispatcher.Post(() => heard.Add("second"));

        // Waits for the work only; the results are handed over by the next step, on the thread
        // that calls it.
        world.Background.WaitUntilIdle();
        Assert.Empty(heard);
        world.Step(Frame);

        // The slow result comes before the failure because its work was started first, though it
        // takes 30 ms and the other fails at once.
        Assert.Equal("slow, broken, first, second", Take());
    }

    /// <summary>
    /// The probe gets the shared list before its node joins the world; otherwise its create and
    /// enable calls would go to a list of its own.
    /// </summary>
    private Node Probed(string name) => new Node(name).With<Probe>((probe, _) => probe.Heard = heard);

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step(Frame);
    }

    private string Take()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    private sealed class Idle : Component;

    private sealed class Thrower : Component
    {
        /// <summary>
        /// Throws in each frame, while the node added after it must still get its own.
        /// </summary>
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe : Component
    {
        public List<string> Heard { get; set; } = [];
        public int FixedSteps { get; private set; }

        protected override void OnCreate() => Heard.Add($"{Node.Name} create");

        protected override void OnEnable() => Heard.Add($"{Node.Name} enable");

        protected override void OnStart() => Heard.Add($"{Node.Name} start");

        protected override void OnFixedStep() => FixedSteps++;

        protected override void OnFrame() => Heard.Add($"{Node.Name} frame");

        protected override void OnDisable() => Heard.Add($"{Node.Name} disable");

        protected override void OnDestroy() => Heard.Add($"{Node.Name} destroy");
    }
}
