namespace Kivora.Games.Game120;

/// <summary>Deals each board's angles, steps up once half-way to the optimum, and judges where a shot landed.</summary>
public sealed class Game120GameManager : BaseGameManager<Game120GameViewModel>
{
    /// <summary>How far, in degrees either way, a shot may land from its lantern and still hit it.</summary>
    public const float Reach = 14;

    private const int FullTurn = 360;
    private const int DemonstrationAngle = 90;

    private bool firstIn = true;

    /// <summary>The seconds in which the asked lantern is to be hit, stepped up or not.</summary>
    public int Duration => gvm.InForce.Duration;

    public int TotalTargetCount => gvm.InForce.TotalTargetCount;

    /// <summary>
    /// Deals a board: four asked angles and the rest. The first board takes the tables of its own level, later ones
    /// those of the next. A demonstration board asks 90 degrees first, and no later shot of the board asks it again.
    /// </summary>
    public void CreateQuestion(bool isTutorial)
    {
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        var table = gvm.Level - (firstIn ? 1 : 0);
        firstIn = false;
        var asked = Random.Shuffled(Game120GameViewModel.Angles[table]).ToList();
        var others = Random.Shuffled(Game120GameViewModel.BulkAngles[table]).ToList();

        gvm.correctAngles.Clear();
        gvm.wrongAngles.Clear();
        for (var i = 0; i < Game120GameViewModel.AskedPerBoard; i++)
        {
            if (isTutorial && i == 0)
            {
                gvm.correctAngles.Add(DemonstrationAngle);
                for (var j = 0; j < asked.Count; j++)
                {
                    if (asked[j] == DemonstrationAngle)
                        asked[j] = asked[0];
                }
                continue;
            }
            gvm.correctAngles.Add(asked[i] == 0 ? FullTurn : asked[i]);
        }
        for (var i = 0; i < TotalTargetCount - Game120GameViewModel.AskedPerBoard; i++)
            gvm.wrongAngles.Add(others[i]);
    }

    /// <summary>The angle asked now, as it is told: the full turn is told as 360 however its lantern reads.</summary>
    public int AskedAngle()
    {
        if (gvm.correctAngles[0] == 0)
            gvm.correctAngles[0] = FullTurn;
        return gvm.correctAngles[0];
    }

    /// <summary>
    /// Whether a shot at <paramref name="zRot"/> degrees hits the asked lantern, which stands at
    /// <paramref name="target"/>: within <see cref="Reach"/> either way, the full turn's lantern (which reads 0) from
    /// both sides of 0.
    /// </summary>
    public bool IsHit(float zRot, float target)
    {
        // Before it is told, the full turn still reads 0.
        if (gvm.correctAngles[0] is 0 or FullTurn)
        {
            if (zRot > FullTurn - Reach - 1)
                zRot = FullTurn - zRot;
            if (zRot < Reach + 1)
                zRot = Reach;
        }
        return target - Reach <= zRot && zRot <= target + Reach;
    }

    /// <summary>The spoken clip of an angle, by its place in the list of angles; null for one that is never asked.</summary>
    public static string? AngleClip(int angle) =>
        Array.IndexOf(Game120GameViewModel.differentAngles, angle) is var index and >= 0
            ? $"{GameAssets.Language}-{index}"
            : null;

    /// <summary>An angle read back in [0, 360) and made whole, halves to the even number: 360 reads 0.</summary>
    public static int ReadBack(float degrees)
    {
        var turned = (degrees % FullTurn + FullTurn) % FullTurn;
        return (int)MathF.Round(turned, MidpointRounding.ToEven) % FullTurn;
    }

    /// <summary>A turn in [0, 360).</summary>
    public static float Normalized(float degrees) => (degrees % FullTurn + FullTurn) % FullTurn;
}
