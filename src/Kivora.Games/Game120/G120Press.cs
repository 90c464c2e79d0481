namespace Kivora.Games.Game120;

/// <summary>What the finger did to the launcher in one frame.</summary>
public enum G120Pull
{
    /// <summary>Nothing changed.</summary>
    None,

    /// <summary>A hold in the middle band goes on: the string is drawn.</summary>
    Held,

    /// <summary>A hold of more than half a second was let go: the arrow flies.</summary>
    Shot,

    /// <summary>A hold too short to shoot was let go.</summary>
    LetGo,
}

/// <summary>
/// The launcher's trigger: a press that begins in the middle half of the screen's height draws the string and aims,
/// and letting go after more than half a second shoots. Once aiming, the launcher follows the finger anywhere.
/// </summary>
public sealed class G120Press
{
    /// <summary>A hold must last longer than this to shoot.</summary>
    public const float ShortestHold = 0.5f;

    private const float BandBottom = 0.25f;
    private const float BandTop = 0.75f;

    /// <summary>Whether the launcher follows the finger.</summary>
    public bool canRotate { get; private set; }

    /// <summary>Whether a hold in the band has begun.</summary>
    public bool canFire { get; private set; }

    /// <summary>The seconds held in the band.</summary>
    public float passTime { get; private set; }

    /// <summary>One frame of the pointer, in world units from the screen's bottom left.</summary>
    public G120Pull Step(bool isHeld, Vector2 pointer, Vector2 screen, float delta)
    {
        if (isHeld)
        {
            if (!IsInBand(pointer, screen))
                return G120Pull.None;
            canRotate = canFire = true;
            passTime += delta;
            return G120Pull.Held;
        }
        if (canFire)
        {
            var isShot = passTime > ShortestHold;
            Reset();
            return isShot ? G120Pull.Shot : G120Pull.LetGo;
        }
        passTime = 0;
        return G120Pull.None;
    }

    public void Reset()
    {
        passTime = 0;
        canRotate = canFire = false;
    }

    private static bool IsInBand(Vector2 pointer, Vector2 screen) =>
        pointer.X >= 0
        && pointer.X <= screen.X
        && pointer.Y >= BandBottom * screen.Y
        && pointer.Y <= BandTop * screen.Y;
}
