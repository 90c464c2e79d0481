using Kivora.Playtest;

namespace Kivora.Games.Game38;

/// <summary>Reads the feeling on the sign and taps each face that shows it, once the strips have stopped.</summary>
public sealed class Game38Player : GamePlayer<Game38SceneController>
{
    private const float BetweenFaces = 0.35f;

    protected override bool RevealsWithRing => false;

    // What a child sees in each face: which feeling it shows, told by its picture.
    private static int FeelingOf(G38Band band) => int.Parse(band.Content.Sprite!.Name.Split('/')[^1].Split('_')[0]) - 1;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        var feeling = Game.gm.gvm.facialExpressions.ToList().IndexOf(Game.BoardText.Value);
        var inView = new[] { Game.mach1, Game.mach2 }
            .OfType<G38Machine>()
            .SelectMany(machine => machine.Bands)
            .Where(IsInWindow)
            .ToList();
        var faces = inView.Where(band => !band.IsTapped).ToList();
        if (faces.Count == 0)
            return;
        if (inView.Any(band => band.IsTapped))
            Driver.Wait(BetweenFaces);
        else
            Think();
        var face = Choose(faces, band => FeelingOf(band) == feeling);
        Tap(face);
        if (FeelingOf(face) != feeling)
        {
            // The missed faces are ticked a second after the cross.
            Driver.Wait(1.4f);
            Shot("missed");
        }
    }

    private static bool IsInWindow(G38Band band) =>
        band.Node.Parent!.Parent!.WorldRect.Contains(band.Node.WorldRect.Center);
}
