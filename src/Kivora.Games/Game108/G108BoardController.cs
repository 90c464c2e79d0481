namespace Kivora.Games.Game108;

/// <summary>One board: its cells by number and a rocket for every straight and every diagonal slot round it.</summary>
public sealed class G108BoardController : Component
{
    public const int SmokeFrames = 6;
    public const int ShineFrames = 8;

    public int Size { get; internal set; }

    /// <summary>The board's side, from the middle of one cell to the next.</summary>
    public float Pitch { get; internal set; }

    public List<G108Galaxy> Planets { get; } = [];
    public List<G108Rocket> RocketsSlot { get; } = [];
    public List<G108Rocket> RocketsAngle { get; } = [];

    public G108Slots Slots => G108Slots.Of(Size);

    /// <summary>Puts the question's planets in their cells and its rockets in their slots.</summary>
    public void SetData(G108Layout layout, RandomSource random)
    {
        foreach (var cell in Planets)
            cell.Clear();
        foreach (var rocket in RocketsSlot.Concat(RocketsAngle))
            rocket.Hide();
        foreach (var cell in layout.Planets)
            Planets[cell].SetData(random);
        foreach (var slot in layout.Straight)
            RocketsSlot[slot].Node.Active = true;
        foreach (var slot in layout.Diagonal)
            RocketsAngle[slot].Node.Active = true;
    }

    /// <summary>Every rocket on the board flies its line at once.</summary>
    public void RocketsFire(G108Layout layout, Action boom)
    {
        foreach (var slot in layout.Straight)
            RocketsSlot[slot].GoForward(CellsOf(Slots.Straight[slot]), boom);
        foreach (var slot in layout.Diagonal)
            RocketsAngle[slot].GoForward(CellsOf(Slots.Diagonal[slot]), boom);
    }

    public void RocketsFireForTutorial(G108Layout layout)
    {
        foreach (var slot in layout.Straight)
            RocketsSlot[slot].GoForwardTutorial(CellsOf(Slots.Straight[slot]));
    }

    public void Shine(int cell) => Planets[cell].Shine();

    private List<G108Galaxy> CellsOf(IEnumerable<int> path) => [.. path.Select(cell => Planets[cell])];
}
