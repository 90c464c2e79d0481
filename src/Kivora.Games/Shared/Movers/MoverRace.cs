namespace Kivora.Games.Shared;

/// <summary>What the racing games show and play as a race is judged, the same in each.</summary>
public static class MoverRace
{
    /// <summary>Takes the racers of the last race off the track.</summary>
    public static void Clear(List<Mover> racers)
    {
        foreach (var racer in racers)
            racer.Node.Destroy();
        racers.Clear();
    }

    /// <summary>A racer tapped in turn sparkles and shrinks away.</summary>
    public static void Taken(Mover racer)
    {
        racer.SetAsCorrect();
        Feedback.Sparkle(racer.Node.Parent!, offset: racer.Node.AnchoredPosition);
        GameAssets.Play("ding");
    }

    // The cross sits on the kart's front corner, leaving the dizzy driver and the kart's sign in sight.
    private const float CrossSize = 96;
    private static readonly Vector2 CrossPlace = new(64, -52);

    /// <summary>A racer tapped out of turn gets dizzy under a cross, and the one that was next is shown, with its plain face.</summary>
    public static void Missed(Mover tapped, Mover? next)
    {
        tapped.SetAsWrong();
        Feedback.Verdict(tapped, false, size: CrossSize, offset: CrossPlace);
        if (next is not null)
        {
            next.StayPlain(Feedback.RevealEnds);
            Feedback.Reveal(next);
        }
        GameAssets.Play("fail");
    }

    /// <summary>Confetti over the screen for the seconds until the next race.</summary>
    public static void Cheer(Node stage, float seconds)
    {
        Feedback.Confetti(stage, seconds);
        GameAssets.Play("correct");
    }
}
