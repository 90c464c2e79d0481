namespace Kivora.Games.Game138;

/// <summary>
/// A falling note, one of the pool's copies. Each time it is handed out it is spawned anew at the top of its lane and
/// falls; it leaves play by being hit, or fades away once it has passed the zone unhit.
/// </summary>
public sealed class G138NoteElement : Component
{
    private const float FadeSeconds = 0.2f;

    private Tween fall;

    /// <summary>The note, 1 to 8; 0 before the copy has first been spawned.</summary>
    public int noteElementId { get; private set; }

    /// <summary>Whether it is inside the zone over the keys, where a press counts.</summary>
    public bool isReady { get; internal set; }

    /// <summary>Whether it is inside the middle of the zone, where a hit counts twice.</summary>
    public bool x2 { get; internal set; }

    /// <summary>Whether it is the game's last note.</summary>
    public bool isLast { get; private set; }

    internal Image imageComponent { get; set; } = null!;
    internal BoxCollider2D boxCollider { get; set; } = null!;

    /// <summary>Puts the note at the top of its lane, whole and ready to meet the zones, with nothing of its last use.</summary>
    public void Spawn(Vector2 place, Sprite? sprite, int note, bool last)
    {
        noteElementId = note;
        isLast = last;
        isReady = false;
        x2 = false;
        imageComponent.Sprite = sprite;
        Node.Name = $"Note {note}";
        Node.Alpha = 1;
        Node.AnchoredPosition = place;
        Node.BringToFront();
        boxCollider.Enabled = true;
    }

    /// <summary>Falls to twice the screen's height below, in <paramref name="seconds"/> at one speed.</summary>
    public void Move(float seconds) =>
        fall = Node.MoveAnchoredYTo(-2 * World.ScreenSize.Y, seconds).Ease(Ease.Linear).Then(LeavePlay);

    /// <summary>It was hit: it goes at once.</summary>
    public void Explode() => LeavePlay();

    /// <summary>It passed the zone unhit: it falls on behind the keys, fading, and goes.</summary>
    public void FadeAway()
    {
        isReady = false;
        boxCollider.Enabled = false;
        Node.FadeTo(0, FadeSeconds).Then(LeavePlay);
    }

    private void LeavePlay()
    {
        isReady = false;
        boxCollider.Enabled = false;
        fall.Cancel();
        Node.Active = false;
        Node.Alpha = 1;
    }
}
