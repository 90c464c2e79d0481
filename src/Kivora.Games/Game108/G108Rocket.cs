namespace Kivora.Games.Game108;

/// <summary>A rocket on the board's edge, turned along its line; it flies the line when the answer is given.</summary>
public sealed class G108Rocket : Component
{
    private const float SecondsPerCell = 0.2f;
    private const float GhostSecondsPerCell = 0.6f;
    private const float GhostAlpha = 0.7f;
    private const float GhostFadeIn = 0.5f;
    private const float FlameCycle = 0.8f;

    public G31AnimatedImage flame { get; internal set; } = null!;

    /// <summary>Where the rocket stands, to which it returns after a flight.</summary>
    public Vector2 Home { get; internal set; }

    /// <summary>The rocket flies its cells at a fifth of a second each, blowing up their planets, and leaves the board.</summary>
    public void GoForward(IReadOnlyList<G108Galaxy> cells, Action boom)
    {
        flame.Node.Active = true;
        flame.StartAnimationLoop(FlameCycle, setNativeSize: false);
        Fly(Node, cells, SecondsPerCell, cell => cell.Explode(boom), Land);
    }

    /// <summary>A see-through copy shows the rocket's way slowly, and blows up nothing.</summary>
    public void GoForwardTutorial(IReadOnlyList<G108Galaxy> cells)
    {
        var ghost = Node.Clone(Node.Parent!);
        ghost.BlocksHits = false;
        ghost.Alpha = 0;
        ghost.FadeTo(GhostAlpha, GhostFadeIn);
        Fly(ghost, cells, GhostSecondsPerCell, _ => { }, ghost.Destroy);
    }

    public void Hide()
    {
        Node.CancelTweens();
        Node.AnchoredPosition = Home;
        Node.Alpha = 1;
        flame.Node.CancelTweens();
        flame.Node.Active = false;
        Node.Active = false;
    }

    private void Land() => this.After(SecondsPerCell, Hide);

    private static void Fly(
        Node rocket,
        IReadOnlyList<G108Galaxy> cells,
        float seconds,
        Action<G108Galaxy> reached,
        Action done
    )
    {
        if (cells.Count == 0)
        {
            done();
            return;
        }
        if (cells.Count == 1)
            rocket.FadeTo(0, seconds).Delay(seconds);
        rocket
            .MoveAnchoredTo(cells[0].Node.AnchoredPosition, seconds)
            .Then(() =>
            {
                reached(cells[0]);
                Fly(rocket, cells.Skip(1).ToList(), seconds, reached, done);
            });
    }
}
